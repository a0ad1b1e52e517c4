namespace Tessmoor.Desktop;

/// <summary>The build list.</summary>
public static class GameScenes
{
    public static IReadOnlyList<Scene> All { get; } =
    [
        new("Start", StartScene.Build),
        new("Menu", () => Camera.AddToScene()),
        new("Game", () => Camera.AddToScene()),
    ];
}
