namespace Tessmoor;

/// <summary>Everything that a save file holds.</summary>
sealed record SaveFileContents(
    SavedDataContainer[] Entries, float GameTime, DateTime LastExitTime, float LastFlushTime, float Time);

/// <summary>The names in a save file's records. Players' files carry them, so they follow no renaming of the code.</summary>
static class SaveFileNames
{
    public const string Library = "Game, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null";

    public const string StoreClass = "Tessmoor.GlobalSave";
    public const string Entries = "saveObjects";
    public const string EntryList = "saveObjectsList";
    public const string GameTime = "gameTime";
    public const string LastExitTime = "lastExitTime";
    public const string LastFlushTime = "lastFlushTime";
    public const string Time = "<Time>k__BackingField";

    public const string EntryClass = "Tessmoor.SavedDataContainer";
    public const string Hash = "hash";
    public const string Json = "json";
    public const string Restored = "<Restored>k__BackingField";

    public const string ListClass = $"System.Collections.Generic.List`1[[{EntryClass}, {Library}]]";
    public const string ListItems = "_items";
    public const string ListSize = "_size";
    public const string ListVersion = "_version";
}
