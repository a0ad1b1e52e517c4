/*
 * Tests AdsManager from request to answer: delays between interstitials, reloads and retries,
 * banners, consent, app-open ads, the dummy provider and ad rewards. Each test starts a scene
 * through AdsScene, usually lets it run until ads are loaded, asks for an ad and then closes or
 * watches it through the game. Callbacks go to Answer, which collects results in the shared
 * answers list and insists on the main thread. Most timing checks depend on the exact seconds run
 * before them, so steps cannot be reordered freely.
 */
using Tessmoor.Ads;

namespace Tessmoor.Framework.Tests;

public class AdsManagerTests
{
    const string NetworkError = "Network error. Please try again later";

    /// <summary>
    /// xUnit creates a new instance for each test case, so the list starts empty and mainThread is
    /// the thread that built the instance.
    /// </summary>
    readonly List<bool> answers = [];
    readonly Thread mainThread = Thread.CurrentThread;

    static bool HasBanner(TestGame game) => game.AdNetwork.Stage.Banners.Children.Any(banner => banner.IsActive);

    void Answer(bool result)
    {
        // The local network answers on other threads, so this fails if a result reaches the game
        // without being handed over to the main thread.
        Assert.Same(mainThread, Thread.CurrentThread);
        answers.Add(result);
    }

    /// <summary>
    /// Asks for an interstitial, notes whether one is up at once, closes it and requires exactly
    /// one answer that agrees. It clears answers first, so results from before the call are gone
    /// afterwards. It does not suit a scene with a loading delay, where the ad comes later.
    /// </summary>
    bool TryInterstitial(TestGame game, bool ignoreConditions = false)
    {
        answers.Clear();
        AdsManager.ShowInterstitial(Answer, ignoreConditions);
        var isShown = game.ShowingAd is not null;
        game.CloseAds();
        Assert.Equal([isShown], answers);
        return isShown;
    }

    [Fact]
    public void InterstitialsKeepTheirDistanceFromTheStartAndFromEveryFullScreenAd()
    {
        using var game = AdsScene.Start(ads =>
            (ads.InterstitialFirstStartDelay, ads.InterstitialStartDelay, ads.InterstitialShowingDelay) = (8, 3, 5));
        bool TryAfter(float seconds)
        {
            game.Run(seconds);
            return TryInterstitial(game);
        }

        // The delays are 8 s on the first start, 3 s on later ones and 5 s between ads. At 7.5 s
        // it is too early, at 8.5 s an ad shows, at 13 s only 4.5 s have passed since then, and at
        // 14 s it is 5.5 s.
        Assert.Equal([false, true, false, true], [TryAfter(7.5f), TryAfter(1), TryAfter(4.5f), TryAfter(1)]);

        // By the last try 8 s have passed since the interstitial but only 4 s since the video, so
        // the refusal shows that a video restarts the distance too.
        game.Run(4);
        AdsManager.ShowRewardBasedVideo(null);
        game.WatchRewardedAd();
        Assert.False(TryAfter(4));

        game.Restart();
        // This is no longer the first start, so the 3 s delay counts: refused at 2.5 s, shown at
        // 3.5 s.
        Assert.Equal([false, true], [TryAfter(2.5f), TryAfter(1)]);
    }

    [Fact]
    public void ConditionsStopAtTheFirstRefusalUnlessIgnored()
    {
        using var game = AdsScene.Start(ads => ads.InterstitialFirstStartDelay = 0);
        // No time has run yet, so no ad is loaded, and ignoring the conditions cannot make up for
        // that.
        Assert.False(TryInterstitial(game, ignoreConditions: true));

        AdsManager.InterstitialConditions += () => false;
        // Handlers are asked in the order they were added, so this one throws if the refusal
        // before it does not end the questioning. The last call ignores both.
        AdsManager.InterstitialConditions += () => throw new InvalidOperationException("Asked after a refusal.");
        Assert.False(TryInterstitial(game.Loaded()));
        Assert.True(TryInterstitial(game, ignoreConditions: true));
    }

    [Fact]
    public void AutomaticInterstitialsComeOnTheTimer()
    {
        using var game = AdsScene.Start(ads =>
            (ads.AutoShowInterstitial, ads.InterstitialFirstStartDelay, ads.InterstitialShowingDelay) = (true, 3, 5));
        // The first ad is due after the start delay, 3 s, and the second 5 s later, at 8 s. The
        // 0.2 s leaves room for the frame steps.
        foreach (var due in (float[])[3, 8])
        {
            game.RunUntil(() => game.ShowingAd is not null);
            Assert.InRange(Clock.Time, due, due + 0.2f);
            game.CloseAds();
        }
    }

