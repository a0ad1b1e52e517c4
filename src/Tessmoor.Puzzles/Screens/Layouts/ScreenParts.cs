using Tessmoor.Look;

namespace Tessmoor.Puzzles;

/// <summary>What the puzzle game's screens share: localised texts, buttons that click, and pop-ups.</summary>
static class ScreenParts
{
    /// <summary>Adds a button that is named after its text's key.</summary>
    public static Button AddButton(this Node parent, LanguageText text, ButtonStyle style, Sprite? icon, float width = 640) =>
        parent.AddButton(text.ToString(), style, icon, width).Reading(text);

    public static Button AddRowButton(this Node parent, LanguageText text, Sprite glyph) =>
        parent.AddRowButton(text.ToString(), glyph).Reading(text);

    /// <summary>Adds a text that shrinks to fit a box.</summary>
    public static Label AddLabel(this Node parent, LanguageText text, TextStyle style, float width, float height) =>
        parent.AddLabel("", style).Sized(width, height).Reading(text);

    public static Plate AddRibbon(this Node parent, LanguageText title, RibbonStyle style, float width)
    {
        var ribbon = parent.AddRibbon("", style, width);
        ribbon.Label.Reading(title);
        return ribbon;
    }

    /// <summary>Adds a pop-up that is switched off.</summary>
    public static PopUpFrame AddPopUp(this Node parent, LanguageText title)
    {
        var popUp = PopUpFrame.Add(parent, title.ToString());
        popUp.Title.Reading(title);
        popUp.Root.Hidden();
        return popUp;
    }

    /// <summary>The action goes first, so that a switch's own click already obeys it.</summary>
    public static Button Does(this Button button, Action action)
    {
        button.Clicked += action;
        button.Clicked += () => GameSetting.Instance.OnButtonClicked();
        return button;
    }

    /// <summary>Makes a node drift up and down without end.</summary>
    public static void AddBob(this RectNode node, float height, float seconds)
    {
        var rest = node.AnchoredPosition;
        node.Add(new Motion(seconds) { Loops = true, UsesRealTime = true })
            .Track(Curve.Through((0, 0), (0.5f, height), (1, 0)), lift => node.AnchoredPosition = rest + Vector2.UnitY * lift);
    }

    public static Label Reading(this Label label, LanguageText text)
    {
        label.Node.Add(new LocalizeText(text));
        return label;
    }

    static Button Reading(this Button button, LanguageText text)
    {
        button.View.Label.Reading(text);
        return button;
    }
}
