namespace Tessmoor.Look;

/// <summary>Builds buttons. They make no sound: each game has its own click.</summary>
public static class ButtonLayout
{
    const float TextShare = 0.39f;
    const float IconShare = 0.58f;
    const float RowHeight = 140;

    extension(Button button)
    {
        /// <summary>The label, icon and background of a button that was built here.</summary>
        public ButtonView View => button.Node.Require<ButtonView>();

        /// <summary>Shows a coin and an amount after the text or, when there is none, in its place.</summary>
        public Button WithPrice(string amount)
        {
            var view = button.View;
            var row = view.Label.Node.Parent!;
            view.Label.Node.SetActive(view.Label.Text.Length > 0);
            view.PriceIcon = row.AddIcon(Icons.Coin, view.Label.FontSize * 1.25f);
            view.Price = row.AddLabel(amount, view.Label.Style);
            return button;
        }
    }

    /// <summary>Adds a button with text, and perhaps an icon before it. The text's size follows the height.</summary>
    public static Button AddButton(
        this Node parent, string text, ButtonStyle style, Sprite? icon = null, float width = 520, float height = 150)
    {
        var (background, face) = AddBody(parent, text, style.Raised, width, height);
        var row = face.AddRow(height, spacing: height * 0.1f);
        row.Add(new ShrinkingRow(row.Require<Stack>(), margin: 34));
        var image = AddOptionalIcon(row, icon, height * IconShare);
        var label = row.AddLabel(text, TextStyles.Outlined(MathF.Round(height * TextShare), style.Outline));
        return Wire(background, face, style, label, image);
    }

    /// <summary>Adds a button that plays an ad, and says so with the video mark.</summary>
    public static Button AddVideoButton(
        this Node parent, string text, ButtonStyle style, float width = 520, float height = 150) =>
        parent.AddButton(text, style, Icons.Video, width, height);

    public static Button AddIconButton(this Node parent, Sprite icon, ButtonStyle style, float size = 130)
    {
        var scale = size / style.Raised.Size.X;
        var (background, face) = AddBody(parent, icon.Name, style.Raised, size, style.Raised.Size.Y * scale);
        background.BorderScale = scale;
        var image = face.AddIcon(icon, size * 0.62f);
        return Wire(background, face, style, face.AddLabel("", TextStyles.Button), image);
    }

    /// <summary>Adds a button that is a picture or a card; fill its <see cref="ButtonView.Face"/> with anything.</summary>
    public static Button AddPictureButton(this Node parent, Sprite picture, float width, float height)
    {
        var (background, face) = AddPictureBody(parent, picture.Name, picture, width, height);
        var image = AddOptionalIcon(face, null, height / 2);
        return Wire(background, face, null, face.AddLabel("", TextStyles.Button), image);
    }

    /// <summary>Adds a line of a settings list: a card as wide as its parent, with a glyph and a text.</summary>
    public static Button AddRowButton(this Node parent, string text, Sprite glyph)
    {
        var (background, face) = AddPictureBody(parent, text, Surfaces.Card, BasicLayout.RoomIn(parent), RowHeight);
        var disc = face.AddIcon(ButtonStyles.RoundNeutral.Raised, 96).At(Anchor.Left, 70, 9);
        var image = disc.Node.AddIcon(glyph, 62).At(0, 5);
        var label = face.AddLabel(text, TextStyles.Body with { Align = TextAlign.Left }).Stretched(new Insets(138, 12, 36, 32));
        return Wire(background, face, null, label, image);
    }

    static (Image Background, RectNode Face) AddBody(Node parent, string name, Sprite picture, float width, float height)
    {
        var node = parent.AddRect(name).Sized(width, height);
        return (node.Add(new Image(picture)), node.AddRect("Face").Stretched());
    }

    // A clear image that stands still catches the pointer, so that the sinking picture cannot slip from under it.
    static (Image Background, RectNode Face) AddPictureBody(Node parent, string name, Sprite picture, float width, float height)
    {
        var (catcher, face) = AddBody(parent, name, picture, width, height);
        (catcher.Sprite, catcher.Color) = (null, Color.Clear);
        return (face.Add(new Image(picture) { CatchesPointer = false }), face);
    }

    static Image AddOptionalIcon(Node parent, Sprite? icon, float size)
    {
        var image = parent.AddIcon(icon ?? Icons.Check, size);
        return icon is null ? image.Hidden() : image;
    }

    static Button Wire(Image background, RectNode face, ButtonStyle? style, Label label, Image icon)
    {
        var node = face.Parent!;
        var button = node.Add(new Button());
        face.Add(new CanvasGroup());
        node.Add(new ButtonView(button) { Style = style, Background = background, Face = face, Label = label, Icon = icon });
        return button;
    }
}
