namespace Tessmoor.Puzzles.Tests;

public sealed class ScreenTourTests
{
    const float SmallestText = 34;

    [Fact]
    public void TheMenuAllocatesNothingWhileItIdles()
    {
        using var game = PracticeMenu.Start();
        game.AllocatedOver(frames: 300);
        Assert.Equal(0, game.AllocatedOver(frames: 120));
    }

    [Theory]
    [InlineData("English")]
    [InlineData("French")]
    [InlineData("German")]
    [InlineData("Italian")]
    public void EveryTextIsShownAndReadableInEveryLanguage(string language)
    {
        var seen = new HashSet<LanguageText>();
        using var game = PracticeMenu.Start();
        game.Click("icons/settings");
        game.Click(language);
        Look("settings");
        game.Click("icons/close");
        Look("menu");
        game.MoveTo(TestGame.ScreenPointOf(PracticeMenu.Screens.LevelButtons[2].Node));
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
        game.Win();
        game.Run(2);
        Look("completion");
        game.Click("Home");
        FadeScreenController.Instance.FadeOut();
        Look("loading");
        Assert.Equal(Enum.GetValues<LanguageText>(), seen.Order());

        void Look(string screen)
        {
            game.Run(1);
            game.SavePicture($"puzzle-screens/{language}/{screen}");
            var texts = World.FindAll<LocalizeText>().FindAll(text => text.IsRunning);
            seen.UnionWith(texts.Select(text => text.Language));
            Assert.All(texts.Select(text => text.Node.Require<Label>()), label => Assert.True(
                label.Text.Length > 0 && label.Measure().FontSize * label.Node.WorldScale.X >= SmallestText,
                $"{screen}: '{label.Text}'"));
        }
    }
}
