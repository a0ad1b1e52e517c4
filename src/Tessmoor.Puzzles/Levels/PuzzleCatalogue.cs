namespace Tessmoor.Puzzles;

/// <summary>The puzzles that ship, from easy to long.</summary>
public static class PuzzleCatalogue
{
    public static SorvelLevels Shipped { get; } = new(
    [
        // ear-buds

        // calculator

        // make-up-kit

        // dials

        // wires

        // hair-wash

        // kitchen-items

        // repair

        // chess

        // kitchen

        // make-up-box
    ]);
}
