/*
 * Asks for confirmation and passes the answer on through two events, leaving it to the subscribers
 * what quitting means. Both close buttons raise the cancel event and the third raises the confirm
 * event; either way Answer then closes the window.
 */
namespace Tessmoor;

/// <summary>The pop-up that asks before a level is abandoned. It is open while its node is on.</summary>
public sealed class UILevelQuitPopUp : Component, IPopupWindow
{
    public event SimpleCallback? OnCancelExitEvent;
    public event SimpleCallback? OnConfirmExitEvent;

    public required Button CloseSmallButton { get; init; }
    public required Button CloseBigButton { get; init; }
    public required Button ConfirmButton { get; init; }

    public bool IsOpened => Node.IsActive;

    public void Show()
    {
        Node.SetActive(true);
        UIController.OnPopupWindowOpened(this);
    }

    public void Hide()
    {
        Node.SetActive(false);
        UIController.OnPopupWindowClosed(this);
    }

    public void ExitPopCloseButton() => Answer(OnCancelExitEvent);

    public void ExitPopUpConfirmExitButton() => Answer(OnConfirmExitEvent);

    protected override void OnCreate()
    {
        CloseSmallButton.Clicked += ExitPopCloseButton;
        CloseBigButton.Clicked += ExitPopCloseButton;
        ConfirmButton.Clicked += ExitPopUpConfirmExitButton;
    }

    void Answer(SimpleCallback? listeners)
    {
        ButtonFeedback.PlaySound();
        // Listeners run before Hide, so IsOpened still reads true when they start. With no
        // listeners the answer only closes the window.
        listeners?.Invoke();
        Hide();
    }
}
