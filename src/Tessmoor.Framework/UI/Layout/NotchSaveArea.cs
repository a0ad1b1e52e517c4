namespace Tessmoor;

/// <summary>Keeps panels inside the screen's safe area and above the banner, by setting their anchors.</summary>
[StaticUnload]
public sealed class NotchSaveArea
{
    /// <summary>In screen pixels.</summary>
    public const float BannerHeight = 90;

    static readonly List<RectNode> registeredTransforms = [];
    static NotchSaveArea? notchSaveArea;
    static Rect lastSafeArea;
    static Vector2 lastScreenSize;
    static Orientation lastOrientation;

    public IReadOnlyList<RectNode> SafePanels { get; init; } = [];
    public bool ConformX { get; init; } = true;
    public bool ConformY { get; init; } = true;

    /// <summary>Whether to leave room for the banner. Its owner forces a <see cref="Refresh"/> when the answer changes.</summary>
    public static Func<bool>? IsBannerReserved { get; set; }

    public void Init()
    {
        notchSaveArea = this;
        registeredTransforms.AddRange(SafePanels);

        // Forced, because the screen is the one that the last scene saw while the panels are new.
        Refresh(forceRefresh: true);
    }

    /// <summary>Fits a panel from now on, or from <see cref="Init"/> when that is still to come.</summary>
    public static void RegisterRectTransform(RectNode panel)
    {
        registeredTransforms.Add(panel);
        Refresh(forceRefresh: true);
    }

    public static void Refresh(bool forceRefresh = false)
    {
        var hasChanged = (Screen.SafeArea, Screen.Size, Screen.Orientation) != (lastSafeArea, lastScreenSize, lastOrientation);
        if (notchSaveArea is null || !(hasChanged || forceRefresh))
            return;

        (lastScreenSize, lastOrientation) = (Screen.Size, Screen.Orientation);
        ApplySafeArea(Screen.SafeArea);
    }

    public static void ApplySafeArea(Rect safeArea)
    {
        lastSafeArea = safeArea;
        if (Screen.Width <= 0 || Screen.Height <= 0)
            return;

        var area = UsablePartOf(safeArea);
        var (anchorMin, anchorMax) = (area.Min / Screen.Size, area.Max / Screen.Size);
        if (Vector2.Min(anchorMin, anchorMax) is { X: < 0 } or { Y: < 0 })
            return;

        registeredTransforms.RemoveAll(static panel => !panel.Exists());
        foreach (var panel in registeredTransforms)
            (panel.AnchorMin, panel.AnchorMax) = (anchorMin, anchorMax);
    }

    public static void UnloadStatic()
    {
        registeredTransforms.Clear();
        notchSaveArea = null;
        IsBannerReserved = null;
        (lastSafeArea, lastScreenSize, lastOrientation) = (default, default, Orientation.Automatic);
    }

    static Rect UsablePartOf(Rect area)
    {
        if (notchSaveArea is { ConformX: false })
            area = area with { X = 0, Width = Screen.Width };
        if (notchSaveArea is { ConformY: false })
            area = area with { Y = 0, Height = Screen.Height };
        if (IsBannerReserved?.Invoke() == true)
            area = area with { Y = area.Y + BannerHeight, Height = area.Height - BannerHeight };
        return area;
    }
}
