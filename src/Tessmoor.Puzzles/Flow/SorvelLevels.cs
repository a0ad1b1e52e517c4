namespace Tessmoor.Puzzles;

/// <summary>The catalogue: the puzzles in the order of play.</summary>
public sealed record SorvelLevels(IReadOnlyList<MiniLevelEntry> Levels);

/// <summary>One puzzle of the catalogue.</summary>
/// <param name="LevelHint">Built on the hint screen's canvas.</param>
public sealed record MiniLevelEntry(Template Template, Template LevelHint, Sprite LevelIcon)
{
    public string Name => Template.Name;

    /// <summary>A puzzle whose backdrop, hint and icon are in content/art/puzzles/<paramref name="name"/>.</summary>
    /// <param name="layout">Fills the puzzle's root, which already has its backdrop.</param>
    public static MiniLevelEntry Of(string name, Action<Node> layout) => new(
        new Template(name, root =>
        {
            root.Add(new Level());
            root.AddSprite($"puzzles/{name}/backdrop", layer: SortingLayer.Backdrop);
            layout(root);
        }),
        Template.ForCanvas("Hint", root =>
            root.Stretched().Add(new Image(Sprite.Load($"puzzles/{name}/hint")) { KeepsAspect = true })),
        Sprite.Load($"puzzles/{name}/icon"));
}
