namespace Tessmoor.Puzzles;

/// <summary>A switch that is on until the player turns it off, kept in the preferences and shown by some images.</summary>
/// <param name="isMixed">The key also names a channel of the mixer, which the switch silences.</param>
public sealed class SettingSwitch(string key, bool isMixed)
{
    readonly List<(Image Image, Sprite On, Sprite Off)> views = [];

    public bool IsOn { get; private set; }

    public void ShowOn(Image image, Sprite on, Sprite off) => views.Add((image, on, off));

    public void Load() => Set(Preferences.GetInt(key, 1) > 0);

    public void Toggle()
    {
        Set(!IsOn);
        Preferences.SetInt(key, IsOn ? 1 : 0);
        Redraw();
    }

    public void Redraw()
    {
        foreach (var (image, on, off) in views)
            image.Sprite = IsOn ? on : off;
    }

    void Set(bool isOn)
    {
        IsOn = isOn;
        if (isMixed)
            Mixer.SetVolume(key, isOn ? 0 : Mixer.SilentDecibels);
    }
}
