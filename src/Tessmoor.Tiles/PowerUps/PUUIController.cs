/*
 * Builds one button per active power-up from a template, then keeps the buttons in step with the
 * level and with each power-up's state. Init has to come first: until then UIBehaviors is empty,
 * so the calls that hide, show or redraw buttons reach none. The Hide methods switch off just a
 * button's node, and the Show methods bring it back if its IsActive still holds, so a locked
 * button stays hidden. Redraws come at once after a use, and from Update for a power-up that is
 * marked dirty.
 */
namespace Tessmoor;

/// <summary>The bar of power-up buttons, and the message that floats above it after a use.</summary>
public sealed class PUUIController : Component
{
    const float FloatingTextRise = 50;

    float defaultFloatingTextWidth;
    Vector2 defaultFloatingTextPosition;
    TweenCase? floatingTextTweenCase;

    public required RectNode ContainerTransform { get; init; }

    /// <summary>Its root carries a <see cref="PUUIBehavior"/>.</summary>
    public required Template ItemTemplate { get; init; }

    public required RectNode FloatingTextRectTransform { get; init; }
    public required Label FloatingText { get; init; }

    /// <summary>How long the message rises, in seconds.</summary>
    public float FloatingTextDelay { get; init; } = 1;

    public Ease.Type FloatingTextEasing { get; init; } = Ease.Type.QuartOut;
    public required PUUIPurchasePanel PowerUpPurchasePanel { get; init; }

    public PUController? PowerUpController { get; private set; }

    /// <summary>One button for each power-up, in the registry's order.</summary>
    public PUUIBehavior[] UIBehaviors { get; private set; } = [];

    public RectNode RectTransform => (RectNode)Node;

    public void Init(PUController powerUpController)
    {
        PowerUpController = powerUpController;
        // Place and width are read before any message has moved the node. Float starts from them
        // each time; reading them during a rise would let the message creep upwards.
        defaultFloatingTextPosition = FloatingTextRectTransform.AnchoredPosition;
        defaultFloatingTextWidth = FloatingTextRectTransform.Size.X;
        // The array is filled at once, so AddButton runs once for each power-up and later passes
        // reuse the same buttons.
        UIBehaviors = [.. PUController.ActivePowerUps.Select(AddButton)];
        PowerUpPurchasePanel.Init();
    }

    /// <summary>Shows the buttons that this level unlocks, and hides the others.</summary>
    public void OnLevelStarted(int levelIndex)
    {
        foreach (var panel in UIBehaviors)
        {
            // The required level itself counts as unlocked: with RequiredLevel 3, index 2 disables
            // the button and index 3 activates it.
            if (levelIndex < panel.Settings.RequiredLevel)
                panel.Disable();
            else
                panel.Activate();
        }
    }

    public void OnPowerUpUsed(PUBehavior powerUpBehavior)
    {
        RedrawPanels();
        if (powerUpBehavior.GetFloatingMessage() is { Length: > 0 } message)
            Float(message);
    }

    public void RedrawPanels() => Array.ForEach(UIBehaviors, panel => panel.Redraw());

    public void HidePanels() => Array.ForEach(UIBehaviors, panel => panel.Node.SetActive(false));

    /// <summary>Brings back the buttons that the level has unlocked.</summary>
    public void ShowPanels() => Array.ForEach(UIBehaviors, ShowIfUnlocked);

    public void HidePanel(PUType puType) => GetPanel(puType)?.Node.SetActive(false);

    public void ShowPanel(PUType puType) => ShowIfUnlocked(GetPanel(puType));

    public PUUIBehavior? GetPanel(PUType puType) => Array.Find(UIBehaviors, panel => panel.Settings.Type == puType);

    protected override void Update()
    {
        foreach (var panel in UIBehaviors)
        {
            if (panel.Behavior.IsDirty)
                panel.Redraw();
        }
    }

    /// <summary>
    /// Takes null because GetPanel finds nothing for a type that has no button.
    /// </summary>
    static void ShowIfUnlocked(PUUIBehavior? panel)
    {
        if (panel is { IsActive: true })
            panel.Node.SetActive(true);
    }

    PUUIBehavior AddButton(PUBehavior behavior)
    {
        var panel = ItemTemplate.Build(ContainerTransform).Require<PUUIBehavior>();
        panel.Init(behavior);
        return panel;
    }

    void Float(string message)
    {
        var rect = FloatingTextRectTransform;
        // A rise still under way would go on moving the text, and its end would hide the new
        // message too early.
        floatingTextTweenCase.KillActive();
        rect.SetActive(true);
        FloatingText.Text = message;
        // Measured after the text is set, so the height belongs to the new message; the width
        // stays that of the layout.
        rect.Size = new Vector2(defaultFloatingTextWidth, FloatingText.Measure().Size.Y);
        rect.AnchoredPosition = defaultFloatingTextPosition;
        floatingTextTweenCase = rect
            .DOAnchoredPosition(defaultFloatingTextPosition + new Vector2(0, FloatingTextRise), FloatingTextDelay)
            .SetEasing(FloatingTextEasing)
            .OnComplete(() => rect.SetActive(false));
    }
}
