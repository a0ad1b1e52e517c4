/*
 * Leaves the steps before cooking to the base solver, then meets one need of one food per move,
 * with a tool or by carrying the food itself.
 */
using Tessmoor.Puzzles;

namespace Tessmoor.Testing;

/// <summary>Sees one food through to the plate before it washes the next.</summary>
public sealed class KitchenSolver : PlacingSolver
{
    public const int CookingStep = 3;

    public override void Move(TestGame game, Action<string> look)
    {
        // The greatest Need goes first, so a food already under way is taken before one that has
        // barely begun. With all placed, nothing happens.
        if (KitchenController.Instance.CurrentActivity < CookingStep)
            base.Move(game, look);
        else if (game.Pieces<DragItemInWater>().Where(food => !food.IsPlaced).MaxBy(food => food.Need) is { } next)
            MeetNeed(game, next, look);
    }

    public static void MeetNeed(TestGame game, DragItemInWater food, Action<string>? look = null)
    {
        // Named before the move, which may change the need.
        var picture = $"{food.Need}".ToLowerInvariant();
        if (food.WantedTool is { } edge)
            BringOver(game, edge, food);
        else
        {
            game.Press(game.GrabPoint(food));
            game.Carry(food.Node.Position.Flat(), food.NextStop!.Node.Position.Flat());
        }
        look?.Invoke(picture);
        game.Release();
        if (!KitchenController.Instance.IsComplete)
            game.Run(0.6f);
    }

    /// <summary>Holds a tool with its edge on the food. It stays held.</summary>
    public static void BringOver(TestGame game, Collider edge, DragItemInWater food)
    {
        game.Press(game.GrabPoint(edge.Node.GetInParents<Draggable>()!));
        game.Run(0.2f);
        // The edge's position is read after the short hold, so it includes any shift from picking
        // the tool up.
        game.Carry(edge.Node.Position.Flat(), food.Node.Position.Flat());
        game.Run(0.3f);
    }
}
