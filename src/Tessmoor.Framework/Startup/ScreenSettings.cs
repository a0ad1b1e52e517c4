namespace Tessmoor;

/// <summary>Sets the frame rate, and whether the display may sleep.</summary>
[RegisterModule("Screen Settings")]
public sealed class ScreenSettings : InitModule
{
    public enum AllowedFrameRates { Rate30 = 30, Rate60 = 60, Rate90 = 90, Rate120 = 120 }

    public override string ModuleName => "Screen Settings";

    /// <summary>Follow the display's refresh rate, where it tells one.</summary>
    public bool SetFrameRateAutomatically { get; set; }

    public AllowedFrameRates DefaultFrameRate { get; set; } = AllowedFrameRates.Rate60;
    public AllowedFrameRates BatterySaveFrameRate { get; set; } = AllowedFrameRates.Rate30;
    public int SleepTimeout { get; set; } = Screen.NeverSleep;

    public override void CreateComponent()
    {
        Screen.SleepTimeout = SleepTimeout;
        Screen.TargetFrameRate = SetFrameRateAutomatically && Screen.RefreshRate is { Numerator: > 0, Denominator: > 0 } rate
            ? (int)(rate.Numerator / rate.Denominator)
            : (int)DefaultFrameRate;
    }
}
