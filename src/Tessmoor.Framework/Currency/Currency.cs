namespace Tessmoor;

/// <summary>Stored by number.</summary>
public enum CurrencyType { Coins = 0 }

public delegate void CurrencyCallback(Currency currency, int difference);

/// <summary>An entry of the currency database, and the player's balance of it.</summary>
public sealed class Currency
{
    Save save = new();

    public event CurrencyCallback? OnCurrencyChanged;

    public CurrencyType CurrencyType { get; init; }

    /// <summary>The balance of a new player.</summary>
    public int DefaultAmount { get; init; }

    public required Sprite Icon { get; init; }
    public CurrencyData Data { get; init; } = new();
    public FloatingCloudCase FloatingCloud { get; init; } = new();

    /// <summary>Setting it neither flags the save nor tells anyone; <see cref="CurrencyController"/> does both.</summary>
    public int Amount
    {
        get => save.amount;
        set => save.amount = value;
    }

    public string AmountFormatted => CurrencyHelper.Format(Amount);

    /// <summary>Lets texts show the icon under the type's name.</summary>
    public void Init()
    {
        Data.Init(this);
        InlineSprites.Register(CurrencyType.ToString(), Icon);
    }

    public void SetSave(Save save) => this.save = save;

    public void InvokeChangeEvent(int difference) => OnCurrencyChanged?.Invoke(this, difference);

    /// <summary>The stored balance.</summary>
    public sealed class Save : ISaveObject
    {
        internal const int NeverSet = -1;

        [Stored] internal int amount = NeverSet;

        public void Flush() { }
    }
}

/// <summary>How a currency is shown.</summary>
public sealed class CurrencyData
{
    /// <summary>Its panel stays up even while the balance is 0.</summary>
    public bool DisplayAlways { get; init; }

    /// <summary>The place for a setting that depends on its currency; there is none yet.</summary>
    public void Init(Currency currency) { }
}

/// <summary>How a currency's icons fly to its counter.</summary>
public sealed class FloatingCloudCase
{
    public bool AddToCloud { get; init; }
    public float Radius { get; init; } = 200;

    /// <summary>What flies instead of the currency's icon.</summary>
    public Template? SpecialTemplate { get; init; }

    public SoundClip? AppearAudioClip { get; init; }
    public SoundClip? CollectAudioClip { get; init; }
}
