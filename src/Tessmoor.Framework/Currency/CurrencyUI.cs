namespace Tessmoor;

/// <summary>One panel of a <see cref="CurrencyUIController"/>'s stack. It widens with its amount.</summary>
public sealed class CurrencyUI : Component
{
    const float FadeTime = 0.3f;

    TweenCase? animation;

    public required Label Label { get; init; }
    public required Image Image { get; init; }
    public required CanvasGroup CanvasGroup { get; init; }
    public required LayoutItem LayoutItem { get; init; }

    public void Init(Currency currency)
    {
        Image.Sprite = currency.Icon;
        CanvasGroup.Alpha = 0;
        Redraw(currency);
    }

    public void Redraw(Currency currency)
    {
        Label.Text = currency.AmountFormatted;
        ((RectNode)Node).Size = CurrencyUIHelper.GetPanelSize(Label.Text.Length - 1);
    }

    public void Show()
    {
        animation.KillActive();
        LayoutItem.PreferredHeight = CurrencyUIHelper.PanelHeight;
        Node.SetActive(true);
        animation = CanvasGroup.DOFade(1, FadeTime);
    }

    /// <summary>Fades out, closes the gap in the stack and switches the node off.</summary>
    public void Hide(SimpleCallback? onHidden = null)
    {
        animation.KillActive();
        animation = CanvasGroup.DOFade(0, FadeTime).OnComplete(() =>
            animation = LayoutItem.DOPreferredHeight(0, FadeTime).OnComplete(() =>
            {
                Node.SetActive(false);
                onHidden?.Invoke();
            }));
    }

    protected override void OnDestroy() => animation.KillActive();
}

/// <summary>The sizes of a <see cref="CurrencyUI"/>.</summary>
public static class CurrencyUIHelper
{
    internal const float PanelHeight = 115;

    static readonly float[] widths = [200, 215, 240, 268, 285, 300];

    /// <param name="index">The number of characters, less one. Outside the table it gives the widest.</param>
    public static Vector2 GetPanelSize(int index) =>
        new(index >= 0 && index < widths.Length ? widths[index] : widths[^1], PanelHeight);
}
