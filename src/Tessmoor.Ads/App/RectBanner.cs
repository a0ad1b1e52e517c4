/*
 * Ties the rectangle to this component's enabled state by passing each change on to the ad network
 * controller. Without an AdsController instance the calls do nothing.
 */
namespace Tessmoor.Ads;

/// <summary>Shows the medium rectangle for as long as its panel is enabled.</summary>
[StaticUnload]
public sealed class RectBanner : Component
{
    /// <summary>
    /// Set in OnEnable and cleared in OnDisable, so callers must expect null.
    /// </summary>
    public static RectBanner? Instance { get; private set; }

    static AdNetworkController? Controller => AdsController.Instance?.GetAdNetworkControllerInstance;

    public static void UnloadStatic() => Instance = null;

    public void ShowRectBanner() => Controller?.ShowRectBanner();

    public void HideRectBanner() => Controller?.HideRectBanner();

    protected override void OnEnable()
    {
        Instance = this;
        ShowRectBanner();
    }

    protected override void OnDisable()
    {
        HideRectBanner();
        Instance = null;
    }
}