    [Fact]
    public void EveryVideoIsAnsweredOnceAndFollowedByTheNext()
    {
        using var game = AdsScene.Start().Loaded();
        AdsManager.ShowRewardBasedVideo(Answer);
        game.WatchRewardedAd();
        AdsManager.ShowRewardBasedVideo(Answer);
        game.CloseAds();
        // A video watched to the end answers true and one closed early answers false. The three
        // orders are the first load and one replacement after each showing.
        Assert.Equal([true, false], answers);
        Assert.True(AdsManager.IsRewardBasedVideoLoaded());
        Assert.Equal(3, game.AdNetwork.Orders.Count(unit => unit == TestAdUnits.Rewarded));
    }

    [Fact]
    public void AnAdThatFailsToOpenIsAnsweredFalse()
    {
        using var game = AdsScene.Start().Loaded();
        game.AdNetwork.Faults = AdFaults.Show;
        Assert.False(TryInterstitial(game, ignoreConditions: true));

        // The count doubles as the index of the next order, which is how the last line finds the
        // first one placed afterwards.
        var orders = game.AdNetwork.Orders.Count;
        AdsManager.ShowRewardBasedVideo(Answer);
        game.Run(3.9f);
        // The first false is left over from TryInterstitial and the second is the video's. After a
        // failed showing nothing is ordered for 3.9 s, and by 4.2 s the rewarded unit is.
        Assert.Equal([false, false], answers);
        Assert.Equal(orders, game.AdNetwork.Orders.Count);
        game.Run(0.3f);
        Assert.Equal(TestAdUnits.Rewarded, game.AdNetwork.Orders[orders]);
    }

    /// <summary>
    /// The toast needs both an active module and a caller that asks for it: the first row lacks the
    /// former, the last row the latter. The answer is false in each row, and nothing is ordered.
    /// </summary>
    [Theory]
    [InlineData(AdProvider.AdNetwork, false, true, false)]
    [InlineData(AdProvider.MediationNetwork, true, true, true)]
    [InlineData(AdProvider.Disable, true, false, false)]
    public void WithoutAProviderAVideoIsRefused(AdProvider provider, bool isActive, bool asksForToast, bool showsToast)
    {
        using var game = AdsScene.Start(provider: provider, isActive: isActive).Loaded();
        AdsManager.ShowRewardBasedVideo(Answer, asksForToast);
        game.Step(2);
        Assert.Equal([false], answers);
        Assert.Equal(showsToast, AdsScene.ShowsText(NetworkError));
        Assert.Empty(game.AdNetwork.Orders);
    }

    [Theory]
    [InlineData(AdType.RewardedVideo)]
    [InlineData(AdType.Interstitial)]
    public void TwoAdsRefusedInOneFrameEachGetTheirOwnAnswer(AdType type)
    {
        using var game = AdsScene.Start();
        var refused = new List<string>();
        // Each callback carries its own name, so a second request that overwrote the first one's
        // callback would show up as a missing or repeated entry.
        void Request(string name)
        {
            if (type == AdType.Interstitial)
                AdsManager.ShowInterstitial(result => refused.Add($"{name} {result}"));
            else
                AdsManager.ShowRewardBasedVideo(result => refused.Add($"{name} {result}"));
        }

        Request("first");
        Request("second");
        game.Step();

        Assert.Equal(["first False", "second False"], refused);
    }

    [Fact]
    public void WithoutItsSettingsTheManagerLeavesNobodyWaiting()
    {
        // These settings carry no ads settings. Both requests must still be answered and the
        // tracking task must still finish, or its waiting caller would hang, and the error is
        // logged just once.
        using var game = AdsScene.Start(new MonetizationSettings());
        var tracking = new IDFALoadingTask(Monetization.Settings!);

        tracking.Activate();
        AdsManager.ShowInterstitial(Answer);
        AdsManager.ShowRewardBasedVideo(Answer);
        game.Step();

        Assert.Equal(["[AdsManager]: Settings don't exist!"], game.Logged(LogLevel.Error));
        Assert.Equal([false, false], answers);
        Assert.True(tracking.IsFinished);
    }

