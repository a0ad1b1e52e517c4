namespace Tessmoor.Puzzles;

/// <summary>Loops a sound while the tool on its node is held, fading it in and out.</summary>
public sealed class ToolSound(string sound) : Component
{
    const float FadeSeconds = 0.12f;

    readonly SoundSource source =
        new() { Clip = PuzzleSounds.Load(sound), Channel = GameSetting.SoundChannel, Loops = true, Volume = 0 };

    protected override void OnCreate() => Node.Add(source);

    protected override void Update()
    {
        var isHeld = Node.Require<Grip>().IsSelected;
        source.Volume += (isHeld ? 1 : -1) * Clock.RealDelta / FadeSeconds;
        if (isHeld && !source.IsPlaying)
            source.Play();
        else if (source is { IsPlaying: true, Volume: 0 })
            source.Stop();
    }
}
