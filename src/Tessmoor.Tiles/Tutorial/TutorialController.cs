/*
 * Keeps a static list that tutorials join and leave by themselves, so they can register before
 * Init has run. Init must come before the first GetTutorial, since it reads the skip switch that
 * ActivateTutorial obeys.
 */
namespace Tessmoor;

/// <summary>Knows the scene's tutorials, and sets each up before it is handed out.</summary>
[StaticUnload]
public sealed class TutorialController : Component
{
    static readonly List<ITutorial> registeredTutorials = [];
    static bool isTutorialSkipped;

    public required TutorialCanvasController TutorialCanvasController { get; init; }

    public void Init()
    {
        isTutorialSkipped = TutorialHelper.IsTutorialSkipped();
        TutorialCanvasController.Init();
    }

    /// <summary>
    /// Gives null if no enabled tutorial has the id, and the first registered if several do.
    /// </summary>
    public static ITutorial? GetTutorial(TutorialID tutorialId)
    {
        var tutorial = registeredTutorials.Find(candidate => candidate.TutorialID == tutorialId);
        if (tutorial is not null)
            ActivateTutorial(tutorial);
        return tutorial;
    }

    public static void ActivateTutorial(ITutorial tutorial)
    {
        if (!tutorial.IsInitialised)
            tutorial.Init();
        // Has to follow Init, because finishing writes to the save object that FirstLevelTutorial
        // fetches there.
        if (isTutorialSkipped)
            tutorial.FinishTutorial();
    }

    public static void RegisterTutorial(ITutorial tutorial)
    {
        if (!registeredTutorials.Contains(tutorial))
            registeredTutorials.Add(tutorial);
    }

    public static void RemoveTutorial(ITutorial tutorial) => registeredTutorials.Remove(tutorial);

    static void UnloadStatic()
    {
        registeredTutorials.Clear();
        isTutorialSkipped = false;
    }
}

/// <summary>The developer's switch that marks every tutorial as finished.</summary>
public static class TutorialHelper
{
    /// <summary>
    /// Read only in TutorialController.Init, so a changed answer has no effect until that runs
    /// again.
    /// </summary>
    public static bool IsTutorialSkipped() => false;
}
