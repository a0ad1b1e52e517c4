namespace Tessmoor;

/// <summary>A cosmetic that the player can unlock and select.</summary>
public interface ISkinData
{
    string ID { get; }

    /// <summary>Stands for the ID in the stored selection.</summary>
    int Hash { get; }

    bool IsUnlocked { get; }
    AbstractSkinDatabase SkinsProvider { get; }

    void Init(AbstractSkinDatabase provider);

    void Unlock();
}

/// <summary>A skin that keeps its lock in a save object named by its ID. A subclass adds what it looks like.</summary>
public abstract class AbstractSkinData : ISkinData
{
    SkinSave save = new();

    public required string ID { get; init; }
    public int Hash => StringHash.Of(ID);
    public bool IsUnlocked => save.IsUnlocked;

    public AbstractSkinDatabase SkinsProvider
    {
        get => field ?? throw new InvalidOperationException($"The skin '{ID}' is in no database that has been started.");
        private set;
    }

    public virtual void Init(AbstractSkinDatabase provider)
    {
        save = SaveController.GetSaveObject<SkinSave>(ID);
        SkinsProvider = provider;
    }

    public void Unlock()
    {
        save.IsUnlocked = true;
        SaveController.MarkAsSaveIsRequired();
    }
}
