/*
 * Plays ads inside a running game that has been opened at its menu. The tests ask for ads through
 * AdsController or its network controller, move the game on, press and click as a player would,
 * then check what is showing, what was logged and how often callbacks ran. xUnit builds a new
 * instance for each test case, so each has a game of its own, which Dispose ends. ShowsAdOnReturn
 * acts as well as asks, so the order and number of its calls matter.
 */
namespace Tessmoor.Ads.Tests;

/// <summary>The app's controller and the local network, from the menu on.</summary>
public sealed class AppAdsTests : IDisposable
{
    readonly TestGame game = TestGame.Start().OpenMenu();

    static AdsController Ads => AdsController.Instance!;
    static AdNetworkController Controller => Ads.GetAdNetworkControllerInstance;

    /// <summary>
    /// Judges by the nodes on the network's stage, not by what the controller believes.
    /// </summary>
    bool IsRectangleShown =>
        game.AdNetwork.Stage.Banners.Children.Any(banner => banner is { Name: "MediumRectangle", IsActive: true });

    public void Dispose() => game.Dispose();

    [Fact]
    public void AnInterstitialTakesEveryPressAtOnceStopsTheGameAfterItsLeadInAndCallsBackOnce()
    {
        var (clicks, closes) = (0, 0);
        var page = new RectNode("Page").AsScreenCanvas(999);
        page.AddFill(Color.White).Node.Add(new Button()).Clicked += () => clicks++;
        // This press begins on the page's button before the ad is asked for and is released after
        // it, so it must not end as a click.
        game.Press(Screen.Area.Center);

        Ads.ShowInterstitialAd(() => closes++);
        game.Release();
        game.Press(Screen.Area.Center);
        Assert.False(Pointer.IsHeld);
        game.Release();
        game.Run(1);
        // One second into the lead-in the game still runs, though no button can be reached any
        // more.
        Assert.Equal((false, false), (Clock.IsPaused, Mixer.IsPaused));
        Assert.Empty(TestGame.ReachableButtons());

        game.WaitForAd();
        // Taken once the ad is up, so that the second run below can prove the clock stands still.
        var time = Clock.Time;
        game.Press(Screen.Area.Center);
        Assert.False(Pointer.IsHeld);
        game.Release();
        game.Run(1);
        Assert.Equal((time, true, 0, 0), (Clock.Time, Mixer.IsPaused, clicks, closes));
        // The press that the page never saw did reach the ad.
        Assert.Contains("Interstitial ad was clicked.", game.Logged(LogLevel.Information));

        game.CloseAds();
        Assert.Equal((false, false, 0, 1), (Clock.IsPaused, Mixer.IsPaused, clicks, closes));

        // Shown without a callback, so a count that stays at 1 proves the first ad's callback was
        // not kept.
        Ads.ShowInterstitialAd();
        Assert.Equal(FullScreenFormat.Interstitial, game.ShowingAd);
        game.CloseAds();
        Assert.Equal(1, closes);
    }

    [Fact]
    public void AFaultInTheCallbackDoesNotCostTheNextInterstitial()
    {
        game.ExpectsExceptions = true;
        Ads.ShowInterstitialAd(() => throw new InvalidOperationException("The caller's fault."));
        game.CloseAds();

        Ads.ShowInterstitialAd();

        // The thrown exception is logged, and only once.
        Assert.Single(game.LogEntries, entry => entry.Exception is not null);
        Assert.Equal(FullScreenFormat.Interstitial, game.ShowingAd);
    }

    /// <summary>
    /// Closing at 2.8 seconds falls short of the three and earns nothing, closing at 3.05 earns one
    /// reward, and so does collecting.
    /// </summary>
    [Theory]
    [InlineData(2.8f, "icons/close", 0)]
    [InlineData(3.05f, "icons/close", 1)]
    [InlineData(0f, "Collect", 1)]
    public void ARewardTakesThreeSecondsAndTheNextAdLoadsEitherWay(float watched, string button, int expected)
    {
        var rewards = 0;
        Ads.ShowRewardAd(() => rewards++);
        game.Run(watched);
        game.Click(button);
        game.Run(0.5f);
        Assert.Equal(expected, rewards);

        Ads.ShowRewardAd(() => rewards++);
        game.WatchRewardedAd();
        // Exactly one more than before, so a reward that the first ad paid late or twice would
        // show up here too.
        Assert.Equal(expected + 1, rewards);
    }

    [Fact]
    public void ASecondAdIsRefusedAndKeptWhileAFormWaitsItsTurn()
    {
        Ads.ShowInterstitialAd();
        Ads.ShowRewardAd(null);
        // Asked for while the interstitial is up, the form has to wait, and its button is clicked
        // only after the ad has closed.
        Controller.OpenPrivacyOptions();
        game.Step(2);
        Assert.Equal(FullScreenFormat.Interstitial, game.ShowingAd);
        Assert.StartsWith("Rewarded ad failed to open full screen content", Assert.Single(game.Logged(LogLevel.Error)));

        game.CloseAds().Click("No, thanks");
        // The rewarded ad refused above can still be shown, so the refusal did not use it up.
        Ads.ShowRewardAd(null);
        Assert.Equal(FullScreenFormat.Rewarded, game.ShowingAd);
    }

