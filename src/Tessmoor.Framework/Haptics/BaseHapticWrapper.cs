namespace Tessmoor;

/// <summary>One platform's way to its motor. An operation that a platform does not override does nothing.</summary>
public abstract class BaseHapticWrapper
{
    public virtual void Init() { }

    public virtual void Play(float duration, float intensity) { }

    public virtual void Play(string patternID) { }

    public virtual void RegisterPattern(HapticPattern pattern) { }

    /// <summary>Logs a failure of the platform and lets the game go on.</summary>
    protected static void Try(SimpleCallback action, string errorMessage)
    {
        try
        {
            action();
        }
        catch (Exception exception)
        {
            Engine.Log.Error($"[Haptic]: {errorMessage}");
            Engine.Log.Exception(exception);
        }
    }

    protected static void Log(string message)
    {
        if (Haptic.VerboseLogging)
            Engine.Log.Info($"[Haptic]: {message}");
    }
}
