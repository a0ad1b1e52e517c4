namespace Tessmoor.Testing;

/// <summary>How deep some games got.</summary>
public sealed class SoakTally
{
    public int Frames { get; internal set; }
    public int Acts { get; internal set; }
    public int LevelsWon { get; internal set; }
    public int LevelsLost { get; internal set; }
    public int PowerUpsUsed { get; internal set; }

    /// <summary>The errors logged about ads and consent: loads and shows that failed, and ads that were not ready.</summary>
    public int AdErrors { get; internal set; }

    public int SceneChanges { get; internal set; }
    public int Starts { get; internal set; }

    /// <summary>How often the sensible player took over, finished what was in hand and reached the menu.</summary>
    public int WaysOut { get; internal set; }

    /// <summary>How often each screen came to the front.</summary>
    public SortedDictionary<Sight, int> Sights { get; } = [];

    /// <summary>How often each puzzle was solved.</summary>
    public SortedDictionary<string, int> Puzzles { get; } = [];

    internal static void Count<T>(SortedDictionary<T, int> counts, T key) where T : notnull =>
        counts[key] = counts.GetValueOrDefault(key) + 1;
}
