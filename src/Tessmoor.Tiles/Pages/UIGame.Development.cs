/*
 * Lets a developer move between levels and finish one without playing it. The jumps all meet in
 * JumpToLevel, which writes the index to the save and then reloads through ReloadDev.
 */
namespace Tessmoor;

// What the buttons of the development overlay do. A player never sees them.
public sealed partial class UIGame
{
    const float HintInterval = 0.2f;

    public void ReloadDev()
    {
        // The page is switched off and shown again, so that it is set up for the new level.
        GameController.ReplayLevel();
        UIController.DisablePage<UIGame>();
        UIController.ShowPage<UIGame>();
    }

    public void PrevLevelDev() => JumpToLevel(LevelController.DisplayedLevelIndex - 1);

    public void NextLevelDev() => JumpToLevel(LevelController.DisplayedLevelIndex + 1);

    /// <param name="text">A level's number, from 1. Anything else is ignored.</param>
    public void OnLevelInputUpdatedDev(string text)
    {
        // Numbers start at 1 and indices at 0: "12" opens index 11, and "0" is raised to 1 and
        // opens index 0.
        if (int.TryParse(text, out var number))
            JumpToLevel(Math.Max(1, number) - 1);
    }

    public void CompleteDev() => StartRoutine(CompleteRoutine());

    public void HideDev() => DevOverlay.SetActive(false);

    static IEnumerable<Wait> CompleteRoutine()
    {
        // Checked again after every wait, so the hints stop once the game is no longer active.
        while (GameController.IsGameActive)
        {
            PUController.UsePowerUp(PUType.Hint);
            yield return Wait.Seconds(HintInterval);
        }
    }

    void JumpToLevel(int index)
    {
        var levelSave = SaveController.GetSaveObject<LevelSave>("level");
        // Going back from the first level asks for -1, which becomes 0.
        levelSave.RealLevelIndex = levelSave.DisplayLevelIndex = Math.Max(0, index);
        ReloadDev();
    }
}
