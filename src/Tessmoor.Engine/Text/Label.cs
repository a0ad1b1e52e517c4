namespace Tessmoor.Engine;

/// <summary>
/// Text in a rectangle, centred from top to bottom and shrunk until it fits. A width or height of 0 sets no limit.
/// The label's colour is that of the letters; its alpha fades the outline too.
/// </summary>
public sealed class Label : Graphic, IArranger
{
    TextSprite? picture;
    (string Text, TextStyle Style, Color Fill, Vector2 Box) shown;

    public Label(string text, TextStyle style)
    {
        Text = text;
        Style = style;
        CatchesPointer = false;
    }

    public string Text { get; set; }

    /// <summary>Setting it also sets the colour.</summary>
    public TextStyle Style
    {
        get;
        set
        {
            field = value;
            Color = value.Color;
        }
    }

    public float FontSize
    {
        get => Style.Size;
        set => Style = Style with { Size = value, Color = Color };
    }

    /// <summary>The rectangle takes the width of the text instead of limiting it.</summary>
    public bool FitsWidth
    {
        get;
        set
        {
            field = value;
            Relist();
        }
    }

    /// <summary>The rectangle takes the height of the text instead of limiting it.</summary>
    public bool FitsHeight
    {
        get;
        set
        {
            field = value;
            Relist();
        }
    }

    // Only a label that fits its rectangle to its text has anything to do at the end of a frame.
    internal override bool WantsLateUpdate => FitsWidth || FitsHeight;

    /// <summary>The room that the text takes, and the font size that it was shrunk to.</summary>
    public (Vector2 Size, float FontSize, int Lines) Measure()
    {
        var block = Picture().Block;
        return (block.Size, block.FontSize, block.Lines.Count);
    }

    void IArranger.Arrange()
    {
        if (!FitsWidth && !FitsHeight)
            return;

        var needed = Picture().Block.Size;
        RectNode.Size = new Vector2(FitsWidth ? needed.X : RectNode.Size.X, FitsHeight ? needed.Y : RectNode.Size.Y);
    }

    protected override void LateUpdate() => ((IArranger)this).Arrange();

    protected override void OnDestroy() => picture?.Release();

    protected internal override void Draw(QuadMesh mesh)
    {
        if (Text.Length == 0)
            return;

        var text = Picture();
        var box = RectNode.Rect;
        var x = box.Center.X + (box.Width - text.Block.Size.X) * (Style.Align - TextAlign.Center) / 2;
        mesh.Add(text, Rect.Around(box.Center with { X = x }, text.Size), Color.White.WithAlpha(Alpha));
    }

    TextSprite Picture()
    {
        var size = RectNode.Size;
        var wanted = (Text, Style, Fill: Color.WithAlpha(1), Box: new Vector2(FitsWidth ? 0 : size.X, FitsHeight ? 0 : size.Y));
        if (picture is not null && wanted == shown)
            return picture;

        shown = wanted;
        picture?.Release();
        return picture = new TextSprite(new TextBlock(Text, Style, wanted.Box), Style, wanted.Fill);
    }
}
