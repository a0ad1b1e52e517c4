using System.Runtime.ExceptionServices;

namespace Tessmoor.Desktop;

/// <summary>
/// Writes the game's log, each fault only once, and holds back a broken content file for the program to end with.
/// </summary>
sealed class ConsoleLog(TextWriter output)
{
    const int MostFaults = 100;

    readonly HashSet<string> faults = [];
    volatile ContentException? brokenContent;

    public void Write(LogEntry entry)
    {
        if (entry.Exception is not null && !IsNews(entry))
            return;

        WriteLine(entry.Level switch
        {
            LogLevel.Error => $"error: {entry.Message}",
            LogLevel.Warning => $"warning: {entry.Message}",
            _ => entry.Message,
        });
    }

    public void WriteLine(string line)
    {
        try
        {
            output.WriteLine(line);
        }
        catch (Exception exception) when (SafeFile.IsFileError(exception))
        {
            // A log on a full disk must not end the game, and there is nowhere left to say so.
        }
    }

    /// <summary>A screen that lacks a file is half built, so the player could not go on from it.</summary>
    public void ThrowIfContentIsBroken()
    {
        if (brokenContent is not null)
            ExceptionDispatchInfo.Throw(brokenContent);
    }

    // What fails after a broken file only follows from it.
    bool IsNews(LogEntry fault)
    {
        brokenContent ??= ContentException.Within(fault.Exception);
        return brokenContent is null && faults.Count < MostFaults && faults.Add(fault.Message);
    }
}
