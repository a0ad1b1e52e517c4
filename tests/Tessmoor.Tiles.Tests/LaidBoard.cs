namespace Tessmoor.Tiles.Tests;

/// <summary>Numbered levels whose kinds a test lays out itself, and short ways to play and read them.</summary>
static class LaidBoard
{
    /// <summary>Three each of eight kinds, and three more of the first, all free.</summary>
    public const string AllFree = "a a a b b b c / c c d d d e e / e f f f g g g / h h h a a a .";

    /// <summary>A game in its first level, without the ads that would interrupt its end.</summary>
    public static TestGame Open(int seed = 1, int? level = null) => TestGame
        .Start(seed, folder => File.WriteAllText(Path.Combine(folder, "preferences.json"), """{"RemoveGameAd":1}"""))
        .OpenTileGame(level);

    /// <param name="bottom">Rows apart by "/". A cell is "." or a kind's letter from "a", and perhaps an effect's sign.</param>
    /// <param name="top">The same for the layer above, which is a cell smaller each way.</param>
    public static TestGame Start(string bottom, string? top = null, int? seconds = null) => Open().Lay(bottom, top, seconds);

    extension(TestGame game)
    {
        /// <summary>The dock's kinds from left to right.</summary>
        public string DockText => string.Concat(game.DockTiles.Select(LetterOf));

        public TestGame Lay(string bottom, string? top = null, int? seconds = null)
        {
            var below = Cells(bottom);
            var above = top is null ? [.. below.Skip(1).Select(row => row.Skip(1).Select(_ => ".").ToArray())] : Cells(top);
            string[][][] layers = [above, below];
            var level = new LevelData([.. layers.Select(LayerOf)]) { CoinsReward = 30, Timer = new(seconds > 0, seconds ?? 0) };
            game.PlayLevel(level);

            var board = LevelController.LevelRepresentation!;
            foreach (var dealt in board.Tiles.ToList())
            {
                board.RemoveObject(dealt);
                dealt.Clear();
            }

            board.SpawnObjects(new PreloadedLevelData([.. level.GetFilledCells().Select(filled =>
                new PreloadedLevelData.Tile(filled.Position, KindAt(filled.Position), filled.Cell.Effect))]));
            board.UpdateStates(withAnimation: false);
            return game;

            int KindAt(ElementPosition cell) => layers[cell.LayerId][^(cell.Y + 1)][cell.X][0] - 'a';
        }

        /// <summary>The board's tiles of a kind, as they are read from the top layer down.</summary>
        public List<TileBehavior> Tiles(char kind) => [.. game.BoardTiles.Where(tile => LetterOf(tile) == kind)];

        /// <summary>Taps a free tile for each letter, as fast as a finger can. A space waits until all is at rest.</summary>
        public TestGame Take(string kinds)
        {
            foreach (var kind in kinds)
            {
                if (kind == ' ')
                    game.SettleBoard();
                else
                    game.Tap(game.FreeTiles.First(tile => LetterOf(tile) == kind));
            }

            return game;
        }

        /// <summary>Presses a power-up's button, and tells whether that spent one.</summary>
        public bool Use(PUType type)
        {
            var before = Stock(type);
            game.Click(PUController.PowerUpsUIController!.GetPanel(type)!.Button);
            return Stock(type) == before - 1;
        }

        /// <summary>Fails unless every tile of the board stands on its cell, at full size and in its true state.</summary>
        public void CheckBoardIsAtRest() => Assert.All(game.BoardTiles, tile =>
        {
            var cell = LevelScaler.GetPosition(tile) + game.Find<LevelScaler>().LevelFieldCenter.AtDepth();
            Assert.InRange(Vector3.Distance(cell, tile.Node.Position), 0, 0.001f);
            Assert.Equal(LevelScaler.TileSize.X, tile.VisualsTransform.WorldScale.X, 0.001f);
            Assert.Equal(LevelController.LevelRepresentation!.IsTileUnconcealed(tile), tile.IsClickable);
        });

        /// <summary>Fails unless the dock's tiles come to rest, upright, at the start of a centred row of this many.</summary>
        public void CheckDockIsAtRest(int slots)
        {
            game.Run(0.2f);
            foreach (var (index, tile) in game.DockTiles.Index())
            {
                Assert.Equal((index + 0.5f - slots / 2f) * LevelScaler.SlotSize.X, tile.Node.Position.X, 0.001f);
                Assert.Equal(game.Dock.Node.Position.Y, tile.Node.Position.Y, 0.05f);
                Assert.Equal(LevelScaler.SlotSize.X, tile.VisualsTransform.WorldScale.X, 0.001f);
                Assert.Equal(0, tile.Node.LocalAngle, 0.001f);
            }
        }

        /// <summary>Goes on after a loss by the button and its ad.</summary>
        public TestGame Revive()
        {
            game.CloseAds().Click(game.Find<UIGameOver>().Revive);
            return game.WatchRewardedAd().WaitForBoard();
        }
    }

    public static int Stock(PUType type) => PUController.GetPowerUpBehavior(type)!.Settings.Save.Amount;

    static char LetterOf(TileBehavior tile) => (char)('a' + Array.IndexOf(LevelController.Database.Tiles, tile.TileData));

    static string[][] Cells(string picture) => [.. picture.Split('/').Select(row => row.Trim().Split(' '))];

    static Layer LayerOf(string[][] rows) =>
        Layer.FromPicture([.. rows.Select(row => string.Concat(row.Select(cell => char.IsLower(cell[^1]) ? '#' : cell[^1])))]);
}
