namespace Tessmoor;

/// <summary>A tutorial's name here is also its name in the save file.</summary>
public enum TutorialID { None = 0, FirstLevel = 1 }

/// <summary>A guided sequence, which <see cref="TutorialController"/> finds by its id.</summary>
public interface ITutorial
{
    const string SAVE_IDENTIFIER = "TUTORIAL:{0}";

    TutorialID TutorialID { get; }
    bool IsActive { get; }
    bool IsFinished { get; }
    bool IsInitialised { get; }
    int Progress { get; }

    void Init();

    void StartTutorial();

    /// <summary>Marks it as done for good.</summary>
    void FinishTutorial();

    void Unload();
}
