namespace Tessmoor.Ads;

/// <summary>Where the local network shows things: banners, and in front of them one full-screen ad or form at a time.</summary>
public sealed class AdStage
{
    const int BannerOrder = 3000;
    const int ScreenOrder = 4000;

    readonly Queue<Action<RectNode>> waiting = [];
    readonly RectNode screens;
    bool hasPausedGame;

    AdStage(RectNode banners, RectNode screens)
    {
        Banners = banners;
        this.screens = screens;
    }

    /// <summary>The parent of every banner that has loaded.</summary>
    public RectNode Banners { get; }

    /// <summary>The ad or form that covers the screen, if any.</summary>
    public RectNode? Showing { get; private set; }

    /// <summary>The format of what is showing, when that is an ad.</summary>
    public FullScreenFormat? ShowingFormat { get; private set; }

    internal static AdStage AddTo(Node parent) =>
        new(AddCanvas(parent, "Banners", BannerOrder), AddCanvas(parent, "Screens", ScreenOrder));

    /// <summary>Shows a form as soon as the screen is free.</summary>
    internal void PresentInTurn(Action<RectNode> layout)
    {
        if (Showing is null)
            Present(layout);
        else
            waiting.Enqueue(layout);
    }

    /// <summary>Covers the free screen with an ad or, without a format, with a form.</summary>
    internal void Present(Action<RectNode> layout, FullScreenFormat? format = null)
    {
        Reserve(format);
        Reveal(layout);
    }

    /// <summary>Takes the free screen and every press on it, while the game still shows and runs.</summary>
    internal void Reserve(FullScreenFormat? format)
    {
        Pointer.CancelPress();
        ShowingFormat = format;
        Showing = screens.AddRect(format?.ToString() ?? "Form").Stretched();
        Showing.AddFill(Color.Clear);
    }

    /// <summary>Fills the screen that was reserved.</summary>
    internal void Reveal(Action<RectNode> layout)
    {
        Pointer.CancelPress();

        // An app-open ad lets the game run on, so that the menu loads behind it.
        if (ShowingFormat is FullScreenFormat.Interstitial or FullScreenFormat.Rewarded)
            hasPausedGame = Clock.IsPaused = Mixer.IsPaused = true;

        using (Wiring.Begin())
            layout(Showing!);
    }

    internal void Dismiss()
    {
        Showing?.Hidden().Destroy();
        (Showing, ShowingFormat) = (null, null);
        if (hasPausedGame)
            hasPausedGame = Clock.IsPaused = Mixer.IsPaused = false;
        if (waiting.TryDequeue(out var next))
            Present(next);
    }

    static RectNode AddCanvas(Node parent, string name, int order)
    {
        var canvas = parent.AddRect(name).AsScreenCanvas(order);
        canvas.Require<Canvas>().KeepsPointer = true;
        return canvas;
    }
}
