using static Tessmoor.Testing.Promises;

namespace Tessmoor.Testing;

/// <summary>A player's way into the tile game and over its board.</summary>
public static class TileSteps
{
    extension(TestGame game)
    {
        public DockBehavior Dock => LevelController.Dock;

        public IReadOnlyList<TileBehavior> BoardTiles => LevelController.LevelRepresentation?.Tiles ?? [];

        /// <summary>The tiles that a tap would take, those of the highest layers first.</summary>
        public List<TileBehavior> FreeTiles =>
            [.. game.BoardTiles.Where(tile => tile.IsWithinReach && !tile.IsBlocked).OrderBy(tile => tile.LayerID)];

        /// <summary>The dock's tiles from left to right, those that fly in or vanish included.</summary>
        public List<TileBehavior> DockTiles => [.. game.Dock.Cases.Select(slotCase => (TileBehavior)slotCase.Behavior)];

        /// <summary>Goes from the start or the menu, past the tutorial, into a level that is ready for taps.</summary>
        /// <param name="level">The number, from 1, of the furthest level reached. By default the save keeps its own.</param>
        public TestGame OpenTileGame(int? level = null)
        {
            game.OpenMenu();
            TutorialBaseSave.Of(TutorialID.FirstLevel).IsFinished = true;
            if (level is not null)
                SaveController.GetSaveObject<LevelSave>("level").MaxReachedLevelIndex = level.Value - 1;
            return game.EnterTileGame().WaitForBoard();
        }

        /// <summary>Goes from the menu to the tile game's scene, whatever that then shows.</summary>
        public TestGame EnterTileGame()
        {
            game.Click("puzzles/menu/tile-game");
            game.RunUntil(() => Scenes.ActiveName == GameSceneLayout.Name);
            return game;
        }

        /// <summary>Starts the present level number again with another layout, which also serves its retries.</summary>
        public TestGame PlayLevel(LevelData level)
        {
            var index = Math.Min(LevelController.DisplayedLevelIndex, LevelController.Database.AmountOfLevels - 1);
            LevelController.Database.Levels[index] = level;
            UIController.DisablePage<UIGame>();
            GameController.LoadLevel(index);
            return game.WaitForBoard();
        }

        /// <summary>Waits until the board takes taps and power-ups, and closes any ad in the way.</summary>
        public TestGame WaitForBoard()
        {
            game.RunUntil(() =>
            {
                if (game.ShowingAd is not null)
                    game.CloseAds();
                return RaycastController.AcceptsTaps && !LevelController.IsBusy && !Clock.IsPaused;
            }, what: "the board takes taps");
            return game;
        }

        /// <summary>Waits until nothing flies, slides or vanishes any more.</summary>
        public TestGame SettleBoard()
        {
            // A link's second tile follows a frame later.
            game.Step(2);
            game.RunUntil(
                () => Clock.IsPaused || (!LevelController.IsBusy && LevelController.ReturningTiles.Count == 0
                    && !game.Dock.HasTriple && !game.Dock.Cases.Any(slotCase => slotCase.IsMoving)),
                what: "board and dock are at rest");
            return game;
        }

        /// <summary>Taps the tiles in quick succession.</summary>
        public void Tap(IEnumerable<TileBehavior> tiles)
        {
            foreach (var tile in tiles.ToList())
                game.Tap(tile);
        }

        /// <summary>Fails unless each tile is in just one place (board, flight back, dock) and each kind makes triples.</summary>
        public void CheckEveryTileIsInOnePlace()
        {
            List<TileBehavior> placed = [.. game.BoardTiles, .. LevelController.ReturningTiles, .. game.DockTiles];
            var shown = World.FindAll<TileBehavior>().FindAll(tile => tile.Node.IsActive);

            Require(placed.Distinct().Count() == placed.Count, "A tile is in two places.");
            Require(shown.ToHashSet().SetEquals(placed), $"{shown.Count} tiles are shown, but {placed.Count} have a place.");
            Require(placed.CountBy(tile => tile.TileData).All(kind => kind.Value % 3 == 0), "A kind does not make up triples.");
            Require(game.BoardTiles.All(tile => LevelController.GetTile(tile) == tile), "A tile is not on its cell.");
            Require(placed.All(tile => tile.IsSubmitted != game.BoardTiles.Contains(tile)), "A tile is wrongly marked as taken.");
            Require(DockBehavior.GetSlotsAvailable() >= 0, "The dock holds more tiles than it has slots.");
        }
    }

    /// <summary>Three tiles of one kind from among these.</summary>
    public static List<TileBehavior> ThreeOfAKind(this IEnumerable<TileBehavior> tiles) =>
    [
        .. tiles.GroupBy(tile => tile.TileData).FirstOrDefault(kind => kind.Count() >= 3)?.Take(3)
            ?? throw new InvalidOperationException("There are not three of a kind among the tiles."),
    ];
}
