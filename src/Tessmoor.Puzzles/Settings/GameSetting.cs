namespace Tessmoor.Puzzles;

/// <summary>The puzzle game's sound, music and vibration switches, and the feedback that they govern.</summary>
public sealed class GameSetting : Singleton<GameSetting>
{
    public const string SoundChannel = "GameSound";
    public const string MusicChannel = "GameMusic";

    public SettingSwitch GameSound { get; } = new(SoundChannel, isMixed: true);
    public SettingSwitch GameMusic { get; } = new(MusicChannel, isMixed: true);
    public SettingSwitch GameVibration { get; } = new("GameVibration", isMixed: false);

    public required SoundSource ButtonClicked { get; init; }

    // Early, so that the mixer is set before the music starts.
    protected override int ExecutionOrder => -50;

    public void OnSoundButtonClicked() => GameSound.Toggle();

    public void OnMusicButtonClicked() => GameMusic.Toggle();

    public void OnVibrationButtonClicked() => GameVibration.Toggle();

    public void OnButtonClicked()
    {
        ButtonClicked.Play();
        PlayRigidVibration();
    }

    public void PlayRigidVibration()
    {
        if (GameVibration.IsOn)
            HapticPresets.PlayRigidImpact();
    }

    public void PlaySuccessVibration()
    {
        if (GameVibration.IsOn)
            HapticPresets.PlaySuccess();
    }

    /// <summary>Shows every switch as it stands.</summary>
    public void SetGameSetting()
    {
        GameSound.Redraw();
        GameMusic.Redraw();
        GameVibration.Redraw();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        GameSound.Load();
        GameMusic.Load();
        GameVibration.Load();
        SetGameSetting();
    }
}
