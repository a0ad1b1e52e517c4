namespace Tessmoor;

/// <summary>A row that opens a link in the browser.</summary>
public class SettingsLinkButton : SettingsButtonBase
{
    public string Url { get; set; } = "";

    public override void OnClick()
    {
        App.OpenLink(Url);
        ButtonFeedback.PlaySound();
    }
}

/// <summary>A row for one of the links in the monetization settings. Without that link, it is hidden.</summary>
public abstract class SettingsLegalButton(Func<MonetizationSettings, string> link) : SettingsLinkButton
{
    public override void Init()
    {
        Url = Monetization.IsActive && Monetization.Settings is { } settings ? link(settings) : "";
        if (string.IsNullOrEmpty(Url))
            Node.SetActive(false);
    }

    public override void OnClick()
    {
        if (!string.IsNullOrEmpty(Url))
            base.OnClick();
    }

    public override void Select()
    {
        base.Select();
        InterfaceInput.SelectedObject = Node;
    }

    public override void Deselect()
    {
        base.Deselect();
        InterfaceInput.SelectedObject = null;
    }
}

/// <summary>Opens the privacy policy.</summary>
public sealed class SettingsPrivacyButton() : SettingsLegalButton(settings => settings.PrivacyLink);

/// <summary>Opens the terms of use.</summary>
public sealed class SettingsTermsButton() : SettingsLegalButton(settings => settings.TermsOfUseLink);
