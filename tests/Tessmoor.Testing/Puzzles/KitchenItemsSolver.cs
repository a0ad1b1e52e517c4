/*
 * Places the heap's items one at a time until none is left unplaced. While nothing is counted, an
 * item is first dropped off target, then dragged home.
 */
using Tessmoor.Puzzles;

namespace Tessmoor.Testing;

sealed class KitchenItemsSolver : IPuzzleSolver
{
    public string Puzzle => "kitchen-items";

    public void Solve(TestGame game, Action<string> step)
    {
        step("start");
        while (TopOfHeap(game) is { } item)
        {
            if (KitchenLevel.Instance.Counted == 0)
            {
                game.DragPiece(item, new Vector2(0, -2));
                step("miss");
            }

            game.DragPiece(item, item.TargetColliders[0].Node);
            if (KitchenLevel.Instance.Counted % 6 == 0)
                step("tidying");
        }
    }

    /// <summary>
    /// The item with the lowest LocalZ comes last in this order.
    /// </summary>
    static DagKitchenItem? TopOfHeap(TestGame game) =>
        game.Pieces<DagKitchenItem>().Where(item => !item.IsPlaced).OrderBy(item => -item.Node.LocalZ).LastOrDefault();
}
