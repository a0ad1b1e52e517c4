using Tessmoor.Puzzles;

namespace Tessmoor.Testing;

sealed class HairWashSolver : IPuzzleSolver
{
    public string Puzzle => "hair-wash";

    public void Solve(TestGame game, Action<string> step)
    {
        step("start");
        foreach (var tie in game.Pieces<PonyRemoval>().Where(tie => !tie.IsTapped))
        {
            game.TapPiece(tie);
            game.Run(0.4f);
            step("tie");
        }

        Pour(game, step);
        foreach (var check in game.Pieces<HairCheck>().Where(check => !check.IsDone))
            Rub(game, check, step);
    }

    static void Pour(TestGame game, Action<string> step)
    {
        var bottle = game.Pieces<LiquidShampoo>().Single();
        if (!bottle.Node.Require<Grip>().Enabled)
            return;

        game.DragPiece(bottle, bottle.ShampooLiquid.Node);
        game.Run(1.1f);
        step("shampoo");
    }

    static void Rub(TestGame game, HairCheck check, Action<string> step)
    {
        var (brush, name) = (check.Node.Require<ScratchBrush>(), check.Node.Parent!.Name.ToLowerInvariant());
        game.RubUntil(brush, () => check.IsDone || check.Surface.Progress is > 0.35f and < 0.65f);
        step(name);
        game.RubUntil(brush, () => check.IsDone);
        game.Release();
        game.Run(0.5f);
        step($"{name}-done");
    }
}
