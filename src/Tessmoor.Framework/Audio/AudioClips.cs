namespace Tessmoor;

/// <summary>The sounds of the tile game that belong to no asset of their own.</summary>
public sealed class AudioClips
{
    public SoundClip? ButtonSound { get; init; }
    public SoundClip? LevelComplete { get; init; }
    public SoundClip? LevelFailed { get; init; }
    public SoundClip? TileClick { get; init; }
    public SoundClip? TileClickBlocked { get; init; }
    public SoundClip? MergeSound { get; init; }
    public SoundClip? IceCrackSound { get; init; }
    public SoundClip? CrateCrackSound { get; init; }

    /// <summary>A linked tile pulls its partner.</summary>
    public SoundClip? RubberSound { get; init; }

    /// <summary>The clips that the game ships with.</summary>
    public static AudioClips Load() => new()
    {
        ButtonSound = SoundClip.Load("ui/button"),
        LevelComplete = SoundClip.Load("tiles/level-complete"),
        LevelFailed = SoundClip.Load("tiles/level-failed"),
        TileClick = SoundClip.Load("tiles/tile-click"),
        TileClickBlocked = SoundClip.Load("tiles/tile-blocked"),
        MergeSound = SoundClip.Load("tiles/merge"),
        IceCrackSound = SoundClip.Load("tiles/ice-crack"),
        CrateCrackSound = SoundClip.Load("tiles/crate-crack"),
        RubberSound = SoundClip.Load("tiles/rubber"),
    };
}
