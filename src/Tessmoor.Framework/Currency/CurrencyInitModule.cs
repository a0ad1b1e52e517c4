namespace Tessmoor;

/// <summary>Starts the currencies. It opens save objects, so it comes after the save module.</summary>
[RegisterModule("Currencies", false, 0)]
public sealed class CurrencyInitModule : InitModule
{
    public override string ModuleName => "Currencies";

    public required CurrencyDatabase Database { get; init; }

    /// <summary>The module that the game ships with.</summary>
    public static CurrencyInitModule Load() => new() { Database = CurrencyDatabase.Load() };

    public override void CreateComponent() => CurrencyController.Init(Database);
}
