namespace Tessmoor;

/// <summary>Unlocks and selects skins. An ID that matches no skin is logged and changes nothing.</summary>
public interface ISkinsProvider
{
    ISkinData? GetSkinData(string skinId);

    void UnlockSkin(ISkinData skinData, bool select = false);

    void UnlockSkin(string skinId, bool select = false);

    bool IsSkinSelected(ISkinData skinData);

    bool IsSkinSelected(string skinId);

    void SelectSkin(ISkinData data);

    void SelectSkin(string skinId);
}