    [Fact]
    public void AFailingLoadIsTriedFiveTimesInRealTime()
    {
        // With the other two types disabled, each entry in Orders is an interstitial attempt, so
        // the counts below measure retries alone.
        using var game = AdsScene.Start(ads => ads.BannerType = ads.RewardedVideoType = AdProvider.Disable);
        game.AdNetwork.Faults = AdFaults.Load;
        game.RunUntil(() => game.AdNetwork.Orders.Count == 1);
        // Game time stands still from here, so retries go on only if they are timed by the real
        // clock.
        Clock.Scale = 0;

        // The first order and four retries make five attempts, with the wait doubling each time
        // from 4 s to 32 s.
        foreach (var wait in (int[])[4, 8, 16, 32])
        {
            var (since, orders) = (Clock.RealTime, game.AdNetwork.Orders.Count);
            game.RunUntil(() => game.AdNetwork.Orders.Count > orders, seconds: 40);
            Assert.InRange(Clock.RealTime - since, wait, wait + 0.3f);
        }

        // 70 s would cover one more doubling, to 64 s, so a sixth attempt would be noticed.
        game.Run(70);
        Assert.Equal(5, game.AdNetwork.Orders.Count);
        Assert.Equal(["[AdsManager]: Interstitial failed after 5 retries."], game.Logged(LogLevel.Error));
    }

    [Fact]
    public void ASecondRequestBehindTheLoadingPanelReplacesTheFirst()
    {
        using var game = AdsScene.Start(ads => ads.LoadingAdDuration = 1).Loaded();
        AdsManager.ShowInterstitial(ignoreConditions: true);
        game.Run(0.5f);
        AdsManager.ShowRewardBasedVideo(Answer);
        game.Run(0.9f);
        // The panel lasts 1 s and 1.4 s have passed. The interstitial would have opened at 1 s,
        // but the video asked for at 0.5 s took its place and is not due until 1.5 s.
        Assert.Equal((null, true), (game.ShowingAd, AdsScene.ShowsText("Ad is loading..")));

        game.WatchRewardedAd();
        Assert.Equal([true], answers);
        Assert.False(AdsScene.ShowsText("Ad is loading.."));
    }

    [Fact]
    public void TheBannerShowsOnlyWhileTheGameWantsIt()
    {
        using var game = AdsScene.Start();
        // The banner is turned off before anything has loaded, so a load that finishes later must
        // respect that. Further down, turning off hides a visible banner with no time run in
        // between.
        AdsManager.DisableBanner();
        Assert.False(HasBanner(game.Loaded()));
        AdsManager.EnableBanner();
        Assert.True(HasBanner(game.Loaded()));
        AdsManager.DisableBanner();
        Assert.False(HasBanner(game));
    }

    [Fact]
    public void TurningForcedAdsOffFreesTheStripAndLastsButKeepsVideos()
    {
        using var game = AdsScene.Start().Loaded();
        var panel = new RectNode("Page").AsScreenCanvas().AddRect("Safe").Stretched();
        new NotchSaveArea { SafePanels = [panel] }.Init();
        // The screen is 1920 high and the banner strip takes 90, which leaves 1830. The full
        // height must be back as soon as forced ads are off.
        Assert.Equal(1830, panel.Size.Y, 0.1f);

        // Saving first means that this write cannot contain the choice made on the next line,
        // which still has to survive the restart.
        SaveController.Save(forceSave: true);
        AdsManager.DisableForcedAd();
        Assert.Equal(1920, panel.Size.Y, 0.1f);
        Assert.False(HasBanner(game));
        Assert.False(TryInterstitial(game, ignoreConditions: true));

        game.Restart();
        game.Loaded();
        // In the new run only the rewarded unit is ordered, so banners and interstitials are not
        // even loaded any more.
        Assert.Equal([TestAdUnits.Rewarded], game.AdNetwork.Orders);
    }

    [Fact]
    public void TheProvidersWaitForConsentAndTracking()
    {
        using var game = AdsScene.Start(ads => ads.IsConsentEnabled = ads.IsIDFAEnabled = true).Loaded();
        Assert.Equal((false, ConsentRequirementStatus.Required), (AdsManager.CanRequestAds(), AdsManager.GetConsentStatus()));
        Assert.False(game.AdNetwork.IsStarted);

        // Declining is an answer as well: the providers start and the banner appears.
        game.Click("No, thanks");
        Assert.True(HasBanner(game.Loaded()));
    }

