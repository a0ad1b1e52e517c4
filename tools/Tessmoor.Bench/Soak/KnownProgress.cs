using Tessmoor.Puzzles;
using Tessmoor.Testing;

namespace Tessmoor.Bench.Soak;

/// <summary>The files of a player who has come some way, is short of a life, and has not answered the consent form.</summary>
sealed class KnownProgress
{
    const int Coins = 4321;
    const int UnlockedPuzzle = 7;
    const string BallastName = "Ballast";

    /// <summary>Goes into both files, so that writing one takes long enough to be hit.</summary>
    static readonly string ballast = new('x', 10_000_000);

    readonly Dictionary<string, byte[]> files;

    public KnownProgress()
    {
        using var game = TestGame.Start();
        game.Run(2);
        ConsentButton = TestGame.ScreenPointOf(game.ReachableButton("Yes, please")!.Node);

        CurrencyController.Set(CurrencyType.Coins, Coins);
        StaticManager.Unlock(UnlockedPuzzle);
        SaveController.GetSaveObject<SimpleStringSave>(BallastName).Value = ballast;
        Preferences.SetString(BallastName, ballast);

        // Tomorrow, so that the life is not back before the last kill.
        game.WallClock.AdjustTime(DateTimeOffset.UtcNow.AddDays(1));
        LivesSystem.TakeLife();
        game.Restart();
        files = Read(game.DataFolder);
    }

    public Vector2 ConsentButton { get; }

    /// <summary>Whether a game that starts on a folder's files finds all of the progress, and nothing to complain of.</summary>
    public static bool IsIntactIn(string folder)
    {
        using var game = TestGame.Start(prepareData: copy => Write(Read(folder), copy));
        return game.Logged(LogLevel.Error) is [] && game.Coins == Coins && StaticManager.IsUnlocked(UnlockedPuzzle)
            && SaveController.GetSaveObject<SimpleStringSave>(BallastName).Value == ballast
            && Preferences.GetString(BallastName) == ballast;
    }

    public void CopyTo(string folder) => Write(files, folder);

    static Dictionary<string, byte[]> Read(string folder) =>
        Directory.GetFiles(folder).ToDictionary(path => Path.GetFileName(path), File.ReadAllBytes);

    static void Write(Dictionary<string, byte[]> files, string folder)
    {
        foreach (var (name, bytes) in files)
            File.WriteAllBytes(Path.Combine(folder, name), bytes);
    }
}
