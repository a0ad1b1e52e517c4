using Tessmoor.Look;

namespace Tessmoor;

/// <summary>The icons that clouds are made of. None of them catches the pointer.</summary>
public static class FloatingCloudLayout
{
    /// <summary>A coin that sheds sparkles on its way.</summary>
    public static Template Coin { get; } = Template.ForCanvas("Flying Coin", root =>
    {
        AddPicture(root, Icons.Coin, new Vector2(110));
        root.Add(new ParticleSystem(Sprite.Load("particles/sparkle"))
        {
            PlaysOnEnable = true,
            UsesRealTime = true,
            Loops = true,
            Rate = 12,
            Area = new Vector2(110),
            Lifetime = (0.25f, 0.45f),
            Width = (30, 56),
            Tints = [Color.White, Palette.Sunlight],
        });
    });

    public static Template Icon(string name, Sprite sprite, Vector2 size) =>
        Template.ForCanvas(name, root => AddPicture(root, sprite, size));

    static void AddPicture(RectNode root, Sprite sprite, Vector2 size) =>
        root.Sized(size.X, size.Y).Add(new Image(sprite) { KeepsAspect = true, CatchesPointer = false });
}