    [Theory]
    [InlineData(AdFaults.ConsentUpdate)]
    [InlineData(AdFaults.ConsentForm)]
    public void AFailedConsentStepStartsNoProvider(AdFaults fault)
    {
        using var game = AdsScene.Start(ads => ads.IsConsentEnabled = true);
        // The fault is set before Loaded lets time run, so it is in place when the consent steps
        // happen.
        game.AdNetwork.Faults = fault;

        Assert.False(game.Loaded().AdNetwork.IsStarted);
        Assert.False(TryInterstitial(game, ignoreConditions: true));
    }

    [Fact]
    public void ADebugGeographyWithoutTheNeedForConsentSkipsTheForm()
    {
        using var game = AdsScene.Start(ads =>
            (ads.IsConsentEnabled, ads.ConsentDebugMode, ads.ConsentDebugGeography) = (true, true, DebugGeography.NotEEA));
        Assert.True(HasBanner(game.Loaded()));
        // The device ID comes from the settings that AdsScene.Start builds and must reach the
        // consent request.
        Assert.Equal(["bench"], game.AdNetwork.LastConsentRequest!.Debug!.TestDeviceIds);
    }

    [Fact]
    public void AFreshAppOpenAdGreetsAReturnAndHidesTheBannerMeanwhile()
    {
        using var game = AdsScene.Start(ads => ads.AdNetworkContainer.UseAppOpenAd = true).Loaded();
        bool ShowsAdOnReturn()
        {
            game.SetFocus(true);
            game.Step(3);
            var isShown = game.ShowingAd == FullScreenFormat.AppOpen;
            // Exactly one of the two may be visible, which also proves that the banner is back on
            // a return without an ad.
            Assert.NotEqual(isShown, HasBanner(game));
            game.CloseAds();
            return isShown;
        }

        Assert.True(ShowsAdOnReturn());
        Assert.True(TryInterstitial(game, ignoreConditions: true));
        // The first return after an interstitial brings no ad and the next one does, so the order
        // of these calls matters. Four hours later the loaded ad is too old to show.
        Assert.Equal([false, true], [ShowsAdOnReturn(), ShowsAdOnReturn()]);
        game.WallClock.Advance(TimeSpan.FromHours(4));
        Assert.False(ShowsAdOnReturn());
    }

    [Theory]
    [InlineData(AdType.Interstitial, "CLOSE", true)]
    [InlineData(AdType.RewardedVideo, "CLOSE", false)]
    [InlineData(AdType.RewardedVideo, "GET REWARD", true)]
    public void TheDummyProviderAnswersByItsButtons(AdType type, string button, bool expected)
    {
        using var game = AdsScene.Start(provider: AdProvider.Dummy).Loaded();
        if (type == AdType.Interstitial)
            AdsManager.ShowInterstitial(Answer, ignoreConditions: true);
        else
            AdsManager.ShowRewardBasedVideo(Answer);
        game.Run(1);
        game.SaveSpecimen($"ads/dummy-{type}".ToLowerInvariant());

        // Single fails unless exactly one running label carries the text, so the tap cannot hit
        // the wrong button.
        game.Tap(World.FindAll<Label>().Single(label => label.IsRunning && label.Text == button));
        Assert.Equal([expected], answers);
        Assert.Equal((false, true), (AdsScene.ShowsText(button), AdsScene.ShowsText("TEST BANNER")));
    }

    [Fact]
    public void AOneTimePackIsGrantedForAWholeVideoAndStaysGone()
    {
        using var game = AdsScene.Start().Loaded();
        var grants = 0;
        var pack = AddPack();
        pack.RewardReceived += () => grants++;
        pack.AdsButton.Click();
        game.CloseAds();
        // Closing the video early grants nothing and leaves the pack in place for another try.
        Assert.Equal((0, true), (grants, pack.Node.IsActive));

        pack.AdsButton.Click();
        game.WatchRewardedAd();
        Assert.Equal((1, false), (grants, pack.Node.IsActive));

        game.Restart();
        // A new holder with the same RewardID must come up inactive, which shows that the purchase
        // is remembered under that ID and not in the object.
        Assert.False(AddPack().Node.IsActive);

        static AdsRewardsHolder AddPack()
        {
            var node = new Node("Pack");
            var button = node.Add(new Button());
            return node.Add(new AdsRewardsHolder { RewardID = "gift", DisableAfterPurchase = true, AdsButton = button });
        }
    }
}
