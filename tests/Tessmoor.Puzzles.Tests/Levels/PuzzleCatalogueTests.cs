namespace Tessmoor.Puzzles.Tests;

public sealed class PuzzleCatalogueTests
{
    [Fact]
    public void EveryPuzzleHasASolver() =>
        Assert.Equal(PuzzleCatalogue.Shipped.Levels.Select(entry => entry.Name).Order(), PuzzleDriver.Solvers.Keys.Order());
}
