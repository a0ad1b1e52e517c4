namespace Tessmoor;

/// <summary>The switch of one type of audio, or of all.</summary>
public sealed class SettingsSoundToggleButton : SettingsToggleButton
{
    AudioType[] availableAudioTypes = [];

    /// <summary>Switches every type, and is on only while all of them are.</summary>
    public bool Universal { get; init; }

    public AudioType Type { get; init; }

    public override bool IsActive
    {
        get => availableAudioTypes.All(AudioController.IsAudioTypeActive);
        protected set => Array.ForEach(availableAudioTypes, type => AudioController.SetVolume(type, value ? 1 : 0));
    }

    public override void Init() => availableAudioTypes = Universal ? EnumUtils.GetEnumArray<AudioType>() : [Type];

    protected override void OnEnable()
    {
        AudioController.VolumeChanged += OnVolumeChanged;
        Redraw();
    }

    protected override void OnDisable() => AudioController.VolumeChanged -= OnVolumeChanged;

    void OnVolumeChanged(AudioType audioType, float volume) => Redraw();
}
