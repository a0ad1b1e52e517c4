/*
 * Reads and writes Haptic.IsActive directly; it listens for changes only while enabled, so
 * OnEnable redraws to catch up on any it missed.
 */
namespace Tessmoor;

/// <summary>The vibration switch.</summary>
public sealed class SettingsHapticToggleButton : SettingsToggleButton
{
    public override bool IsActive
    {
        get => Haptic.IsActive;
        protected set => Haptic.IsActive = value;
    }

    protected override void OnEnable()
    {
        Haptic.StateChanged += OnStateChanged;
        Redraw();
    }

    protected override void OnDisable() => Haptic.StateChanged -= OnStateChanged;

    void OnStateChanged(bool isActive) => Redraw();
}
