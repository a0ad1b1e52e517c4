/*
 * Switches the language through LocalizationManager and saves the button's number under a separate
 * key, from which OnStart restores only the mark.
 */
namespace Tessmoor.Puzzles;

/// <summary>The language picker.</summary>
public sealed class LanguageController : Component
{
    const string ChoiceKey = "LanguageID";

    public required IReadOnlyList<LanguageButton> LanguageButtons { get; init; }

    public void ChangeLanguage(LanguageButton languageButton)
    {
        LocalizationManager.Instance.ChangeLanguage(languageButton.Language);
        Mark(languageButton);
        Preferences.SetInt(ChoiceKey, languageButton.LanguageID);
    }

    /// <summary>
    /// The saved number serves as a list index, so LanguageID must equal the button's position; one
    /// out of range marks the first.
    /// </summary>
    protected override void OnStart() =>
        Mark(LanguageButtons.ElementAtOrDefault(Preferences.GetInt(ChoiceKey)) ?? LanguageButtons[0]);

    void Mark(LanguageButton chosen)
    {
        foreach (var button in LanguageButtons)
            button.InactiveButton();
        chosen.ActiveButton();
    }
}
