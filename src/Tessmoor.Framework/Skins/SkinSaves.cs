namespace Tessmoor;

/// <summary>Whether one skin is unlocked.</summary>
public sealed class SkinSave : ISaveObject
{
    public bool IsUnlocked;

    public void Flush() { }
}

/// <summary>The hash of the selected skin of each database.</summary>
public sealed class SkinControllerSave : ISaveObject
{
    [Stored] int[] selectedSkins = [];

    public int SelectedSkinsCount => selectedSkins.Length;

    public int GetSelectedSkin(int index) => selectedSkins[index];

    public void Update(int[] newSelectedSkins) => selectedSkins = newSelectedSkins;

    public void Flush() { }

    internal bool Contains(int hash) => selectedSkins.Contains(hash);
}

/// <summary>A single selection, for a game with only one kind of skin.</summary>
public sealed class SkinGlobalSave : ISaveObject
{
    public string? SelectedSkinID;

    public void Flush() { }
}
