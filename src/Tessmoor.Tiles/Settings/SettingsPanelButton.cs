namespace Tessmoor;

/// <summary>Makes the button on its node open the settings page.</summary>
public sealed class SettingsPanelButton : Component
{
    public Button Button => Node.Require<Button>();

    public void OnClick()
    {
        UIController.ShowPage<UISettings>();
        ButtonFeedback.PlaySound();
    }

    protected override void OnCreate() => Button.Clicked += OnClick;
}
