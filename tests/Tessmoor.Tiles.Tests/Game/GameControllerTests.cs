/*
 * Tests two things GameController does: it reports missing companion controllers at start-up, and
 * it fits the tile size in its settings to the board.
 */
namespace Tessmoor.Tiles.Tests;

public sealed class GameControllerTests
{
    [Fact]
    public void EveryMissingCompanionIsLoggedAndTheSceneDoesNotStart()
    {
        using var game = TestGame.StartScene(() => new Node("Scripts Holder").Add(new GameController
        {
            GameData = new GameData(),
            UiController = null!,
            MusicSource = null!,
            MainMenu = null!,
            MapBehavior = null!,
        }));
        game.Step(2);

        // Comparing whole lists fixes the order of the messages and allows no further error, such
        // as one from a scene that started regardless.
        string[] missing = ["Particles", "FloatingText", "Level", "PU", "Tutorial"];
        Assert.Equal(
            missing.Select(name => $"Scripts Holder doesn't have Tessmoor.{name}Controller script added to it"),
            game.Logged(LogLevel.Error));
    }

    [Fact]
    public void TilesTakeTheProportionsOfTheSettingsWithinTheirLargestSize()
    {
        using var game = LaidBoard.Open();
        Assert.Equal(Vector2.One, GameController.Data.TileSize);
        (GameController.Data.TileSize, GameController.Data.MaxTileSize) = (new Vector2(2, 1.5f), 1.2f);

        // The settings are changed before the level is laid, so that laying it takes them up. A
        // size of 2 by 1.5 is divided by its shorter side to give 4/3 by 1, and on the board the
        // longer side is held to 1.2, which makes the shorter 0.9.
        game.Lay("a a / a .");

        Assert.Equal(new Vector2(4 / 3f, 1), GameController.Data.TileSize);
        Assert.InRange(Vector2.Distance(new Vector2(1.2f, 0.9f), LevelScaler.TileSize), 0, 0.001f);
    }
}