    [Fact]
    public void TheRectangleFollowsItsPanelEvenWhenThatClosesBeforeTheLoad()
    {
        var panel = new Node("Panel").Add(new RectBanner()).Node;
        panel.SetActive(false);
        // Leaves time for the load to finish while the panel is closed, which must not bring the
        // rectangle up.
        game.Run(0.5f);
        Assert.False(IsRectangleShown);

        panel.SetActive(true);
        Assert.True(IsRectangleShown);
        // A single order means that reopening the panel used the rectangle already asked for.
        Assert.Single(game.AdNetwork.Orders, unit => unit == "app/rectangle");

        // Once destroyed, the rectangle does not come back when its panel is toggled.
        Controller.DestroyRectBanner();
        panel.SetActive(false);
        panel.SetActive(true);
        Assert.False(IsRectangleShown);
    }

    [Fact]
    public void AReturnShowsAnAppOpenAdOnlyWhenAskedForRestedAndFresh()
    {
        Assert.Equal([false, false], [ShowsAdOnReturn(), ShowsAdOnReturn()]);

        Controller.ShowsAppOpenAdOnReturn = true;
        // The first return after switching this on still shows nothing, and the second shows the
        // ad.
        Assert.Equal([false, true], [ShowsAdOnReturn(), ShowsAdOnReturn()]);

        Ads.ShowInterstitialAd();
        game.CloseAds();
        // A return straight after another ad has closed shows nothing, but one a second later
        // does.
        Assert.False(ShowsAdOnReturn());
        game.Run(1);
        Assert.True(ShowsAdOnReturn());

        game.WallClock.Advance(TimeSpan.FromHours(4));
        Assert.False(ShowsAdOnReturn());
        // This is the only error of the whole test, so the earlier returns without an ad were
        // refused silently.
        Assert.Equal(["App open ad is not ready yet."], game.Logged(LogLevel.Error));
    }

    [Theory]
    [InlineData(FullScreenFormat.Interstitial, "Interstitial")]
    [InlineData(FullScreenFormat.Rewarded, "Rewarded")]
    public void AnAdThatFailsToOpenRestsTheAppOpenAdOnlyAsLongAsOneThatCloses(FullScreenFormat format, string name)
    {
        Controller.ShowsAppOpenAdOnReturn = true;
        // Gets the first return out of the way, which shows no ad even when asked for.
        Assert.False(ShowsAdOnReturn());

        game.AdNetwork.Faults = AdFaults.Show;
        if (format == FullScreenFormat.Interstitial)
            Ads.ShowInterstitialAd();
        else
            Ads.ShowRewardAd(null);
        game.Step(2);
        // Lifted before the return, or the app open ad would meet the same fault.
        game.AdNetwork.Faults = AdFaults.None;
        Assert.StartsWith($"{name} ad failed to open", Assert.Single(game.Logged(LogLevel.Error)));

        // The same one second of rest that is enough after an ad that closes normally.
        game.Run(1);
        Assert.True(ShowsAdOnReturn());
    }

    bool ShowsAdOnReturn()
    {
        game.SetFocus(false);
        game.SetFocus(true);
        game.Step();
        var isShown = game.ShowingAd == FullScreenFormat.AppOpen;
        // Clears the screen, so that the next call does not find this one's ad still showing.
        game.CloseAds();
        return isShown;
    }

    [Fact]
    public void TestAdsReplaceTheConfiguredUnit()
    {
        Controller.EnableTestAds = true;
        Ads.ShowInterstitialAd();
        game.CloseAds();
        // Looks at the latest order, so units ordered before the switch do not count.
        Assert.Equal(TestAdUnits.Interstitial, game.AdNetwork.Orders[^1]);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnswersComeLaterOnTheThreadThatWasAskedFor(bool onMainThread)
    {
        Thread? answeredOn = null;
        game.AdNetwork.Options.RaisesEventsOnMainThread = onMainThread;
        game.AdNetwork.Load(FullScreenFormat.Interstitial, "unit", (_, _) => answeredOn = Thread.CurrentThread);
        // Still null here, so the answer is not given from within Load itself.
        Assert.Null(answeredOn);

        game.RunUntil(() => answeredOn is not null, seconds: 0.5f);
        Assert.Equal(onMainThread, answeredOn == Thread.CurrentThread);
    }

    [Fact]
    public void APlayingAdAllocatesNothing()
    {
        Ads.ShowInterstitialAd();
        // The result is dropped on purpose: what is allocated once while the ad starts up must not
        // count in the measurement below.
        game.AllocatedOver(300);
        Assert.Equal(0, game.SteadilyAllocatedOver(300));
    }
}
