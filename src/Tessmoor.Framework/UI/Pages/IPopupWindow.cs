namespace Tessmoor;

/// <summary>A window that holds the game up while it is open. It reports itself to <see cref="UIController"/>.</summary>
public interface IPopupWindow
{
    bool IsOpened { get; }
}
