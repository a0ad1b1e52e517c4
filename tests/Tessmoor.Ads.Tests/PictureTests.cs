/*
 * Leads one started game through its consent form, ads, banners and inspector in a fixed order,
 * saving pictures on the way. SaveAndClick takes a picture, presses the button that leaves the
 * screen, and fails if the ad stage still shows anything.
 */
namespace Tessmoor.Ads.Tests;

/// <summary>Saves everything that the first scene and the local network show, to be looked at.</summary>
public class PictureTests
{
    [Fact]
    public void EveryScreenHasAWayOut()
    {
        using var game = TestGame.Start();
        var ads = AdsController.Instance!.GetAdNetworkControllerInstance;
        game.RunUntil(() => game.ReachableButton("No, thanks") is not null);
        SaveAndClick("consent", "No, thanks");
        game.Run(1);
        game.SavePicture("ads/title");
        game.OpenMenu();

        for (var poster = 1; poster <= 4; poster++)
        {
            ads.ShowInterstitialAd();
            // The waits are 0.7, 1.4, 2.1 and 2.8 seconds, so that each picture catches its ad at
            // a different age.
            game.WaitForAd().Run(poster * 0.7f);
            SaveAndClick($"interstitial-{poster}", "Continue");
        }

        ads.ShowRewardAd(null);
        game.Run(1.5f);
        game.SavePicture("ads/rewarded");
        game.Run(1.5f);
        SaveAndClick("rewarded-earned", "Collect");

        ads.OpenPrivacyOptions();
        SaveAndClick("privacy-options", "icons/close");
        ads.ShowRectBanner();
        game.Run(0.5f);
        game.SavePicture("ads/banners");
        ads.HideRectBanner();
        ads.OpenAdInspector();
        SaveAndClick("inspector", "icons/close");

        // The fault is set last, since it would also spoil the privacy options opened above.
        game.AdNetwork.Faults = AdFaults.PrivacyForm;
        ads.OpenPrivacyOptions();
        SaveAndClick("consent-error", "OK");

        void SaveAndClick(string picture, string button)
        {
            game.Run(0.5f);
            game.SavePicture($"ads/{picture}");
            game.Click(button);
            game.Run(0.5f);
            Assert.Null(game.AdNetwork.Stage.Showing);
        }
    }
}
