namespace Tessmoor;

/// <summary>Grants amounts of currencies, at once or when their flying icons arrive.</summary>
public sealed class CurrencyReward : Reward
{
    public required CurrencyData[] Currencies { get; init; }

    /// <summary>Without a registered cloud or its two points nothing can fly, and the amounts are added at once.</summary>
    public bool SpawnCurrencyCloud { get; init; }

    public CurrencyType CurrencyCloudType { get; init; }
    public int CloudElementsAmount { get; init; } = 10;
    public RectNode? CurrencyCloudSpawnPoint { get; init; }
    public RectNode? CurrencyCloudTargetPoint { get; init; }

    public override void Init()
    {
        foreach (var entry in Currencies)
        {
            entry.CurrencyImage?.Sprite = CurrencyController.GetCurrency(entry.CurrencyType).Icon;
            entry.AmountText?.Text = string.Format(
                string.IsNullOrEmpty(entry.TextFormating) ? "{0}" : entry.TextFormating,
                CurrencyHelper.Write(entry.Amount, entry.FormatTheNumber));
        }
    }

    public override void ApplyReward()
    {
        var cloud = CurrencyCloudType.ToString();
        if (SpawnCurrencyCloud && FloatingCloud.IsRegistered(cloud) && CurrencyCloudSpawnPoint.Exists()
            && CurrencyCloudTargetPoint.Exists())
        {
            FloatingCloud.SpawnCurrency(
                cloud, CurrencyCloudSpawnPoint, CurrencyCloudTargetPoint, CloudElementsAmount, "", AddAmounts);
        }
        else
        {
            AddAmounts();
        }
    }

    void AddAmounts()
    {
        foreach (var entry in Currencies)
            CurrencyController.Add(entry.CurrencyType, entry.Amount);
    }

    /// <summary>An amount of one currency, and where the pack shows it.</summary>
    public sealed class CurrencyData
    {
        public CurrencyType CurrencyType { get; init; }
        public required int Amount { get; init; }
        public Image? CurrencyImage { get; init; }
        public Label? AmountText { get; init; }
        public string TextFormating { get; init; } = "x{0}";
        public bool FormatTheNumber { get; init; }
    }
}
