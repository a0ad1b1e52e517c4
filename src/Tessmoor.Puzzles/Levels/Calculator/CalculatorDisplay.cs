namespace Tessmoor.Puzzles;

/// <summary>The calculator's screen: a face that follows its fortunes, and the figures beside it.</summary>
sealed class CalculatorDisplay : Component
{
    const float FeelingSeconds = 0.9f;

    public enum Mood { Hopeful, Startled, Worried, Glad }

    public required Face<Mood> Face { get; init; }
    public required WorldText Figures { get; init; }

    public void Startle() => Show("", Mood.Startled, then: Mood.Worried);

    /// <summary>Shows the sign of a key that has come back.</summary>
    public void Greet(string sign) => Show(sign, Mood.Glad, then: Mood.Hopeful);

    public void Reckon(string figures) => Show(figures, Mood.Glad, then: Mood.Glad);

    void Show(string figures, Mood mood, Mood then)
    {
        (Figures.Text, Face.Resting) = (figures, then);
        Face.React(mood, FeelingSeconds);
        Face.Node.Bounce();
        Figures.Node.Bounce();
    }
}
