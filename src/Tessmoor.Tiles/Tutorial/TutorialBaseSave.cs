namespace Tessmoor;

/// <summary>What is stored of a tutorial. Only its end is ever recorded, so an interrupted one starts over.</summary>
public sealed class TutorialBaseSave : ISaveObject
{
    [Stored] bool isActive;
    [Stored] bool isFinished;
    [Stored] int progress;

    public bool IsActive { get => isActive; set => isActive = value; }
    public bool IsFinished { get => isFinished; set => isFinished = value; }
    public int Progress { get => progress; set => progress = value; }

    public static TutorialBaseSave Of(TutorialID tutorialId) =>
        SaveController.GetSaveObject<TutorialBaseSave>(string.Format(ITutorial.SAVE_IDENTIFIER, tutorialId));

    public void Flush()
    {
    }
}
