namespace Tessmoor;

/// <summary>The backdrop behind the board. It covers the view, whatever its shape.</summary>
public sealed class BackgroundBehavior : Component
{
    const float Distance = 100;

    public required SpriteView SpriteRenderer { get; init; }

    /// <param name="name">The picture under art/backdrops/.</param>
    public static Template Showing(string name) => new($"Backdrop {name}", root => root.Add(new BackgroundBehavior
    {
        SpriteRenderer = root.AddSprite($"backdrops/{name}", layer: SortingLayer.Backdrop),
    }));

    protected override void OnCreate()
    {
        var camera = Camera.Main;
        var cover = new Vector2(camera.Aspect, 1) * 2 * camera.Size / SpriteRenderer.Size;
        Node.Position = camera.Node.Position + camera.Forward * Distance;
        SpriteRenderer.Node.Scaled(MathF.Max(cover.X, cover.Y));
    }
}
