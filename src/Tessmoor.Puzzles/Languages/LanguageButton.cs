/*
 * Shows whether its language is the chosen one by switching sprite and tick together;
 * LanguageController turns all its buttons off before it turns one on.
 */
namespace Tessmoor.Puzzles;

/// <summary>One choice of the language picker.</summary>
public sealed class LanguageButton : Component
{
    /// <summary>
    /// LocalizationManager matches French, German and Italian exactly; any other text gives
    /// English.
    /// </summary>
    public required string Language { get; init; }

    /// <summary>Its position in the picker.</summary>
    public required int LanguageID { get; init; }

    public required Image ButtonImage { get; init; }
    public required Sprite ActiveSprite { get; init; }
    public required Sprite InactiveSprite { get; init; }
    public required Node TickIcon { get; init; }

    public void ActiveButton() => Show(isChosen: true);

    public void InactiveButton() => Show(isChosen: false);

    void Show(bool isChosen)
    {
        ButtonImage.Sprite = isChosen ? ActiveSprite : InactiveSprite;
        TickIcon.SetActive(isChosen);
    }
}
