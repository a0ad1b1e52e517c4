using System.Text.RegularExpressions;
using Tessmoor.Puzzles;

namespace Tessmoor.Testing;

/// <summary>A game that broke, with its seed and the acts that led there.</summary>
public sealed class SoakException(int seed, IEnumerable<string> lastActs, Exception cause)
    : Exception($"Seed {seed} failed after:\n  {string.Join("\n  ", lastActs)}\n{cause.Message}", cause);

/// <summary>
/// One seeded game: bouts of abuse, after each of which a sensible player has to find the way out. The same seed plays
/// the same game.
/// </summary>
public sealed class SoakGame
{
    public const int UsualFrames = 20_000;

    const int ActsRemembered = 25;

    readonly Queue<string> lastActs = [];
    readonly TileLedger ledger = new();
    readonly TestGame game;
    readonly Random dice;
    readonly SoakTally tally;
    int frame;
    Sight? sight;
    Camera? camera;
    Component? network;
    Node? solvedPuzzle;
    UIPage? endPage;

    SoakGame(TestGame game, int seed, SoakTally tally) => (this.game, dice, this.tally) = (game, new Random(seed), tally);

    /// <summary>Plays for at least so many frames, and adds to a tally.</summary>
    /// <exception cref="SoakException">The game broke a promise. Its last picture is in artifacts/screens/soak/.</exception>
    public static void Play(int seed, SoakTally tally, int frames = UsualFrames)
    {
        using var game = TestGame.Start(seed);
        var soak = new SoakGame(game, seed, tally);
        try
        {
            soak.Play(frames);
        }
        catch (Exception exception)
        {
            game.ExpectsExceptions = true;
            game.SavePicture($"soak/{seed}");
            throw new SoakException(seed, soak.lastActs, exception);
        }
    }

    void Play(int frames)
    {
        var player = new SensiblePlayer(game, dice);
        game.Stepped += Watch;
        if (!dice.OneIn(4))
            GrantProgress();
        if (dice.OneIn(4))
            new Abuser(game, dice, player, Note).UpsetAds();

        while (frame < frames)
        {
            // A head start, so that the late steps of a puzzle and the end of a level get their share.
            Note("play well into a level or a puzzle");
            player.PlayFor(dice.Next(dice.UpTo(30) * 50));

            var abuser = new Abuser(game, dice, player, Note);
            for (var end = tally.Acts + dice.Next(10, 500); tally.Acts < end; tally.Acts++)
            {
                abuser.Act();
                game.CheckScene();
                game.Capture();
                ReadLog();
            }

            Note("finish and go to the menu");
            player.FinishAndLeave();
            tally.WaysOut++;
        }
    }

    /// <summary>Most games are those of a player who has come some way, up to beyond the last level.</summary>
    void GrantProgress()
    {
        TutorialBaseSave.Of(TutorialID.FirstLevel).IsFinished = true;
        SaveController.GetSaveObject<LevelSave>("level").MaxReachedLevelIndex = dice.Next(104);
        CurrencyController.Set(CurrencyType.Coins, dice.UpTo(20_000));
        LivesSystem.TakeLife(dice.Next(6));
        for (var puzzle = 0; puzzle < PuzzleDriver.Solvers.Count; puzzle++)
        {
            if (!dice.OneIn(5))
                StaticManager.Unlock(puzzle);
        }
    }

    void Note(string act)
    {
        lastActs.Enqueue($"frame {frame}, {game.Sight}: {act}");
        if (lastActs.Count > ActsRemembered)
            lastActs.Dequeue();
    }

    void Watch()
    {
        frame++;
        tally.Frames++;
        game.CheckCounts();
        ledger.Check(game);
        if (Changes(ref sight, game.Sight))
            SoakTally.Count(tally.Sights, game.Sight);
        if (Changes(ref network, game.AdNetwork))
            tally.Starts++;
        if (Changes(ref camera, Camera.Main) && Scenes.ActiveIndex > 0)
            OnSceneLoaded();
        if (sight == Sight.PuzzleSolved && Changes(ref solvedPuzzle, PuzzleDriver.Root))
            SoakTally.Count(tally.Puzzles, PuzzleDriver.Root.Name);
        if (Changes(ref endPage, Displayed<UIComplete>() ?? Displayed<UIGameOver>()))
        {
            tally.LevelsWon += endPage is UIComplete ? 1 : 0;
            tally.LevelsLost += endPage is UIGameOver ? 1 : 0;
        }

        static UIPage? Displayed<T>() where T : UIPage => UIController.IsDisplayed<T>() ? UIController.GetPage<T>() : null;
    }

    void OnSceneLoaded()
    {
        tally.SceneChanges++;
        if (Scenes.ActiveName == GameSceneLayout.Name)
            PUController.OnPowerUpUsed += _ => tally.PowerUpsUsed++;
    }

    /// <summary>Only the ad network, which is made to fail, has any reason to log an error.</summary>
    void ReadLog()
    {
        foreach (var error in game.Logged(LogLevel.Error))
        {
            Promises.Require(IsAboutAds(error), $"The game logged an error: {error}");
            tally.AdErrors++;
        }

        game.ClearLog();
    }

    static bool IsAboutAds(string error) => Regex.IsMatch(error, @"(?i)\b(ads?|AdsManager|consent|privacy|banner)\b");

    static bool Changes<T>(ref T? seen, T? now)
    {
        var isNew = !Equals(seen, now);
        seen = now;
        return isNew;
    }
}
