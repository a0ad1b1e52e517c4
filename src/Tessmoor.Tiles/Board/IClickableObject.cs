namespace Tessmoor;

/// <summary>Something in the world that answers a press.</summary>
public interface IClickableObject
{
    void OnObjectClicked();
}
