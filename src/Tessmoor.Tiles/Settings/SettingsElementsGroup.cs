namespace Tessmoor;

/// <summary>Rows that count as one block of the settings page, which takes no room when all of them are hidden.</summary>
public sealed class SettingsElementsGroup : Component
{
    public bool IsGroupActive() => Node.Children.Any(child => child.IsActive);
}
