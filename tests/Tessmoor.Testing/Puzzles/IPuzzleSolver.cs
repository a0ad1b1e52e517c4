namespace Tessmoor.Testing;

/// <summary>Plays one puzzle with real presses and drags. Every class of this kind is found by itself.</summary>
public interface IPuzzleSolver
{
    /// <summary>The puzzle's name in the catalogue.</summary>
    string Puzzle { get; }

    /// <param name="step">Called with a short name at each moment that is worth a picture.</param>
    void Solve(TestGame game, Action<string> step);
}
