/*
 * Ties a tutorial's place in TutorialController's list to its component's state, so that
 * GetTutorial can find it only while it is enabled. The steps, the progress and the stored result
 * are left to the subclass.
 */
namespace Tessmoor;

/// <summary>A tutorial that is registered for as long as its component is enabled.</summary>
public abstract class BaseTutorial : Component, ITutorial
{
    public required TutorialID TutorialID { get; init; }
    public bool IsInitialised { get; protected set; }
    public abstract bool IsActive { get; }
    public abstract bool IsFinished { get; }
    public abstract int Progress { get; }

    public abstract void Init();

    public abstract void StartTutorial();

    public abstract void FinishTutorial();

    public abstract void Unload();

    protected override void OnEnable() => TutorialController.RegisterTutorial(this);

    protected override void OnDisable() => TutorialController.RemoveTutorial(this);
}
