/*
 * Pairs each scene's name with the method that builds it, for DesktopGame to give the game loop.
 */
using Tessmoor.Puzzles;

namespace Tessmoor.Desktop;

/// <summary>The build list.</summary>
public static class GameScenes
{
    public static IReadOnlyList<Scene> All { get; } =
    [
        new("Start", StartScene.Build),
        new(MenuScene.Name, MenuScene.Build),
        new(GameSceneLayout.Name, GameSceneLayout.Build),
    ];
}
