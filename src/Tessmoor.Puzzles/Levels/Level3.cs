namespace Tessmoor.Puzzles;

/// <summary>Counts what is put back in the calculator puzzle and in the chess puzzle, each of which has its own.</summary>
public sealed class Level3 : CountingController<Level3>
{
    const int Keys = 20;
    const int ChessPieces = 32;
    const string CompletedLine = "Level Completed...";

    public void OnItemPlaced() => Count(Keys, CompletedLine);

    public void OnChessItemsPlaced() => Count(ChessPieces, CompletedLine);
}
