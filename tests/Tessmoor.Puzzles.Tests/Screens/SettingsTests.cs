/*
 * Plays the settings page with clicks and checks its switches, its language buttons and its
 * privacy entry. Each test starts its own game; the first two also restart it, so that what they
 * then see must come from saved preferences and not from the running scene.
 */
using static Tessmoor.Puzzles.Tests.PracticeMenu;

namespace Tessmoor.Puzzles.Tests;

public sealed class SettingsTests
{
    const string Settings = "icons/settings";

    /// <summary>
    /// In the first row, switching Sound off leaves GameSound at -80, GameMusic at 0 and vibration
    /// working.
    /// </summary>
    [Theory]
    [InlineData("Sound", -80, 0, true)]
    [InlineData("Music", 0, -80, true)]
    [InlineData("Vibration", 0, 0, false)]
    public void ASwitchSilencesItsOwnKindAndSurvivesARestart(string name, float sound, float music, bool vibrates)
    {
        using var game = Start();
        game.Click(Settings);
        game.Click(name);
        game.Restart();
        // Cleared once the menu is open, so that only the click on the settings button can count
        // as a vibration.
        game.OpenMenu().Vibrator.Played.Clear();
        game.Click(Settings);

        // The default of 1 makes a key that was never saved fail here.
        Assert.Equal(0, Preferences.GetInt($"Game{name}", 1));
        Assert.Equal((sound, music), (Mixer.GetVolume("GameSound"), Mixer.GetVolume("GameMusic")));
        Assert.Equal(vibrates, game.Vibrator.Played.Count > 0);
        // Single also fails if a second switch is off.
        Assert.Equal(name, World.FindAll<Look.SwitchView>().Single(view => !view.IsOn).Node.GetInParents<Button>()!.Node.Name);
        var crossedOut = Sprite.Load($"icons/{name.ToLowerInvariant()}-off");
        Assert.Equal(2, World.FindAll<Image>().Count(image => image.Sprite == crossedOut));
    }

    [Fact]
    public void ALanguageRewritesTheLabelsAtOnceAndSurvivesARestart()
    {
        using var game = Start();
        game.Click(Settings);
        game.Click("German");
        Assert.NotNull(game.ReachableButton("MUSIK"));

        game.Restart();
        game.OpenMenu().Click(Settings);
        // Clicking the German label already needs the language to have been kept.
        game.Click("MUSIK");
        Assert.Equal("German", Marked());
    }

    [Theory]
    [InlineData("""{"LanguageID":4,"CurrentLanguage":"german"}""")]
    [InlineData("""{"LanguageID":-1}""")]
    public void AnUnknownLanguageFallsBackToTheFirst(string preferences)
    {
        using var game = Start(preferences);
        game.Click(Settings);
        game.Click("MUSIC");
        Assert.Equal("English", Marked());
    }

    [Fact]
    public void ThePrivacyOptionsOpenTheirForm()
    {
        using var game = Start();
        game.Click(Settings);
        game.Click("PrivacyPolicy");
        game.RunUntil(() => game.AdNetwork.Stage.Showing is not null, seconds: 1);
    }

    static string Marked() => World.FindAll<LanguageButton>().Single(button => button.TickIcon.IsActive).Language;
}
