namespace Tessmoor.Puzzles;

/// <summary>The calculator's screen: a face that follows its fortunes, and the figures beside it.</summary>
sealed class CalculatorDisplay : Component
{
    const float FeelingSeconds = 0.9f;

    readonly Sprite startled = LoadFace("startled");
    readonly Sprite worried = LoadFace("worried");
    readonly Sprite hopeful = LoadFace("hopeful");
    readonly Sprite glad = LoadFace("glad");

    public required SpriteView Face { get; init; }
    public required WorldText Figures { get; init; }

    public void Startle()
    {
        Show(startled, "");
        CallAfter(FeelingSeconds, () => Face.Sprite = worried);
    }

    /// <summary>Shows the sign of a key that has come back.</summary>
    public void Greet(string sign)
    {
        Show(glad, sign);
        CallAfter(FeelingSeconds, () => Face.Sprite = hopeful);
    }

    public void Reckon(string figures) => Show(glad, figures);

    static Sprite LoadFace(string mood) => Sprite.Load($"{CalculatorLayout.Art}face-{mood}");

    void Show(Sprite face, string figures)
    {
        StopRoutines();
        (Face.Sprite, Figures.Text) = (face, figures);
        Face.Node.Bounce();
        Figures.Node.Bounce();
    }
}
