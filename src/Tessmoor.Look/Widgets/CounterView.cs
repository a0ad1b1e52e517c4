namespace Tessmoor.Look;

/// <summary>A dark pill with an icon at its left end. It only shows; what it counts is up to its owner.</summary>
public class CounterView : Component
{
    public required Image Icon { get; init; }

    /// <summary>The text on the pill.</summary>
    public required Label Label { get; init; }

    /// <summary>The green plus at the right end; switched off unless it was asked for.</summary>
    public required Button PlusButton { get; init; }
}

/// <summary>A counter with the number of lives on its heart, which leaves the pill to the time until the next.</summary>
public sealed class LifeCounterView : CounterView
{
    public required Label Count { get; init; }

    /// <summary>Covers the heart and its number when it is switched on.</summary>
    public required Image Infinity { get; init; }
}

/// <summary>Builds counters.</summary>
public static class CounterLayout
{
    const float Height = 110;
    const float PillHeight = 80;
    const float IconSize = 104;
    const float PlusSize = 84;

    public static CounterView AddCoinCounter(this Node parent, bool hasPlus = false) =>
        parent.AddCounter(Icons.Coin, "0", hasPlus, hasPlus ? 336 : 270);

    public static CounterView AddCounter(this Node parent, Sprite icon, string text, bool hasPlus = false, float width = 270)
    {
        var (node, image, label, plus) = AddParts(parent, icon, text, hasPlus, width);
        return node.Add(new CounterView { Icon = image, Label = label, PlusButton = plus });
    }

    public static LifeCounterView AddLifeCounter(this Node parent, bool hasPlus = false)
    {
        var (node, heart, label, plus) = AddParts(parent, Icons.Heart, "", hasPlus, hasPlus ? 350 : 300);
        return node.Add(new LifeCounterView
        {
            Icon = heart,
            Label = label,
            PlusButton = plus,
            Count = heart.Node.AddLabel("0", TextStyles.Outlined(50, Palette.DeepRed)).Sized(72, 60).At(0, 3),
            Infinity = heart.Node.AddIcon(Icons.HeartInfinite, IconSize).Hidden(),
        });
    }

    static (RectNode Node, Image Icon, Label Label, Button Plus) AddParts(
        Node parent, Sprite icon, string text, bool hasPlus, float width)
    {
        const float Margin = (Height - PillHeight) / 2;
        var node = parent.AddRect("Counter").Sized(width, Height);
        node.AddImage(Surfaces.Pill).Stretched(new Insets(IconSize / 3, Margin, hasPlus ? PlusSize / 4 : 0, Margin));
        var label = node.AddLabel(text, TextStyles.Counter);
        label.Stretched(new Insets(IconSize + 4, 0, hasPlus ? PlusSize + 2 : 22, 2));
        var image = node.AddIcon(icon, IconSize).At(Anchor.Left, IconSize / 2);
        var plus = node.AddIconButton(Icons.Plus, ButtonStyles.RoundPrimary, PlusSize).At(Anchor.Right, -PlusSize / 2, -2);

        // The plus is smaller than a finger, so the whole counter is its target.
        plus.Node.AddFill(Color.Clear).Stretched(new Insets(PlusSize - width, -Margin, 0, -Margin));
        plus.Node.SetActive(hasPlus);
        return (node, image, label, plus);
    }
}
