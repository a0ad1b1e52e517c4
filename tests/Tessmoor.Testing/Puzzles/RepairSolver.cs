using Tessmoor.Puzzles;

namespace Tessmoor.Testing;

/// <summary>Mends the air conditioner, from whichever step it is at.</summary>
public sealed class RepairSolver : IPuzzleSolver
{
    public string Puzzle => "repair";

    static ACRepairing Chain => ACRepairing.Instance;

    public void Solve(TestGame game, Action<string> step)
    {
        while (Chain.CurrentActivity < Chain.Activities.Count)
            PlayStep(game, step);
    }

    /// <summary>Plays the current step, and waits for its end.</summary>
    public static void PlayStep(TestGame game, Action<string> step)
    {
        var activity = Chain.Activities[Chain.CurrentActivity];
        var name = activity.Name.ToLowerInvariant().Replace(' ', '-');
        game.Run(1.1f);
        step(name);
        if (activity.GetInTree<SmasherCockroch>().SingleOrDefault() is { } smasher)
            Swat(game, smasher, () => step($"{name}-hit"));
        else if (activity.GetInTree<DragItem>().SingleOrDefault() is { } tool)
            Clean(game, activity, tool, () => step($"{name}-half"));
        else if (activity.GetInTree<AssembleAc>().Any())
            Assemble(game, () => step($"{name}-part"));
        else
            TapAll(game, activity, () => step($"{name}-tap"));

        game.RunUntil(() => !activity.IsActive, seconds: 5, what: $"the step {activity.Name} ends");
    }

    static void TapAll(TestGame game, Node activity, Action picture)
    {
        while (activity.IsActive && game.Pieces<TapPiece>().Find(IsOnOffer) is { } piece)
        {
            game.TapPiece(piece);
            if (Chain.CurrentActivity == Chain.Activities.Count)
                return;

            game.Run(0.25f);
            picture();
        }

        static bool IsOnOffer(TapPiece piece) => !piece.IsTapped && piece.Node.Require<Collider>().IsRunning;
    }

    static void Swat(TestGame game, SmasherCockroch smasher, Action picture)
    {
        foreach (var bug in new[] { smasher.CockRoch1, smasher.CockRoch2 }.Where(bug => bug.IsRunning))
        {
            game.Press(game.GrabPoint(smasher.Node.GetInParents<Draggable>()!));
            for (var tries = 0; tries < 10 && bug.IsRunning; tries++)
                game.Carry(smasher.Node.Position.Flat(), bug.Node.Position.Flat());

            game.Step(5);
            picture();
            game.Release();
        }

        game.Run(4);
        picture();
        if (smasher.Node.IsActiveInTree)
            game.TapPiece(smasher.NetCollider);
    }

    static void Clean(TestGame game, Node activity, DragItem tool, Action picture)
    {
        if (tool.IsDone)
            return;

        game.Press(game.GrabPoint(tool));
        if (tool.Node.Get<ScratchBrush>() is { } brush)
        {
            game.RubUntil(brush, () => tool.IsDone || MathF.Abs(brush.Surface.Progress - 0.5f) < 0.2f);
            picture();
            if (!tool.IsDone)
                game.RubUntil(brush, () => tool.IsDone);
        }
        else
        {
            var foams = activity.GetInTree<Collider>().Where(box => box is { Node.Name: FoamCounter.FoamName, IsRunning: true });
            foreach (var foam in foams)
            {
                game.Carry(tool.Node.Position.Flat(), foam.Node.Position.Flat());
                game.Step(2);
                picture();
            }
        }

        game.Release();
    }

    static void Assemble(TestGame game, Action picture)
    {
        while (game.Pieces<AssembleAc>().Find(part => part.ReferenceCollider.IsRunning) is { } part)
        {
            game.DragPiece(part, new Vector2(1.5f, -6.5f));
            game.Run(0.3f);
            picture();
            game.DragPiece(part, part.TargetCollider.Node);
        }
    }
}
