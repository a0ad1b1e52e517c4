namespace Tessmoor;

/// <summary>A row with a switch, which mirrors a setting that is stored elsewhere.</summary>
public abstract class SettingsToggleButton : SettingsButtonBase
{
    const float SelectionAlpha = 0.2f;
    const float SelectionFadeTime = 0.2f;

    TweenCase? selectionFadeCase;

    public required Image ImageRef { get; init; }
    public required Image SelectionImage { get; init; }
    public required Sprite ActiveSprite { get; init; }
    public required Sprite DisableSprite { get; init; }

    /// <summary>The setting itself. Its owner reports each change, and that redraws the switch.</summary>
    public abstract bool IsActive { get; protected set; }

    public override void OnClick()
    {
        IsActive = !IsActive;
        ButtonFeedback.PlaySound();
    }

    public override void Select()
    {
        base.Select();
        ResetSelectionImage();
        selectionFadeCase = SelectionImage.DOFade(SelectionAlpha, SelectionFadeTime);
    }

    public override void Deselect()
    {
        base.Deselect();
        ResetSelectionImage();
    }

    protected void Redraw() => ImageRef.Sprite = IsActive ? ActiveSprite : DisableSprite;

    void ResetSelectionImage()
    {
        selectionFadeCase.KillActive();
        SelectionImage.Alpha = 0;
        SelectionImage.Node.SetActive(IsSelected);
    }
}
