/*
 * Pairs the name of each puzzle with the method that builds its scene under a root node.
 */
namespace Tessmoor.Puzzles;

/// <summary>The puzzles that ship, from easy to long.</summary>
public static class PuzzleCatalogue
{
    /// <summary>
    /// The Build methods are passed on, not called here. The list is made once, by the initializer,
    /// and readers share that one instance.
    /// </summary>
    public static SorvelLevels Shipped { get; } = new(
    [
        MiniLevelEntry.Of("ear-buds", EarBudsLayout.Build),
        MiniLevelEntry.Of("calculator", CalculatorLayout.Build),
        MiniLevelEntry.Of("make-up-kit", MakeUpKitLayout.Build),
        MiniLevelEntry.Of("dials", DialsLayout.Build),
        MiniLevelEntry.Of("wires", WiresLayout.Build),
        MiniLevelEntry.Of("hair-wash", HairWashLayout.Build),
        MiniLevelEntry.Of("kitchen-items", KitchenItemsLayout.Build),
        MiniLevelEntry.Of("repair", RepairLayout.Build),
        MiniLevelEntry.Of("chess", ChessLayout.Build),
        MiniLevelEntry.Of("kitchen", KitchenLayout.Build),
        MiniLevelEntry.Of("make-up-box", MakeUpBoxLayout.Build),
    ]);
}
