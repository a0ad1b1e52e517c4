/*
 * Drives a game with random moves over a level that has all four effect signs, until it has been
 * won five times. Move picks an action, which Stab or UseFreely may carry out, and after it the
 * test checks that tiles are in one place and that something is left to tap. CheckAtRest is a rare
 * move of its own that inspects the settled board and dock. The dice and the game share a seed, so
 * that a failing run can be repeated.
 */
namespace Tessmoor.Tiles.Tests;

/// <summary>Plays faster and more carelessly than anyone would, and checks the game's promises after every move.</summary>
public sealed class RoughPlayTests
{
    static readonly LevelData everyEffect = new(
        Layer.FromPicture("L#.#L", "C#?#I", "L#.#L", "I#?#C"),
        Layer.FromPicture("#L##L#", "?C##I?", "L#IC#L", "#?LL?#", "C####I"),
        Layer.FromPicture("IL#LC", "#C?I#", "L###L", "?I#C?"),
        Layer.FromPicture("L#CI#L", "#?..?#", "I#LL#C", "#?##?#", ".L#.L."));

    [Theory]
    [InlineData(1, 2)]
    [InlineData(2, 4)]
    [InlineData(3, 6)]
    [InlineData(4, 9)]
    public void EveryTileStaysInOnePlaceAndEveryLevelEnds(int seed, int kinds)
    {
        using var game = LaidBoard.Open(seed, level: 20);
        var dice = new Random(seed);
        // The cases share this level object, so each sets its own number of kinds before it plays.
        everyEffect.ElementsPerLevel = kinds;

        for (var wins = 1; wins <= 5; wins++)
        {
            game.PlayLevel(everyEffect);
            // Move revives a lost game, so the loop ends only once the displayed level has
            // advanced. The cap on moves turns an endless level into a failure instead of a hang.
            var goal = LevelController.DisplayedLevelIndex + 1;
            for (var moves = 0; LevelController.DisplayedLevelIndex < goal; moves++)
            {
                Assert.True(moves < 20_000, "The level does not end.");
                Move(game, dice);
                game.CheckEveryTileIsInOnePlace();
                CheckThatAMoveIsLeft(game);
            }

            Assert.Empty(World.FindAll<TileBehavior>().FindAll(tile => tile.Node.IsActive));
        }

        Assert.Empty(game.Logged(LogLevel.Error));
    }

    static void Move(TestGame game, Random dice)
    {
        if (!GameController.IsGameActive)
        {
            // Without the button's ad, so that the revive may come while tiles still fly or vanish.
            game.Step(dice.Next(30));
            // The revive is called without its button, so the pages are swapped by hand before
            // play goes on.
            GameController.Revive();
            UIController.HidePage<UIGameOver>();
            UIController.ShowPage<UIGame>();
            game.WaitForBoard();
            return;
        }

        // Of 100 rolls, 10 use a power-up, 1 checks the board at rest, 19 let one to seven frames
        // pass, 10 stab at any board tile, even a blocked one, and 60 at a chosen free one. The
        // case without free tiles must come before the stabs, as Choose would find null in an
        // empty list.
        var roll = dice.Next(100);
        if (roll < 10)
            UseFreely((PUType)dice.Next(4));
        else if (roll < 11)
            CheckAtRest(game);
        else if (roll < 30 || game.FreeTiles.Count == 0)
            game.Step(dice.Next(1, 8));
        else
            Stab(game, roll < 40 ? game.BoardTiles[dice.Next(game.BoardTiles.Count)] : Choose(game, dice), dice);
    }

    /// <summary>Mostly a tile that helps, so that triples pile up on each other.</summary>
    static TileBehavior Choose(TestGame game, Random dice) =>
        game.FreeTiles.MaxBy(tile => game.Dock.CountTiles(tile) % 3 + dice.NextDouble() * 1.5)!;

    /// <summary>A power-up may come between the press and the next frame, in which a link takes its second tile.</summary>
    static void Stab(TestGame game, TileBehavior tile, Random dice)
    {
        game.Press(TestGame.ScreenPointOf(tile.Node));
        // The press itself may have lost the level, so the game is asked again before a power-up
        // is used.
        if (dice.Next(10) == 0 && GameController.IsGameActive)
            UseFreely((PUType)dice.Next(4));
        game.Release();
    }

    /// <summary>
    /// Adds one first, so that the use does not depend on what is in stock. Whether the game
    /// refuses it is ignored.
    /// </summary>
    static void UseFreely(PUType type)
    {
        PUController.AddPowerUp(type, 1);
        PUController.UsePowerUp(type);
    }

    static void CheckThatAMoveIsLeft(TestGame game)
    {
        if (game.FreeTiles.Count > 0)
            return;

        // Two frames give blocked tiles time to come free. A level that is over, busy or out of
        // tiles owes no move.
        game.Step(2);
        if (GameController.IsGameActive && !LevelController.IsBusy && game.BoardTiles.Count > 0)
            Assert.NotEmpty(game.FreeTiles);
    }

    static void CheckAtRest(TestGame game)
    {
        game.SettleBoard().Run(0.3f);
        // Settling may bring the end of the level, and then the checks for a level in play do not
        // apply.
        if (!GameController.IsGameActive)
            return;

        game.CheckBoardIsAtRest();
        // The dock's own capacity is used, as an extra slot may have been added.
        game.CheckDockIsAtRest(game.Dock.Capacity);
        Assert.True(RaycastController.AcceptsTaps && !game.Dock.IsFilled, "The level neither goes on nor ends.");
    }
}
