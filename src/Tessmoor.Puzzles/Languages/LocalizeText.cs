namespace Tessmoor.Puzzles;

/// <summary>Fills the label on its node with one text, in the chosen language, whenever it comes into view.</summary>
public sealed class LocalizeText(LanguageText language) : Component
{
    public LanguageText Language => language;

    public void Fill() => Node.Require<Label>().Text = LocalizationManager.Instance.GetLocalizeWord((int)language) ?? "";

    protected override void OnEnable() => Fill();
}
