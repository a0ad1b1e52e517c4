namespace Tessmoor.Look;

/// <summary>How a button looks: it sinks under a press, and pales while it is not interactable.</summary>
public sealed class ButtonView(Button button) : Component
{
    const float PictureSink = 6;
    const float DisabledAlpha = 0.65f;

    /// <summary>A grey body says enough, and the price or the countdown on it is still to be read.</summary>
    const float DisabledAlphaOnGrey = 0.92f;

    /// <summary>Null for a button that is a picture: that sinks whole, and its sprite is the caller's to swap.</summary>
    public ButtonStyle? Style
    {
        get;
        set
        {
            field = value;
            if (IsRunning)
                Redraw();
        }
    }

    public required Image Background { get; init; }

    /// <summary>The part that sinks; whatever else the button shows belongs on it.</summary>
    public required RectNode Face { get; init; }

    /// <summary>Empty on a button that was built without text.</summary>
    public required Label Label { get; init; }

    /// <summary>Switched off on a button that was built without an icon.</summary>
    public required Image Icon { get; init; }

    /// <summary>The amount on a button that was given a price.</summary>
    public Label? Price { get; internal set; }

    /// <summary>The currency beside <see cref="Price"/>.</summary>
    public Image? PriceIcon { get; internal set; }

    protected override void OnEnable()
    {
        button.StateChanged += Redraw;
        Redraw();
    }

    protected override void OnDisable() => button.StateChanged -= Redraw;

    void Redraw()
    {
        Face.Require<CanvasGroup>().Alpha = button.Interactable ? 1 : Style is null ? DisabledAlpha : DisabledAlphaOnGrey;
        if (Style is null)
        {
            Face.AnchoredPosition = new Vector2(0, button.IsPressed ? -PictureSink : 0);
            return;
        }

        Face.AnchoredPosition = new Vector2(0, button.IsPressed ? 0 : Style.Lift * Background.BorderScale);
        Background.Sprite = !button.Interactable ? Style.Disabled : button.IsPressed ? Style.Pressed : Style.Raised;
        var outline = button.Interactable ? Style.Outline : Palette.DeepSlate;
        Outline(Label, outline);
        Outline(Price, outline);
    }

    static void Outline(Label? label, Color outline)
    {
        if (label is not null && label.Style.OutlineColor != outline)
            label.Style = label.Style with { OutlineColor = outline, Color = label.Color };
    }
}
