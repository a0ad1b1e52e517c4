/*
 * Links each currency type to its entry and stored balance, and sends balance changes through one
 * path. Init must run before any lookup, since GetCurrency throws for a type that is not linked.
 * Set, Add and Substract all end in Change, which writes the balance, flags the save and then
 * raises the entry's event. UnloadStatic empties the state so that Init can run again.
 */
namespace Tessmoor;

/// <summary>The player's balances. Every change flags the save and is announced with its difference.</summary>
[StaticUnload]
public static class CurrencyController
{
    static readonly Dictionary<CurrencyType, Currency> currenciesLink = [];
    static bool isInitialized;

    /// <summary>Empty until the module has started.</summary>
    public static Currency[] Currencies { get; private set; } = [];

    public static void Init(CurrencyDatabase currenciesDatabase)
    {
        if (isInitialized)
            return;

        Currencies = currenciesDatabase.Currencies;
        foreach (var currency in Currencies)
        {
            if (currenciesLink.TryAdd(currency.CurrencyType, currency))
                currency.Init();
            else
                Log.Error($"[Currency Syste]: Currency with type {currency.CurrencyType} added to database twice!");

            // Must come before the balance is read, as it replaces the entry's initial Save
            // object. The key holds the type's number, so renaming a type keeps its balance.
            currency.SetSave(SaveController.GetSaveObject<Currency.Save>($"currency:{(int)currency.CurrencyType}"));
            // Only the -1 marker takes the default: a player who has spent down to 0 stays at 0.
            if (currency.Amount == Currency.Save.NeverSet)
                currency.Amount = currency.DefaultAmount;
        }

        isInitialized = true;
    }

    public static Currency GetCurrency(CurrencyType currencyType) => currenciesLink.GetValueOrDefault(currencyType)
        ?? throw new InvalidOperationException($"No currency {currencyType} has been started.");

    public static int Get(CurrencyType currencyType) => GetCurrency(currencyType).Amount;

    public static bool HasAmount(CurrencyType currencyType, int amount) => Get(currencyType) >= amount;

    /// <summary>Announced with a difference of 0: nothing was earned or spent.</summary>
    public static void Set(CurrencyType currencyType, int amount) => Change(currencyType, amount, 0);

    /// <summary>
    /// From a balance of 100, a Substract of 30 arrives here as -30 and leaves 70, announced with
    /// -30.
    /// </summary>
    public static void Add(CurrencyType currencyType, int amount) => Change(currencyType, Get(currencyType) + amount, amount);

    /// <summary>Has no floor: ask <see cref="HasAmount"/> first.</summary>
    public static void Substract(CurrencyType currencyType, int amount) => Add(currencyType, -amount);

    /// <summary>
    /// Reaches only the entries present now, so a call before Init subscribes to nothing.
    /// </summary>
    public static void SubscribeGlobalCallback(CurrencyCallback callback)
    {
        foreach (var currency in Currencies)
            currency.OnCurrencyChanged += callback;
    }

    public static void UnsubscribeGlobalCallback(CurrencyCallback callback)
    {
        foreach (var currency in Currencies)
            currency.OnCurrencyChanged -= callback;
    }

    public static void UnloadStatic()
    {
        Currencies = [];
        currenciesLink.Clear();
        isInitialized = false;
    }

    static void Change(CurrencyType currencyType, int balance, int difference)
    {
        var currency = GetCurrency(currencyType);
        // Written before the event is raised, so a handler that calls Get sees the new balance.
        currency.Amount = balance;
        SaveController.MarkAsSaveIsRequired();
        currency.InvokeChangeEvent(difference);
    }
}
