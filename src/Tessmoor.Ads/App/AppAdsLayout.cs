/*
 * Assembles the ad components on one root node and returns the facade. They are built from the
 * inside out, because each takes the next as an init-only property: the consent step goes into the
 * network controller, and that into AdsController. The latter keeps the root across scenes, and
 * the pop-up with it, while the privacy button belongs to the page.
 */
using Tessmoor.Look;

namespace Tessmoor.Ads;

/// <summary>The app's three ad components, with the privacy button and the consent error's pop-up.</summary>
public static class AppAdsLayout
{
    const int ErrorOrder = 2500;

    /// <param name="page">A canvas of the first scene, for the privacy button. The pop-up outlives it.</param>
    public static AdsController Build(RectNode page, AppAdsSettings settings)
    {
        var root = new Node("Ads Controller");
        var privacyButton = page.AddIconButton(Icons.Shield, ButtonStyles.RoundNeutral).At(Anchor.TopRight, -100, -100);
        var (errorPopup, errorText) = AddErrorPopUp(root);

        var network = root.Add(new AdNetworkController
        {
            BannerAdId = settings.BannerAdId,
            InterstitialAdId = settings.InterstitialAdId,
            RewardedVideoAdId = settings.RewardedVideoAdId,
            RectBannerAdId = settings.RectBannerAdId,
            AppOpenAdId = settings.AppOpenAdId,
            EnableTestAds = settings.EnableTestAds,
            ShowsAppOpenAdOnReturn = settings.ShowsAppOpenAdOnReturn,
            ConsentController = root.Add(new AdNetworkConsentController
            {
                PrivacyButton = privacyButton,
                ErrorPopup = errorPopup,
                ErrorText = errorText,
            }),
        });
        // Goes through the network controller and not straight to the consent step, so that the
        // outcome is logged.
        privacyButton.Clicked += network.OpenPrivacyOptions;

        // The delay from the settings counts only while ads are on; AdsController replaces it at
        // its start when they are removed.
        return root.Add(new AdsController { AdNetworkController = network, SceneSwitchDelay = settings.SceneSwitchDelay });
    }

    /// <summary>
    /// Returns the whole canvas as the pop-up, so that switching it off hides everything in it. The
    /// label starts empty and gets the error's text later.
    /// </summary>
    static (Node PopUp, Label Text) AddErrorPopUp(Node root)
    {
        var canvas = root.AddRect("Consent Error").AsScreenCanvas(ErrorOrder);
        canvas.Require<Canvas>().KeepsPointer = true;

        var popUp = PopUpFrame.Add(canvas, "Sorry!", RibbonStyles.Red);
        var text = popUp.Body.AddLabel("", TextStyles.Body);
        popUp.Body.AddLabel("You can play all the same.", TextStyles.Caption);
        popUp.Footer.AddButton("OK", ButtonStyles.Primary).Clicked += Close;
        popUp.CloseButton.Clicked += Close;
        return (canvas, text);

        void Close() => canvas.SetActive(false);
    }
}
