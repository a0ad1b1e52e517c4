/*
 * Holds the panel's wording as defaults that an object initialiser can replace when the tutorial
 * is built. EnableStep reads a title and a message as each step begins, and FinishTitle is shown
 * with an empty message once the board is cleared. The names count from one but the step constants
 * from zero, so FirstStepTitle belongs to step value 0.
 */
namespace Tessmoor;

// What the panel says at each step.
public sealed partial class FirstLevelTutorial
{
    public string FirstStepTitle { get; init; } = "Welcome";
    public string FirstStepMessage { get; init; } = "Clear the game field";
    public string SecondStepTitle { get; init; } = "Great";
    public string SecondStepMessage { get; init; } = "Let's merge 3 other tiles";
    public string ThirdStepTitle { get; init; } = "Unlock tile";
    public string ThirdStepMessage { get; init; } = "On the lower layer";
    /// <summary>
    /// Stays up for only 0.6 seconds, until the hint step replaces it.
    /// </summary>
    public string FourthStepTitle { get; init; } = "Great";
    public string FourthStepMessage { get; init; } = "";
    public string FifthStepTitle { get; init; } = "Use a hint";
    public string FifthStepMessage { get; init; } = "If you get stuck";
    public string SixthStepTitle { get; init; } = "Shuffle";
    public string SixthStepMessage { get; init; } = "If it's impossible to make more moves";
    public string SeventhStepTitle { get; init; } = "Great!";
    public string SeventhStepMessage { get; init; } = "Let's finish the level!";
    public string EighthStepTitle { get; init; } = "Undo";
    public string EighthStepMessage { get; init; } = "If you did the wrong move";
    public string NinthStepTitle { get; init; } = "Great!";
    public string NinthStepMessage { get; init; } = "Complete the level to continue";
    /// <summary>
    /// Shown for one second before CompleteTutorial loads the real level.
    /// </summary>
    public string FinishTitle { get; init; } = "Good job!";
}
