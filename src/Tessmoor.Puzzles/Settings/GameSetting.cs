namespace Tessmoor.Puzzles;

/// <summary>The puzzle game's sound, music and vibration switches, and the feedback that they govern.</summary>
public sealed class GameSetting : Singleton<GameSetting>
{
    // Each channel of the mixer has the name under which its switch is stored.
    public const string SoundChannel = "GameSound";
    public const string MusicChannel = "GameMusic";
    const string VibrationKey = "GameVibration";

    /// <summary>The switches were redrawn; for a view that is more than one image.</summary>
    public event Action? Redrawn;

    public required Sprite SoundOn { get; init; }
    public required Sprite SoundOff { get; init; }
    public required Sprite MusicOn { get; init; }
    public required Sprite MusicOff { get; init; }
    public required Sprite VibrationOn { get; init; }
    public required Sprite VibrationOff { get; init; }
    public required SoundSource ButtonClicked { get; init; }

    // Every screen that shows a switch adds its image here.
    public List<Image> GameSoundButtons { get; } = [];
    public List<Image> GameMusicButtons { get; } = [];
    public List<Image> GameVibrationButtons { get; } = [];

    public bool GameSound { get; private set => Mix(SoundChannel, field = value); }
    public bool GameMusic { get; private set => Mix(MusicChannel, field = value); }
    public bool GameVibration { get; private set; }

    // Early, so that the mixer is set before the music starts.
    protected override int ExecutionOrder => -50;

    public void OnSoundButtonClicked() => Store(SoundChannel, GameSound = !GameSound);

    public void OnMusicButtonClicked() => Store(MusicChannel, GameMusic = !GameMusic);

    public void OnVibrationButtonClicked() => Store(VibrationKey, GameVibration = !GameVibration);

    public void OnButtonClicked()
    {
        ButtonClicked.Play();
        PlayRigidVibration();
    }

    public void PlayRigidVibration()
    {
        if (GameVibration)
            HapticPresets.PlayRigidImpact();
    }

    public void PlaySuccessVibration()
    {
        if (GameVibration)
            HapticPresets.PlaySuccess();
    }

    /// <summary>Shows every switch as it stands.</summary>
    public void SetGameSetting()
    {
        Show(GameSoundButtons, GameSound ? SoundOn : SoundOff);
        Show(GameMusicButtons, GameMusic ? MusicOn : MusicOff);
        Show(GameVibrationButtons, GameVibration ? VibrationOn : VibrationOff);
        Redrawn?.Invoke();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        (GameSound, GameMusic, GameVibration) = (IsOn(SoundChannel), IsOn(MusicChannel), IsOn(VibrationKey));
        SetGameSetting();
    }

    static bool IsOn(string key) => Preferences.GetInt(key, 1) > 0;

    static void Mix(string channel, bool isOn) => Mixer.SetVolume(channel, isOn ? 0 : Mixer.SilentDecibels);

    static void Show(List<Image> images, Sprite sprite) => images.ForEach(image => image.Sprite = sprite);

    void Store(string key, bool isOn)
    {
        Preferences.SetInt(key, isOn ? 1 : 0);
        SetGameSetting();
    }
}
