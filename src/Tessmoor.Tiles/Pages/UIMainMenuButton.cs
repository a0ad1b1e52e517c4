namespace Tessmoor;

/// <summary>A button that slides in from the side of the screen. A slide that has begun is not interrupted.</summary>
public sealed class UIMainMenuButton
{
    float savedRectPosX;
    float rectXPosBehindOfTheScreen;
    TweenCase? showHideCase;

    public required RectNode Rect { get; init; }
    public required Button Button { get; init; }
    public required Curve ShowStoreAdButtonsCurve { get; init; }
    public required Curve HideStoreAdButtonsCurve { get; init; }
    public required float ShowHideDuration { get; init; }

    /// <summary>Takes the place where the button stands as its place on the screen.</summary>
    public void Init(float rectXPosBehindOfTheScreen) =>
        (this.rectXPosBehindOfTheScreen, savedRectPosX) = (rectXPosBehindOfTheScreen, Rect.AnchoredPosition.X);

    public void Show(bool immediately = false) =>
        Slide(rectXPosBehindOfTheScreen, savedRectPosX, ShowStoreAdButtonsCurve, immediately);

    public void Hide(bool immediately = false) =>
        Slide(savedRectPosX, rectXPosBehindOfTheScreen, HideStoreAdButtonsCurve, immediately);

    void Slide(float fromX, float toX, Curve curve, bool immediately)
    {
        if (showHideCase.ExistsAndActive())
            return;

        var end = Rect.AnchoredPosition with { X = toX };
        Rect.AnchoredPosition = immediately ? end : end with { X = fromX };
        if (!immediately)
            showHideCase = Rect.DOAnchoredPosition(end, ShowHideDuration).SetCurveEasing(curve);
    }
}
