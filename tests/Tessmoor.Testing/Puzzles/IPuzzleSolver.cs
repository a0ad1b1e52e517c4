namespace Tessmoor.Testing;

/// <summary>Plays a puzzle with real presses and drags. It remembers nothing, so it can take over at any point.</summary>
public interface IPuzzleSolver
{
    /// <summary>Makes the next move, or nothing if the puzzle is busy with something of its own.</summary>
    /// <param name="look">Called with a short name at each moment within the move that is worth a picture.</param>
    void Move(TestGame game, Action<string> look);
}
