namespace Tessmoor;

public delegate void PageCallback(UIPage page, Type pageType);

public delegate void PopupWindowCallback(IPopupWindow popupWindow, bool state);

/// <summary>Sits on the main canvas, shows and hides its pages by type, and knows which pop-ups are open.</summary>
[StaticUnload]
public sealed class UIController : Component
{
    static readonly List<UIPage> pages = [];
    static readonly Dictionary<Type, UIPage> pagesLink = [];
    static readonly List<IPopupWindow> popupWindows = [];
    static UIController? uiController;
    static Camera mainCamera = null!;
    static SimpleCallback? localPageClosedCallback;

    public FloatingCloud CurrencyCloud { get; init; } = new();
    public NotchSaveArea NotchSaveArea { get; init; } = new();

    public static Canvas MainCanvas { get; private set; } = null!;
    public static CanvasScaler CanvasScaler { get; private set; } = null!;
    public static bool IsTablet { get; private set; }
    public static bool IsPopupOpened => popupWindows.Count > 0;

    // These outlive the scene: whoever subscribes also unsubscribes.
    public static event PageCallback? PageOpened;
    public static event PageCallback? PageClosed;
    public static event PopupWindowCallback? PopupOpened;
    public static event PopupWindowCallback? PopupClosed;

    /// <summary>The first step of the set-up: from here on pages can be looked up.</summary>
    public void Init()
    {
        ForgetScene();
        uiController = this;
        MainCanvas = Node.Require<Canvas>();
        CanvasScaler = Node.Require<CanvasScaler>();
        mainCamera = Camera.Main;
        IsTablet = UIUtils.IsWideScreen(mainCamera);
        CanvasScaler.Match = IsTablet ? 1 : 0;

        foreach (var child in Node.Children)
        {
            if (child.Get<UIPage>() is { } page)
                Register(page);
        }

        Overlay.Init(this);
    }

    /// <summary>The last step of the set-up, when the services that pages read are ready. Every page starts hidden.</summary>
    public void InitPages()
    {
        NotchSaveArea.Init();
        CurrencyCloud.Init();
        foreach (var page in pages)
        {
            page.Init();
            page.DisableCanvas();
        }
    }

    public static T? GetPage<T>() where T : UIPage => (T?)pagesLink.GetValueOrDefault(typeof(T));

    public static bool IsDisplayed<T>() where T : UIPage => GetPage<T>() is { IsPageDisplayed: true };

    public static void ShowPage<T>() where T : UIPage => ShowPage(Registered<T>());

    /// <summary>Does nothing while the page is displayed, which includes the time it takes to hide.</summary>
    public static void ShowPage(UIPage page)
    {
        if (page.IsPageDisplayed)
            return;

        page.IsEntering = true;
        page.PlayShowAnimation();
        page.EnableCanvas();
        page.GraphicRaycaster.Enabled = true;
    }

    /// <param name="onPageClosed">Takes the one slot that all pages share, and runs when the next of them has closed.</param>
    public static void HidePage<T>(SimpleCallback? onPageClosed = null) where T : UIPage
    {
        var page = Registered<T>();
        if (!page.IsPageDisplayed)
        {
            onPageClosed?.Invoke();
            return;
        }

        localPageClosedCallback = onPageClosed;
        page.GraphicRaycaster.Enabled = false;
        page.PlayHideAnimation();
    }

    /// <summary>Closes a page at once, without its animation.</summary>
    public static void DisablePage<T>() where T : UIPage
    {
        if (Registered<T>() is { IsPageDisplayed: true } page)
            OnPageClosed(page);
    }

    public static void ResetPages()
    {
        if (!uiController.Exists())
            return;

        foreach (var page in pages)
        {
            if (page.IsPageDisplayed)
                page.Unload();
        }
    }

    public static void OnPageOpened(UIPage page)
    {
        if (IsGone(page))
            return;

        page.IsEntering = false;
        PageOpened?.Invoke(page, page.GetType());
    }

    public static void OnPageClosed(UIPage page)
    {
        if (IsGone(page))
            return;

        page.DisableCanvas();
        PageClosed?.Invoke(page, page.GetType());
        if (localPageClosedCallback is not { } callback)
            return;

        // Emptied before, so that a page which the callback closes does not run it again, and after, so that nothing is left.
        localPageClosedCallback = null;
        callback();
        localPageClosedCallback = null;
    }

    public static void OnPopupWindowOpened(IPopupWindow popupWindow)
    {
        if (IsGone(popupWindow) || popupWindows.Contains(popupWindow))
            return;

        popupWindows.Add(popupWindow);
        PopupOpened?.Invoke(popupWindow, true);
    }

    public static void OnPopupWindowClosed(IPopupWindow popupWindow)
    {
        if (popupWindows.Remove(popupWindow))
            PopupClosed?.Invoke(popupWindow, false);
    }

    /// <summary>The screen position over a point of the world. Without perspective, the point's depth does not matter.</summary>
    public static Vector3 FixUIElementToWorld(Node target, Vector3 offset) =>
        mainCamera.WorldToScreen(target.Position + offset).AtDepth();

    public static void UnloadStatic()
    {
        ForgetScene();
        uiController = null;
        (MainCanvas, CanvasScaler, mainCamera, IsTablet) = (null!, null!, null!, false);
        PageOpened = PageClosed = null;
        PopupOpened = PopupClosed = null;
    }

    // Both hand over the goods of the clouds in flight: one before the last save, the other while the scene is still whole.
    protected override void OnQuit() => FloatingCloud.Unload();

    protected override void OnDisable() => FloatingCloud.Unload();

    protected override void OnDestroy()
    {
        if (uiController != this)
            return;

        FloatingCloud.Clear();
        Overlay.Clear();
        popupWindows.Clear();
        localPageClosedCallback = null;
    }

    static void Register(UIPage page)
    {
        page.CacheComponents();
        if (pagesLink.TryAdd(page.GetType(), page))
        {
            pages.Add(page);
            return;
        }

        Log.Error($"[UI Controller] Page {page.GetType().FullName} is already added to the UIController. "
            + "Please remove the duplicate object to resolve this issue.");
    }

    static T Registered<T>() where T : UIPage =>
        GetPage<T>() ?? throw new InvalidOperationException($"The main canvas has no page {typeof(T).Name}.");

    /// <summary>A delayed call can outlive its scene; what it reports then must not reach the next one.</summary>
    static bool IsGone(object reporter) => reporter is Component { IsAlive: false };

    static void ForgetScene()
    {
        pages.Clear();
        pagesLink.Clear();
        popupWindows.Clear();
        localPageClosedCallback = null;
    }
}
