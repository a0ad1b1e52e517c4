namespace Tessmoor.Puzzles;

/// <summary>The puzzles that ship, from easy to long.</summary>
public static class PuzzleCatalogue
{
    public static SorvelLevels Shipped { get; } = new(
    [
        MiniLevelEntry.Of("ear-buds", EarBudsLayout.Build),

        // calculator

        // make-up-kit

        MiniLevelEntry.Of("dials", DialsLayout.Build),

        // wires

        MiniLevelEntry.Of("hair-wash", HairWashLayout.Build),

        // kitchen-items

        MiniLevelEntry.Of("repair", RepairLayout.Build),

        // chess

        // kitchen

        // make-up-box
    ]);
}
