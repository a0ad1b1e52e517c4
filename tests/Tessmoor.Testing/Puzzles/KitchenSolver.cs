using Tessmoor.Puzzles;

namespace Tessmoor.Testing;

/// <summary>Plays the kitchen from wherever it stands.</summary>
public sealed class KitchenSolver : IPuzzleSolver
{
    public const int CookingStep = 3;

    public string Puzzle => "kitchen";

    static KitchenController Kitchen => KitchenController.Instance;

    public void Solve(TestGame game, Action<string> step)
    {
        while (Kitchen.CurrentActivity < CookingStep)
            PlayStep(game, step);

        while (game.Pieces<DragItemInWater>().Where(food => !food.IsPlaced).MaxBy(food => food.Need) is { } next)
            MeetNeed(game, next, step);
    }

    /// <summary>Plays the current one of the steps before the cooking.</summary>
    public static void PlayStep(TestGame game, Action<string> step)
    {
        var current = Kitchen.CurrentActivity;
        step(Kitchen.Activities[current].Name.ToLowerInvariant());
        if (current == 0)
            EmptyFridge(game, step);
        else if (current == 1)
            PlugSink(game);
        else if (game.Pieces<WaterTab>()[0] is { IsTapped: false } tap)
            game.TapPiece(tap);

        game.RunUntil(() => Kitchen.CurrentActivity > current);
        game.Run(0.5f);
    }

    public static void MeetNeed(TestGame game, DragItemInWater food, Action<string> step)
    {
        var need = food.Need;
        if (need is FoodNeed.Peeler or FoodNeed.Knife)
        {
            BringOver(game, need == FoodNeed.Knife ? food.KnifeCollider : food.PeelerCollider, food);
            step($"{need}-at-work".ToLowerInvariant());
            game.Run(0.6f);
            game.Release();
        }
        else
        {
            var target = need switch
            {
                FoodNeed.Water => food.WaterCollider,
                FoodNeed.Board => food.BoardCollider,
                _ => food.Plate[0],
            };
            game.DragPiece(food, target.Node);
        }

        if (food.Need == need)
            throw new InvalidOperationException($"{food.Node} still needs the {need}.");
        if (Kitchen.IsComplete)
            return;

        game.Run(0.5f);
        step($"after-{need}".ToLowerInvariant());
    }

    /// <summary>Holds a tool with its edge on the food. It stays held.</summary>
    public static void BringOver(TestGame game, Collider edge, DragItemInWater food)
    {
        game.Press(game.GrabPoint(edge.Node.GetInParents<Draggable>()!));
        game.Run(0.2f);
        game.Carry(edge.Node.Position.Flat(), food.Node.Position.Flat());
        game.Run(0.3f);
    }

    static void EmptyFridge(TestGame game, Action<string> step)
    {
        while (!Kitchen.FadeBlack.IsActive)
        {
            var item = game.Pieces<DragFridgeItem>().First(item => item.IsInFridge);
            game.DragPiece(item, item.Target.Node);
        }

        game.Run(0.7f);
        step("basket");
    }

    static void PlugSink(TestGame game)
    {
        var plug = game.Pieces<SinkHoleKnob>()[0];
        game.DragPiece(plug, new Vector2(-3, 3));
        game.DragPiece(plug, plug.TargetCollider.Node);
    }
}
