namespace Tessmoor.Engine;

/// <summary>
/// Text in the world, centred on its node and as large as its font makes it. Its colour is that of the letters.
/// </summary>
public sealed class WorldText : Drawable
{
    readonly TextStyle style;
    TextSprite? picture;
    (string Text, float FontSize, Color Fill) shown;

    public WorldText(string text, TextStyle style)
    {
        this.style = style;
        (Text, FontSize, Color) = (text, style.Size, style.Color);
    }

    public string Text { get; set; }

    /// <summary>In design pixels, as on a canvas.</summary>
    public float FontSize { get; set; }

    protected override void OnDestroy() => picture?.Release();

    protected internal override void Draw(QuadMesh mesh)
    {
        if (Text.Length == 0 || FontSize <= 0)
            return;

        var wanted = (Text, FontSize, Fill: Color.WithAlpha(1));
        if (picture is null || wanted != shown)
        {
            shown = wanted;
            picture?.Release();
            picture = new TextSprite(new TextBlock(Text, style with { Size = FontSize }, Vector2.Zero), style, wanted.Fill);
        }

        mesh.Add(picture, Rect.Around(Vector2.Zero, picture.WorldSize), Color.White.WithAlpha(Alpha));
    }
}
