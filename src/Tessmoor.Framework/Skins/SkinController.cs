/*
 * Holds the current skin of each database and raises static events when a skin is unlocked or
 * selected through it. Init must run first: it publishes the instance, loads the save object,
 * starts the databases and restores one skin for each that isn't empty. Lookups by ID go through
 * Find, which compares hashes across the databases in handler order. Each change of selection
 * lands in the dictionary, and UpdateSave then copies its hashes into the save object.
 */
namespace Tessmoor;

public delegate void SkinCallback(ISkinData skinData);

/// <summary>Keeps one skin of each database selected.</summary>
[StaticUnload]
public sealed class SkinController : Component, ISkinsProvider
{
    /// <summary>
    /// Keyed by database, so selecting a skin replaces only the one from the same database.
    /// </summary>
    readonly OrderedDictionary<AbstractSkinDatabase, ISkinData> selectedSkins = [];
    SkinControllerSave save = new();

    public static event SkinCallback? SkinUnlocked;
    public static event SkinCallback? SkinSelected;

    public static SkinController? Instance { get; private set; }

    public required SkinsHandler Handler { get; init; }

    public static void UnloadStatic() => (Instance, SkinUnlocked, SkinSelected) = (null, null, null);

    /// <summary>Restores the selection; a database with none stored gets its first skin.</summary>
    public void Init()
    {
        Instance = this;
        save = SaveController.GetSaveObject<SkinControllerSave>("Skin Controller Save");
        selectedSkins.Clear();
        foreach (var provider in Handler.SkinsProviders)
            InitProvider(provider);
        UpdateSave();
    }

    public ISkinData? GetSkinData(string skinId)
    {
        var skin = Find(skinId);
        if (skin is null)
            Log.Error($"[Skin Controller] There are no skin with id:'{skinId}' in any connected skin databases");
        return skin;
    }

    /// <summary>
    /// Uses Find, so an unknown ID gives false without the error that GetSkinData logs.
    /// </summary>
    public bool IsSkinUnlocked(string skinId) => Find(skinId) is { IsUnlocked: true };

    public void UnlockSkin(ISkinData skinData, bool select = false)
    {
        // Unlocks before the event, so handlers already see IsUnlocked as true. The event is
        // raised even for a skin that was unlocked before.
        skinData.Unlock();
        SkinUnlocked?.Invoke(skinData);
        if (select)
            SelectSkin(skinData);
    }

    public void UnlockSkin(string skinId, bool select = false)
    {
        if (GetSkinData(skinId) is { } skin)
            UnlockSkin(skin, select);
    }

    public bool IsSkinSelected(ISkinData skinData) => selectedSkins.ContainsValue(skinData);

    public bool IsSkinSelected(string skinId) => GetSkinData(skinId) is { } skin && IsSkinSelected(skin);

    public void SelectSkin(ISkinData data)
    {
        // Reads the skin's database, which AbstractSkinData has only after its Init. The lock is
        // not checked here.
        selectedSkins[data.SkinsProvider] = data;
        UpdateSave();
        // UpdateSave only changes the object in memory; this asks for it to be saved.
        SaveController.MarkAsSaveIsRequired();
        SkinSelected?.Invoke(data);
    }

    public void SelectSkin(string skinId)
    {
        if (GetSkinData(skinId) is { } skin)
            SelectSkin(skin);
    }

    public ISkinData? GetSelectedSkin(AbstractSkinDatabase provider) => selectedSkins.GetValueOrDefault(provider);

    /// <summary>Falls back on a database's first skin, without announcing it; null for an empty database.</summary>
    public ISkinData? UnlockAndSelectDefaultSkin(AbstractSkinDatabase provider)
    {
        var skin = SelectDefault(provider);
        UpdateSave();
        return skin;
    }

    public T? GetProvider<T>() where T : AbstractSkinDatabase => Handler.SkinsProviders.OfType<T>().FirstOrDefault();

    public ISkinData? GetSelectedSkin<T>() where T : AbstractSkinDatabase =>
        GetProvider<T>() is { } provider ? GetSelectedSkin(provider) : null;

    /// <summary>
    /// A missing database gives an empty list, not null.
    /// </summary>
    public List<ISkinData> GetUnlockedSkins<T>() where T : AbstractSkinDatabase =>
        [.. GetProvider<T>()?.AllSkins.Where(skin => skin.IsUnlocked) ?? []];

    /// <summary>
    /// Locked skins can be drawn too, and the draw selects nothing.
    /// </summary>
    public ISkinData? GetRandomSkin<T>() where T : AbstractSkinDatabase =>
        GetProvider<T>() is { SkinsCount: > 0 } provider ? provider.GetSkinData(Rng.Range(0, provider.SkinsCount)) : null;

    public ISkinData? UnlockAndSelect<T>() where T : AbstractSkinDatabase =>
        GetProvider<T>() is { } provider ? UnlockAndSelectDefaultSkin(provider) : null;

    // Leaves the stored selection alone: the databases after this one have yet to read it.
    void InitProvider(AbstractSkinDatabase provider)
    {
        // Comes first because it gives the skins their save objects, which hold the lock that
        // SelectDefault opens.
        provider.Init();
        // The stored hashes don't name their database, so each database looks for its own: with 11
        // and 42 stored, one whose skins hash to 40 and 42 restores 42.
        if (provider.AllSkins.FirstOrDefault(skin => save.Contains(skin.Hash)) is { } stored)
            selectedSkins[provider] = stored;
        else
            SelectDefault(provider);
    }

    ISkinData? SelectDefault(AbstractSkinDatabase provider)
    {
        if (provider.SkinsCount == 0)
            return null;

        var skin = selectedSkins[provider] = provider.GetSkinData(0);
        skin.Unlock();
        return skin;
    }

    ISkinData? Find(string skinId)
    {
        var hash = StringHash.Of(skinId);
        return Handler.SkinsProviders.SelectMany(provider => provider.AllSkins).FirstOrDefault(skin => skin.Hash == hash);
    }

    /// <summary>
    /// Replaces the whole array, so it must not run until every database has read the old one.
    /// </summary>
    void UpdateSave() => save.Update([.. selectedSkins.Values.Select(skin => skin.Hash)]);
}
