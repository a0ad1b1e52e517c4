/*
 * Runs the game from its first scene to the menu under different answers, frame times, stored
 * preferences and network faults. Each test starts its own game, steps it with a simulated clock,
 * and reads the outcome from the active scene, the ad stage, the ids ordered from the network and
 * the log. Tests of a later start first reach the menu once and then restart, so that the consent
 * question is already answered.
 */
namespace Tessmoor.Ads.Tests;

/// <summary>The ways from the first scene to the menu, with both stacks as they ship.</summary>
public class StartTests
{
    static Func<bool> InMenu => () => Scenes.ActiveName == "Menu";

    static int BannersOf(TestGame game) => game.AdNetwork.Stage.Banners.Children.Count(banner => banner.IsActive);

    [Theory]
    [InlineData(0.5f, "Yes, please")]
    [InlineData(3.5f, "No, thanks")]
    [InlineData(20f, "Yes, please")]
    public void AFirstStartAsksOnceAndShowsNoAdBeforeTheMenu(float answerAfter, string answer)
    {
        using var game = TestGame.Start();
        game.Run(answerAfter);
        Assert.Equal(0, BannersOf(game));

        game.Click(answer);
        // Stepping frame by frame catches an ad that shows for a single frame, which one check
        // after a long run would miss.
        for (var frame = 0; frame < 400; frame++)
        {
            game.Step();
            Assert.Null(game.AdNetwork.Stage.Showing);
        }

        Assert.Equal("Menu", Scenes.ActiveName);
        Assert.Empty(World.FindAll<LoadingGraphics>());
        Assert.Equal(2, BannersOf(game));
        Assert.True(AdsManager.IsRewardBasedVideoLoaded());
        Assert.Empty(game.Logged(LogLevel.Error).Concat(game.Logged(LogLevel.Warning)));
    }

    [Theory]
    [InlineData(1 / 120f)]
    [InlineData(Clock.LongestFrame)]
    public void ALaterStartShowsTheAppOpenAdWhoseCloseOpensTheMenuOnce(float frameTime)
    {
        using var game = TestGame.Start().OpenMenu();
        game.Restart();
        // Cleared after the restart, so that the single lines counted at the end belong to this
        // start alone.
        game.ClearLog();
        // The time limit ends the wait if no ad comes, and the comparison below then fails instead
        // of the test hanging.
        while (game.AdNetwork.Stage.Showing is null && Clock.Time < 5)
            game.Step(1, frameTime);
        Assert.Equal(FullScreenFormat.AppOpen, game.ShowingAd);
        Assert.Equal("Start", Scenes.ActiveName);

        game.Click("icons/close");
        game.RunUntil(InMenu);
        Assert.InRange(Clock.Time, 3, 3.95f);

        // The camera stands for the loaded scene: the same object three seconds later shows that
        // the menu was not loaded a second time.
        var camera = Camera.Main;
        game.Run(3);
        Assert.Same(camera, Camera.Main);
        Assert.Null(game.ShowingAd);
        Assert.Single(game.Logged(LogLevel.Information), "Loading banner ad.");
        Assert.Single(game.Logged(LogLevel.Information), "[Dorran]: Ad network initializing.");
    }

    [Fact]
    public void TheMenuLoadsBehindAnAppOpenAdThatStaysOpen()
    {
        using var game = TestGame.Start().OpenMenu();
        game.Restart();
        game.RunUntil(InMenu, seconds: 4.1f);
        Assert.Equal(FullScreenFormat.AppOpen, game.ShowingAd);

        // The menu is already loaded beneath the ad, so closing the ad has to leave this very
        // camera in place.
        var camera = Camera.Main;
        game.CloseAds();
        Assert.Same(camera, Camera.Main);
    }

    [Theory]
    [InlineData(1, "app/rewarded")]
    [InlineData(-1, "app/rewarded app/interstitial app/app-open app/banner")]
    public void TheNoAdsPreferenceLeavesOnlyTheRewardedAd(int stored, string requested)
    {
        using var game = TestGame.Start(prepareData: folder => File.WriteAllText(
            Path.Combine(folder, Preferences.FileName), $$"""{ "RemoveGameAd": {{stored}} }""")).OpenMenu();

        // The order counts too: with 1 stored only the rewarded ad is requested, with -1 it comes
        // first and the banner last.
        Assert.Equal(requested.Split(), game.AdNetwork.Orders.Where(id => id.StartsWith("app/")));
        AdsController.Instance!.ShowInterstitialAd();
        Assert.Equal(stored <= 0, game.ShowingAd is not null);

        game.CloseAds();
        AdsController.Instance.ShowRewardAd(null);
        Assert.Equal(FullScreenFormat.Rewarded, game.ShowingAd);
    }

    [Theory]
    [InlineData(AdFaults.ConsentUpdate, "Failed to gather consent with error: Your privacy choice could not be checked.", true)]
    [InlineData(AdFaults.ConsentForm, "[AdsManager]: Failed to show consent: The privacy form could not be shown.", true)]
    [InlineData(AdFaults.Start, "[AdsManager]: AdNetwork failed to initialize.", false)]
    [InlineData(AdFaults.Load, "Rewarded ad failed to load an ad with error : No ad is available.", false)]
    public void AFailingNetworkStillLeadsToTheMenu(AdFaults fault, string error, bool tellsThePlayer)
    {
        using var game = TestGame.Start();
        // Set before the way to the menu, so that the consent check, the start and the loading
        // meet the fault.
        game.AdNetwork.Faults = fault;
        game.OpenMenu().Run(1);

        Assert.Contains(error, game.Logged(LogLevel.Error));
        Assert.Empty(World.FindAll<LoadingGraphics>());
        Assert.Equal(0, BannersOf(game));
        // The two consent faults put a box before the player; a failed start or load is only
        // logged.
        Assert.Equal(tellsThePlayer, game.ReachableButton("OK") is not null);

        // The callback fails the test if a reward is given, and the refusal has to be the last
        // error, after the one from the fault.
        AdsController.Instance!.ShowRewardAd(() => Assert.Fail("There is no ad to earn a reward with."));
        Assert.Equal("Rewarded ad is not ready yet.", game.Logged(LogLevel.Error)[^1]);
    }

    [Fact]
    public void ClosingThePrivacyFormIsNoAnswer()
    {
        using var game = TestGame.Start();
        game.AdNetwork.Faults = AdFaults.ConsentUpdate;
        game.OpenMenu().Click("OK");

        game.Find<AdNetworkController>().OpenPrivacyOptions();
        game.Click("icons/close");

        Assert.Null(game.AdNetwork.Stage.Showing);
        Assert.False(AdNetworkConsentController.CanRequestAds);
    }

    [Fact]
    public void ThePrivacyButtonChangesTheAnswerAndAResetAsksAgain()
    {
        using var game = TestGame.Start().OpenMenu();
        game.Restart();
        game.Click("icons/shield");
        game.Click("No, thanks");
        game.OpenMenu();
        // The default of -1 tells a stored refusal, which is 0, from no stored answer.
        Assert.Equal(0, Preferences.GetInt("TailoredAds", -1));
        Assert.Contains("Privacy form opened successfully.", game.Logged(LogLevel.Information));

        game.Find<AdNetworkConsentController>().ResetConsentInformation();
        game.Restart();
        game.RunUntil(() => game.ReachableButton("Yes, please") is not null, seconds: 1);
    }
}
