using Tessmoor.Ads;

namespace Tessmoor.Desktop;

/// <summary>The first scene: the title picture, and everything that lives for the whole run.</summary>
static class StartScene
{
    public static void Build()
    {
        Camera.AddToScene();
        LocalAdNetwork.AddToScene();

        var title = new RectNode("Title").AsScreenCanvas();
        TitleLayout.Build(title);
        AppAdsLayout.Build(title, AppAdsSettings.Load());
    }
}
