/*
 * Builds the scene's power-ups from the database and handles their use, purchase and counts
 * through static methods. Init has to run first: it fills the lookup by type and the ordered list,
 * then sets up the bar. Counts changed here go through SetAmount, which stores them, asks for a
 * save and redraws the panels. The static state is cleared when the component is destroyed.
 */
using Tessmoor.Store;

namespace Tessmoor;

/// <summary>The scene's power-ups: it keeps their counts, sells them and plays them.</summary>
[StaticUnload]
public sealed class PUController : Component
{
    const float ActivateVolume = 0.45f;
    const int DebugAmount = 999;

    static readonly Dictionary<PUType, PUBehavior> powerUpsLink = [];
    static PUController? instance;

    public delegate void OnPowerUpUsedCallback(PUType powerUpType);

    public static event OnPowerUpUsedCallback? OnPowerUpUsed;

    /// <summary>In the order of the bar.</summary>
    public static IReadOnlyList<PUBehavior> ActivePowerUps { get; private set; } = [];

    public static PUUIController PowerUpsUIController { get; private set; } = null!;

    public required PUDatabase Database { get; init; }
    public required SoundClip ActivateSound { get; init; }

    public void Init()
    {
        instance = this;
        var behaviorsContainer = new Node("[POWER UPS]");
        ActivePowerUps = Array.ConvertAll(Database.PowerUps, settings => Register(settings, behaviorsContainer));
        // The UIGame page must already be known to UIController; if it is not found, this line
        // throws.
        PowerUpsUIController = UIController.GetPage<UIGame>()!.PowerUpsUIController;
        PowerUpsUIController.Init(this);
    }

    /// <summary>Plays a power-up and spends one of it, unless it declines. The caller sees to it that there is one.</summary>
    public static bool UsePowerUp(PUType powerUpType)
    {
        // A power-up that is unregistered, busy or unwilling costs nothing, because the sound, the
        // spending and the event all come after this check.
        if (GetPowerUpBehavior(powerUpType) is not { IsBusy: false } behavior || !behavior.Activate())
            return false;

        AudioController.PlaySound(instance!.ActivateSound, ActivateVolume);
        AddPowerUp(powerUpType, -1);
        // The count is already one lower when the bar and the subscribers hear of the use.
        PowerUpsUIController.OnPowerUpUsed(behavior);
        OnPowerUpUsed?.Invoke(powerUpType);
        return true;
    }

    /// <summary>Buys one lot of a power-up. A player who cannot afford it is shown the shop.</summary>
    public static bool PurchasePowerUp(PUType powerUpType)
    {
        if (GetPowerUpBehavior(powerUpType)?.Settings is not { } settings)
            return false;

        if (!settings.HasEnoughCurrency())
        {
            // The purchase is not taken up again after the shop; the player has to ask for it once
            // more.
            UIController.ShowPage<UIStore>();
            return false;
        }

        // The price is for the whole lot: at a Price of 100 and a PurchaseAmount of 3, 100 is
        // taken and the count rises by 3.
        CurrencyController.Substract(settings.CurrencyType, settings.Price);
        AddPowerUp(powerUpType, settings.PurchaseAmount);
        return true;
    }

    public static void AddPowerUp(PUType powerUpType, int amount)
    {
        // SetAmount clamps the sum, so taking 5 from a stock of 3 leaves 0. An unregistered type
        // changes nothing beyond the logged warning.
        if (GetPowerUpBehavior(powerUpType) is { } behavior)
            SetAmount(behavior, behavior.Settings.Save.Amount + amount);
    }

    public static void SetPowerUpAmount(PUType powerUpType, int amount)
    {
        if (GetPowerUpBehavior(powerUpType) is { } behavior)
            SetAmount(behavior, amount);
    }

    public static void ResetPowerUp(PUType powerUpType) => SetPowerUpAmount(powerUpType, 0);

    public static void ResetPowerUps() => SetAllAmounts(0);

    public static PUBehavior? GetPowerUpBehavior(PUType powerUpType)
    {
        if (!powerUpsLink.TryGetValue(powerUpType, out var behavior))
            Log.Warning($"[Power Ups]: Power up with type {powerUpType} isn't registered.");
        return behavior;
    }

    public static void ResetBehaviors()
    {
        foreach (var behavior in ActivePowerUps)
            behavior.ResetBehavior();
    }

    public void GiveDebugAmount() => SetAllAmounts(DebugAmount);

    public void ResetDebugAmount() => ResetPowerUps();

    protected override void OnDestroy() => UnloadStatic();

    static PUBehavior Register(PUSettings settings, Node container)
    {
        // Loads the stored count, or DefaultAmount for one never set, before either Init below can
        // read it.
        settings.InitialiseSave();
        settings.Init();

        var behavior = settings.BehaviorTemplate.Build(container).Require<PUBehavior>();
        // Settings must be in place before Init, since PUBehavior<TSettings> casts them there to
        // its own class.
        behavior.InitialiseSettings(settings);
        behavior.Init();
        // Add throws on a duplicate, so the database may list each type only once.
        powerUpsLink.Add(settings.Type, behavior);
        return behavior;
    }

    static void SetAllAmounts(int amount)
    {
        foreach (var behavior in ActivePowerUps)
            SetAmount(behavior, amount);
    }

    static void SetAmount(PUBehavior behavior, int amount)
    {
        // Never below 0: a stored -1 would read as "never set" and refill the stock.
        behavior.Settings.Save.Amount = Math.Max(0, amount);
        SaveController.MarkAsSaveIsRequired();
        PowerUpsUIController.RedrawPanels();
    }

    static void UnloadStatic()
    {
        // The lookup outlives the component, and entries left in it would make Register throw at
        // the next Init.
        powerUpsLink.Clear();
        (instance, OnPowerUpUsed, ActivePowerUps, PowerUpsUIController) = (null, null, [], null!);
    }
}
