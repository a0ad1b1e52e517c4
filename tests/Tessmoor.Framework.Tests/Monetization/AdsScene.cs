/*
 * Builds the scene for the ads tests: a local ad network and an initializer whose modules include
 * monetization. The first Start makes usable settings, lets the test adjust them and passes them
 * to the second, which also takes settings without an ads part. Neither waits for ads, so a test
 * that needs them calls Loaded, while one that sets faults or checks the unloaded state acts
 * before that.
 */
using Tessmoor.Ads;

namespace Tessmoor.Framework.Tests;

/// <summary>The ads manager alone on the local network, which then answers on other threads.</summary>
static class AdsScene
{
    /// <summary>Long enough for the providers to start and for the first ads to load.</summary>
    public const float LoadSeconds = 2;

    public static TestGame Start(
        Action<AdsSettings>? adjust = null, AdProvider provider = AdProvider.AdNetwork, bool isActive = true)
    {
        var ads = new AdsSettings { IsConsentEnabled = false };
        ads.BannerType = ads.InterstitialType = ads.RewardedVideoType = provider;
        // The adjustment runs last, so a test can override the provider of a single ad type or
        // turn consent back on.
        adjust?.Invoke(ads);
        return Start(new MonetizationSettings { AdsSettings = ads, IsModuleActive = isActive, TestDevices = ["bench"] });
    }

    public static TestGame Start(MonetizationSettings settings) => TestGame.StartScene(() =>
    {
        LocalAdNetwork.AddToScene();
        var node = new Node("Initializer");
        var initializer = node.Add(new Initializer { EventSystem = node, Settings = Modules(settings) });
        // Loading waits for a zero-delay callback and so does not run while the scene is still
        // being put together.
        initializer.CallAfter(0, () => initializer.LoadGame(loadingScene: false));
    });

    public static TestGame Loaded(this TestGame game)
    {
        game.Run(LoadSeconds);
        return game;
    }

    public static bool ShowsText(string text) => World.FindAll<Label>().Any(label => label.IsRunning && label.Text == text);

    static ProjectInitSettings Modules(MonetizationSettings settings) => new()
    {
        Modules =
        [
            new InitializerInitModule { SystemMessagesTemplate = SystemMessageLayout.Template },
            new SaveInitModule(),
            TweenInitModule.Load(),
            AudioInitModule.Load(),
            new HapticInitModule(),
            new MonetizationInitModule(settings),
        ],
    };
}
