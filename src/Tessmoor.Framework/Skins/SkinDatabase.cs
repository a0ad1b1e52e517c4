namespace Tessmoor;

/// <summary>The skins of one kind, of which one is selected at a time.</summary>
public abstract class AbstractSkinDatabase
{
    public abstract int SkinsCount { get; }
    public abstract Type SkinType { get; }

    internal IEnumerable<ISkinData> AllSkins => Enumerable.Range(0, SkinsCount).Select(GetSkinData);

    public abstract ISkinData GetSkinData(int index);

    public abstract ISkinData? GetSkinData(string id);

    public abstract void Init();
}

/// <summary>A database over an array of skins of one class.</summary>
public class GenericSkinDatabase<T> : AbstractSkinDatabase where T : class, ISkinData
{
    public required T[] Skins { get; init; }

    public override int SkinsCount => Skins.Length;
    public override Type SkinType => typeof(T);

    public override T GetSkinData(int index) => Skins[index];

    public override T? GetSkinData(string id) => Array.Find(Skins, skin => skin.ID == id);

    public override void Init()
    {
        foreach (var skin in Skins)
            skin.Init(this);
    }
}
