using Tessmoor.Ads;

namespace Tessmoor.Desktop;

/// <summary>
/// The first scene: the title picture, and everything that lives for the whole run. The loading screen covers it only
/// until consent is known; the ad controller then leads on to the menu.
/// </summary>
static class StartScene
{
    const float AutoSaveSeconds = 5;

    public static void Build()
    {
        Camera.AddToScene();
        LocalAdNetwork.AddToScene();
        AddInitializer();
        TitleLayout.BuildLoadingScreen();

        var title = new RectNode("Title").AsScreenCanvas();
        TitleLayout.Build(title);
        AppAdsLayout.Build(title, AppAdsSettings.Load());
    }

    /// <summary>In the order in which they start: each may use those before it.</summary>
    static InitModule[] Modules() =>
    [
        new InitializerInitModule { SystemMessagesTemplate = SystemMessageLayout.Template },
        new SaveInitModule { AutoSaveDelay = AutoSaveSeconds },
        TweenInitModule.Load(),
        AudioInitModule.Load(),
        CurrencyInitModule.Load(),
        new HapticInitModule(),
        LivesSystemInitModule.Load(),
        MonetizationInitModule.Load(),
        new ScreenSettings(),
    ];

    static void AddInitializer()
    {
        var node = new Node("Initializer");
        var settings = new ProjectInitSettings { Modules = Modules() };
        var initializer = node.Add(new Initializer { EventSystem = node, Settings = settings });
        initializer.CallAfter(0, () => initializer.LoadGame(loadingScene: false));
    }
}
