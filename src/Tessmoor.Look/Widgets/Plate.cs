namespace Tessmoor.Look;

/// <summary>A text on a background: a ribbon, a badge, a toast or a speech bubble.</summary>
public sealed class Plate(Image background, Label label) : Component
{
    public Image Background => background;
    public Label Label => label;
}

/// <summary>Builds plates. None of them catches the pointer.</summary>
public static class PlateLayout
{
    public static Plate AddRibbon(this Node parent, string title, RibbonStyle? style = null, float width = 820)
    {
        style ??= RibbonStyles.Blue;
        var text = TextStyles.Title with { Size = 68, OutlineColor = style.Outline };
        var plate = AddPlate(parent, style.Cloth, width, title, text);
        plate.Label.Stretched(new Insets(100, 8, 100, 48));
        return plate;
    }

    /// <summary>Adds a red count at the parent's top right corner. It widens with its text.</summary>
    public static Plate AddBadge(this Node parent, string text) => AddBadge(parent, text, Surfaces.BadgeRed, Palette.DeepRed);

    /// <summary>Adds a green plus where the count would be, for something that has run out and can be bought.</summary>
    public static Plate AddPlusBadge(this Node parent)
    {
        var badge = AddBadge(parent, "", Surfaces.BadgeGreen, Palette.DeepGreen);
        badge.Label.Sized(32, 40);
        badge.Node.AddIcon(Icons.Plus, 46).Floating().At(0, 2);
        return badge;
    }

    /// <summary>Adds a dark strip that grows in height with its message.</summary>
    public static Plate AddToast(this Node parent, string text, float width = 860) =>
        AddParagraph(parent, Surfaces.Toast, width, text, TextStyles.Message with { Size = 44 });

    /// <summary>Adds a speech bubble that grows in height with its text. More lines may be added to its node.</summary>
    public static Plate AddBubble(this Node parent, string text, float width = 760, bool hasTail = true)
    {
        var bubble = AddParagraph(parent, Surfaces.Bubble, width, text, TextStyles.Body with { Color = Palette.DeepBlue });
        if (hasTail)
            bubble.Node.AddIcon(Sprite.Load("ui/bubble-tail"), 80).Floating().At(Anchor.Bottom, 0, 2);
        return bubble;
    }

    static Plate AddBadge(Node parent, string text, Sprite surface, Color outline)
    {
        var style = TextStyles.Counter with { Size = 38, OutlineColor = outline };
        var badge = AddPlate(parent, surface, surface.Size.X, text, style);
        badge.Box.Stacked(Axis.Row, padding: new Insets(20, 0, 20, 6));
        return badge.Floating().At(Anchor.TopRight, -12, -12);
    }

    static Plate AddParagraph(Node parent, Sprite surface, float width, string text, TextStyle style)
    {
        var padding = new Insets(48, 38, 48, 56);
        var plate = AddPlate(parent, surface, width, text, style);
        plate.Label.Sized(width - padding.Total.X, 0);
        plate.Box.Stacked(Axis.Column, spacing: 16, padding);
        return plate;
    }

    static Plate AddPlate(Node parent, Sprite surface, float width, string text, TextStyle style)
    {
        var background = parent.AddPanel(surface, width, surface.Size.Y);
        background.CatchesPointer = false;
        return background.Node.Add(new Plate(background, background.Node.AddLabel(text, style)));
    }
}
