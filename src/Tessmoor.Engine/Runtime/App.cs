namespace Tessmoor.Engine;

/// <summary>The program around the game.</summary>
public static class App
{
    public static string DataFolder => Host.DataFolder;

    public static IVibrator Vibrator => Host.Vibrator;

    internal static GameHost Host
    {
        get => field ?? throw new InvalidOperationException("No game has been started.");
        set;
    }

    /// <summary>Shows a web page in the player's browser. Anything but an http or https address is refused.</summary>
    public static void OpenLink(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var link) && link.Scheme is "http" or "https")
            Host.OpenLink?.Invoke(link);
        else
            Log.Error($"The link '{address}' was not opened: it is not a web address.");
    }
}
