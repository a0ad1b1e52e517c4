namespace Tessmoor;

/// <summary>A pack that is paid for in some way, and remembers that it was.</summary>
public abstract class ProductRewardsHolder : RewardsHolder
{
    /// <summary>Names the pack in the save file.</summary>
    public required string RewardID { get; init; }

    /// <summary>The pack can be had only once.</summary>
    public bool DisableAfterPurchase { get; init; }

    SimpleBoolSave Save => field ??= SaveController.GetSaveObject<SimpleBoolSave>($"CurrencyProduct_{RewardID}");

    protected sealed override void OnCreate()
    {
        InitializeComponents();
        if ((Save.Value && DisableAfterPurchase) || HasDisabledReward)
            Node.SetActive(false);
        else
            Offer();
    }

    /// <summary>Binds the way of paying. Not called for a pack that is hidden.</summary>
    protected abstract void Offer();

    /// <summary>Hands the goods over once they are paid for.</summary>
    protected void Grant()
    {
        ApplyRewards();
        Save.Value = true;
        if (DisableAfterPurchase)
            Node.SetActive(false);
        SaveController.MarkAsSaveIsRequired();
    }
}
