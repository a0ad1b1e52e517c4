/*
 * Tests the settings page: its switches, link rows and ways of closing. Most tests reach it
 * through `OpenSettings`, while the universal audio switch is built on a bare canvas of its own.
 * `AssertSettings` compares the stored values with the switches on the page, so it needs that page
 * to exist.
 */
using Tessmoor.Look;

namespace Tessmoor.Tiles.Tests;

public class SettingsTests
{
    /// <summary>
    /// Settings are opened from the main page, so the level is quit first. Waiting for the popup
    /// matters because the page does not react to closing taps until it has opened.
    /// </summary>
    static TestGame OpenSettings(TestGame game)
    {
        game.OpenTileGame().QuitLevel();
        game.Click("icons/settings");
        game.RunUntil(() => UIController.IsPopupOpened);
        return game;
    }

    /// <summary>
    /// All three settings start switched on, so one click turns off just the named row. The second
    /// click, after the restart, proves that the switch works from the loaded value and brings all
    /// three back on.
    /// </summary>
    [Theory]
    [InlineData("Sound", false, true, true)]
    [InlineData("Music", true, false, true)]
    [InlineData("Vibration", true, true, false)]
    public void ASwitchChangesItsOwnSettingAndIsRemembered(string row, bool sound, bool music, bool vibration)
    {
        using var game = OpenSettings(TestGame.Start());
        game.Click(row);
        AssertSettings(sound, music, vibration);
        game.Run(0.5f);
        game.SavePicture("settings/page");

        game.Restart();
        OpenSettings(game);
        AssertSettings(sound, music, vibration);
        game.Click(row);
        AssertSettings(true, true, true);
    }

    [Fact]
    public void AUniversalSwitchIsOnOnlyWhileAllAudioIs()
    {
        // Assigned inside the callback that builds the canvas, so it may be used only after
        // `Start` has returned.
        SwitchView view = null!;
        using var game = ServicesScene.Start(canvas =>
        {
            var row = canvas.AddRowButton("Audio", Icons.SoundOn);
            view = row.AddSwitch();
            row.Node.Add(new SettingsSoundToggleButton
            {
                Universal = true,
                ImageRef = view.Track,
                SelectionImage = row.Node.AddFill(Color.White),
                ActiveSprite = Surfaces.SwitchTrackOn,
                DisableSprite = Surfaces.SwitchTrackOff,
            });
        });

        // Music alone is silenced, without touching the row, and the switch must follow. The next
        // click turns everything on rather than just flipping each type, and the one after it
        // silences both.
        AudioController.SetVolume(AudioType.Music, 0);
        Assert.False(view.IsOn);
        game.Click("Audio");
        Assert.True(view.IsOn);
        game.Click("Audio");
        Assert.Equal((0, 0), (AudioController.GetVolume(AudioType.Music), AudioController.GetVolume(AudioType.Sound)));
    }

    [Fact]
    public void LinkRowsTakeRoomAndWorkOnlyWhenTheirLinksAreSet()
    {
        using var game = OpenSettings(TestGame.Start());
        var heightWithoutLinks = game.Find<UISettings>().PanelRectTransform.Size.Y;
        // The second lookup runs only if the first finds nothing, so null means that neither row
        // can be reached.
        Assert.Null(game.ReachableButton("Privacy") ?? game.ReachableButton("Terms"));

        // The links are set after the restart but before the page is opened again, so its rows and
        // height are worked out with them.
        game.Restart();
        game.OpenMenu();
        Monetization.Settings!.PrivacyLink = "https://example.org/privacy";
        Monetization.Settings.TermsOfUseLink = "https://example.org/terms";
        OpenSettings(game).SaveSpecimen("settings/with-links");
        game.Click("Privacy");
        game.Click("Terms");
        Assert.Equal(["/privacy", "/terms"], game.OpenedLinks.Select(link => link.AbsolutePath));
        Assert.True(game.Find<UISettings>().PanelRectTransform.Size.Y > heightWithoutLinks);
    }

    [Fact]
    public void ThePageClosesByItsButtonOrItsBackgroundOnlyOnceItHasOpened()
    {
        using var game = OpenSettings(TestGame.Start());
        var page = game.Find<UISettings>();
        game.Click(page.CloseButton);
        game.Run(0.5f);
        Assert.False(page.IsOpened || UIController.IsPopupOpened);

        // A second tap of a quick hand lands on the background while the page still slides in.
        var background = new Vector2(540, 1600);
        game.Click("icons/settings");
        game.Tap(background);
        game.RunUntil(() => UIController.IsPopupOpened);
        Assert.True(page.IsOpened);

        // The same tap that was ignored during the slide closes the page now that it is open.
        game.Tap(background);
        game.Run(0.5f);
        Assert.False(page.IsOpened || UIController.IsPopupOpened);
    }

    /// <summary>
    /// The order is sound, music, vibration, and the switches in the page's tree must come in that
    /// order too. Moving a row on the page means changing the arrays here.
    /// </summary>
    static void AssertSettings(bool sound, bool music, bool vibration)
    {
        AudioType[] audio = [AudioType.Sound, AudioType.Music];
        bool[] expected = [sound, music, vibration];
        bool[] stored = [.. audio.Select(AudioController.IsAudioTypeActive), Haptic.IsActive];
        Assert.Equal(expected, stored);
        Assert.Equal(expected, UIController.GetPage<UISettings>()!.Node.GetInTree<SwitchView>().Select(view => view.IsOn));
    }
}
