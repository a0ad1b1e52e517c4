namespace Tessmoor;

/// <summary>Unlocks a skin and selects it.</summary>
public sealed class SkinReward : Reward
{
    [SkinPicker]
    public required string SkinID { get; init; }

    /// <summary>Hides the pack once the skin is unlocked, by whatever means.</summary>
    public bool DisableIfSkinIsUnlocked { get; init; }

    // Looked up on use, because the holder asks before this component has started.
    static SkinController SkinsController =>
        SkinController.Instance ?? throw new InvalidOperationException("The skin controller has not been started.");

    public override void ApplyReward() => SkinsController.UnlockSkin(SkinID, select: true);

    public override bool CheckDisableState() => DisableIfSkinIsUnlocked && SkinsController.IsSkinUnlocked(SkinID);

    protected override void OnEnable() => SkinController.SkinUnlocked += OnSkinUnlocked;

    protected override void OnDisable() => SkinController.SkinUnlocked -= OnSkinUnlocked;

    void OnSkinUnlocked(ISkinData skinData)
    {
        if (DisableIfSkinIsUnlocked && skinData.ID == SkinID)
            Node.SetActive(false);
    }
}
