/*
 * Tours the app's screens, mostly with the shipped puzzles, saving pictures for the eye and
 * checking what can be measured: allocations in the idle menu, the hint behind each card, and the
 * texts in each language. The language test walks through the screens in play order and calls Look
 * on each, which gathers the texts seen there. StartShipped opens the first few cards through
 * stored preferences.
 */
namespace Tessmoor.Puzzles.Tests;

public sealed class ScreenTourTests
{
    /// <summary>
    /// The lower bound for a label's font size times its world scale, so 40 at scale 0.9 gives 36
    /// and passes, while 40 at 0.8 gives 32 and fails.
    /// </summary>
    const float SmallestText = 34;

    [Fact]
    public void TheMenuAllocatesNothingWhileItIdles()
    {
        using var game = PracticeMenu.Start();
        // A first stretch whose figure is dropped, so that one-time allocations do not count in
        // the measured one.
        game.AllocatedOver(frames: 300);
        Assert.Equal(0, game.SteadilyAllocatedOver(frames: 120));
    }

    [Fact]
    public void EveryCardOpensItsOwnPuzzleAndHint()
    {
        var entries = PuzzleCatalogue.Shipped.Levels;
        using var game = StartShipped(open: entries.Count);
        game.Run(1);
        game.SavePicture("puzzle-screens/menu-unlocked");

        foreach (var (index, entry) in entries.Index())
        {
            game.Play(index + 1).Buy("icons/hint");
            game.Run(1);
            game.SavePicture($"puzzle-screens/hints/{entry.Name}");
            Assert.Equal(entry.Name, PuzzleDriver.Root.Name);
            // The hint image is named after the puzzle, so a card that opened its neighbour's hint
            // would fail here.
            Assert.Single(World.FindAll<Image>(), image => image.IsRunning && image.Sprite?.Name == $"puzzles/{entry.Name}/hint");

            game.Click("PlayOn");
            game.Click("icons/pause");
            game.Click("Home");
            // An ad left open on the way home would cover the next card.
            game.CloseAds();
        }
    }

    [Theory]
    [InlineData("English")]
    [InlineData("French")]
    [InlineData("German")]
    [InlineData("Italian")]
    public void EveryTextIsShownAndReadableInEveryLanguage(string language)
    {
        var seen = new HashSet<LanguageText>();
        using var game = StartShipped(open: 7);
        var englishOnly = EnglishOnly(language);
        game.Click("icons/settings");
        game.Click(language);
        Look("settings");
        game.Click("icons/close");
        Look("menu");
        // Seven cards are open, indexes 0 to 6, so index 7 is the first locked one, and the second
        // that Look waits lets its tip show.
        game.MoveTo(TestGame.ScreenPointOf(PracticeMenu.Screens.LevelButtons[7].Node));
        Look("lock");
        game.Play(1);
        Look("gameplay");
        game.Click("icons/pause");
        Look("pause");
        game.Click("PlayOn");
        game.Buy("icons/hint");
        Look("hint");
        game.Click("PlayOn");
        game.RunOutOfTime();
        Look("time-out");
        game.Click("GiveUp");
        Look("failure");
        game.Click("Replay");
        game.SolvePuzzle();
        game.CloseAds();
        game.Run(2);
        Look("completion");
        game.Click("Home");
        // Calls the fade directly to get the loading screen to stand still for a look.
        FadeScreenController.Instance.FadeOut();
        Look("loading");
        // Every text must have turned up on some screen of the tour, so a new LanguageText value
        // needs a Look at a screen that shows it.
        Assert.Equal(Enum.GetValues<LanguageText>(), seen.Order());

        // Waits a second for the screen to settle, then checks just what is running, since hidden
        // screens keep their labels in the world.
        void Look(string screen)
        {
            game.Run(1);
            game.SavePicture($"puzzle-screens/{language}/{screen}");
            var texts = World.FindAll<LocalizeText>().FindAll(text => text.IsRunning);
            seen.UnionWith(texts.Select(text => text.Language));
            Assert.All(texts.Select(text => text.Node.Require<Label>()), label => Assert.True(
                label.Text.Length > 0 && label.Measure().FontSize * label.Node.WorldScale.X >= SmallestText,
                $"{screen}: '{label.Text}'"));

            // Any text on the screen, also one that a layout wrote itself, is in the chosen language.
            Assert.All(World.FindAll<Label>().FindAll(label => label.IsRunning), label =>
                Assert.DoesNotContain(label.Text.ToUpperInvariant(), englishOnly));
        }
    }

    /// <summary>The English words of the puzzles' texts that the language says otherwise, as the screens write them.</summary>
    static HashSet<string> EnglishOnly(string language)
    {
        var words = LocalizationManager.Instance;
        var own = language switch
        {
            "French" => words.French,
            "German" => words.German,
            "Italian" => words.Italian,
            _ => words.English,
        };
        // Words are paired by index, so each list needs an entry for every English one. A word
        // that is the same in both languages is left out, as it would be reported wrongly; for
        // English itself the set is therefore empty. Upper case matches the way Look compares.
        return [.. words.English.Where((word, index) => word != own[index]).Select(word => word.ToUpperInvariant())];
    }

    /// <summary>The whole app with the puzzles that ship, of which the first few are open.</summary>
    static TestGame StartShipped(int open) => PracticeMenu.Start(
        $"{{{string.Join(',', Enumerable.Range(0, open).Select(index => $"\"LevelButton_{index}\":1"))}}}",
        [.. PuzzleCatalogue.Shipped.Levels]);
}
