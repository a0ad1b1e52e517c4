namespace Tessmoor.Puzzles;

/// <summary>Holds the texts of the four languages, and knows which the player has chosen.</summary>
public sealed class LocalizationManager : LastingSingleton<LocalizationManager>
{
    const string LanguageKey = "CurrentLanguage";

    string[]? currentLanguage;

    public required string[] English { get; init; }
    public required string[] French { get; init; }
    public required string[] German { get; init; }
    public required string[] Italian { get; init; }

    /// <summary>A manager with the texts of content/strings.</summary>
    public static LocalizationManager Load() =>
        new() { English = Read("english"), French = Read("french"), German = Read("german"), Italian = Read("italian") };

    /// <summary>The text of a <see cref="LanguageText"/> in capitals; null until a language has been chosen.</summary>
    public string? GetLocalizeWord(int index) => currentLanguage?[index].ToUpperInvariant();

    public void ChangeLanguage(string language)
    {
        Preferences.SetString(LanguageKey, language);
        SetUp();
        foreach (var text in World.FindAll<LocalizeText>().Where(text => text.Node.IsActiveInTree))
            text.Fill();
    }

    protected override void SetUp() => currentLanguage = Preferences.GetString(LanguageKey) switch
    {
        nameof(French) => French,
        nameof(German) => German,
        nameof(Italian) => Italian,
        _ => English,
    };

    static string[] Read(string language)
    {
        var file = $"strings/{language}.json";
        var texts = Content.ReadJson(file, PuzzlesJson.Default.Texts);
        return Array.ConvertAll(
            Enum.GetNames<LanguageText>(),
            key => texts.GetValueOrDefault(key) ?? throw new ContentException(file, $"{key} is missing."));
    }
}
