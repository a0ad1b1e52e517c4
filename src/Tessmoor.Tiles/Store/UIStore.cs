/*
 * Collects the shop's offers once, in OnCreate, and stages them afresh each time the page is
 * shown. PlayShowAnimation stops old tweens, sizes the scrolling column for the offers active at
 * that moment, returns it to its start and pops the offers in one after another. UIController
 * learns that the page is open only when the last pop ends, but that it is closed at once, as
 * hiding has no animation.
 */
namespace Tessmoor.Store;

/// <summary>The shop page. It lays out and pops in the offers that are active; each offer looks after itself.</summary>
public sealed class UIStore : UIPage
{
    /// <summary>Spare room below the last offer.</summary>
    public const float DEFAULT_STORE_HEIGHT_OFFSET = 300;

    const float PopTime = 0.3f;
    const float OfferStagger = 0.05f;
    const float CloseButtonDelay = 0.2f;

    RectNode[] offersTransforms = [];
    TweenCase[] appearTweenCases = [];
    TweenCase? closeButtonCase;

    public required RectNode SafeAreaTransform { get; init; }
    public required CurrencyUIPanelSimple CoinsUI { get; init; }
    public required Stack Layout { get; init; }

    /// <summary>The scrolling column whose children are the offers.</summary>
    public required RectNode Content { get; init; }

    public required Button CloseButton { get; init; }

    public override void Init()
    {
        NotchSaveArea.RegisterRectTransform(SafeAreaTransform);
        CoinsUI.Init();
    }

    public override void PlayShowAnimation()
    {
        // Pops left over from an earlier show would otherwise drive the same nodes' scale
        // alongside the new ones.
        KillAnimations();
        var offers = Array.FindAll(offersTransforms, offer => offer.IsActive);
        // Spacing is counted once per offer, not once per gap. With a padding of 40, a spacing of
        // 20 and two offers 200 high, this is 40 + 300 + 220 + 220 = 780.
        var height = Layout.Padding.Total.Y + DEFAULT_STORE_HEIGHT_OFFSET + offers.Sum(offer => offer.Size.Y + Layout.Spacing);
        (Content.SizeDelta, Content.AnchoredPosition) = (new Vector2(0, height), Vector2.Zero);

        // The third offer starts at 0.1 seconds and ends at 0.4. Spreading into an array runs the
        // query here, so the tweens start now.
        appearTweenCases = [.. offers.Select((offer, i) => PopIn(offer, i * OfferStagger, Ease.Type.CircOut))];
        // If no offer is active, this tween is the one that reports the page as opened.
        closeButtonCase = PopIn(CloseButton.Node, CloseButtonDelay, Ease.Type.BackOut);
        (appearTweenCases.LastOrDefault() ?? closeButtonCase).OnComplete(() => UIController.OnPageOpened(this));
    }

    public override void PlayHideAnimation()
    {
        KillAnimations();
        UIController.OnPageClosed(this);
    }

    public void Hide() => UIController.HidePage<UIStore>();

    public void OnCloseButtonClicked()
    {
        ButtonFeedback.Play();
        Hide();
    }

    /// <summary>Flies icons to the coin counter, and calls back when the first arrives.</summary>
    public void SpawnCurrencyCloud(
        RectNode spawnRectTransform, CurrencyType currencyType, int amount, SimpleCallback? completeCallback = null) =>
        FloatingCloud.SpawnCurrency(
            currencyType.ToString(), spawnRectTransform, CoinsUI.RectTransform, amount, "", completeCallback);

    protected override void OnCreate()
    {
        // Taken once, so a child added to the column later is not laid out or popped in.
        offersTransforms = [.. Content.Children.OfType<RectNode>()];
        CloseButton.Clicked += OnCloseButtonClicked;
    }

    /// <summary>
    /// The scale drops to zero at once, before the delay, so a waiting node does not show at full
    /// size.
    /// </summary>
    static TweenCase PopIn(Node node, float delay, Ease.Type easing) =>
        node.Scaled(0).DOScale(1, PopTime, delay).SetEasing(easing);

    void KillAnimations()
    {
        appearTweenCases.KillActive();
        closeButtonCase.KillActive();
    }
}
