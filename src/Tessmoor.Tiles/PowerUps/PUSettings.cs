using System.Text.Json.Serialization;

namespace Tessmoor;

/// <summary>The name of each is part of the name under which its count is saved.</summary>
public enum PUType
{
    Undo = 0,
    Shuffle = 1,
    Hint = 2,
    ExtraSlot = 3,
}

/// <summary>How many of one power-up the player has.</summary>
public sealed class PUSave : ISaveObject
{
    public const int NeverSet = -1;

    public int Amount = NeverSet;

    public void Flush()
    {
    }
}

/// <summary>What one power-up is called, looks like and costs. Read from content/settings/power-ups.json.</summary>
[JsonPolymorphic(TypeDiscriminatorPropertyName = "powerUp")]
[JsonDerivedType(typeof(PUUndoSettings), nameof(PUType.Undo))]
[JsonDerivedType(typeof(PUShuffleSettings), nameof(PUType.Shuffle))]
[JsonDerivedType(typeof(PUHintSettings), nameof(PUType.Hint))]
[JsonDerivedType(typeof(PUExtraSlotSettings), nameof(PUType.ExtraSlot))]
public abstract class PUSettings(PUType type, Func<PUBehavior> createBehavior)
{
    public PUType Type => type;

    [JsonIgnore]
    public Template BehaviorTemplate { get; } = new(type.ToString(), root => root.Add(createBehavior()));

    /// <summary>The name of the icon's picture.</summary>
    public required string IconArt { get; set; }

    [JsonIgnore]
    public Sprite Icon => Sprite.Load(IconArt);

    /// <summary>The button's colour as six hexadecimal digits.</summary>
    public string BackgroundRgb { get; set; } = "ffffff";

    [JsonIgnore]
    public Color BackgroundColor => Color.FromRgb(Convert.ToInt32(BackgroundRgb, 16));

    /// <summary>The count that a new player starts with.</summary>
    public int DefaultAmount { get; set; }

    public string Description { get; set; } = "";

    /// <summary>The index of the first level in which the button is shown.</summary>
    public int RequiredLevel { get; set; }

    /// <summary>The button shows an overlay while the power-up is busy.</summary>
    public bool VisualiseActiveState { get; set; }

    public CurrencyType CurrencyType { get; set; }
    public int Price { get; set; }

    /// <summary>How many one purchase buys.</summary>
    public int PurchaseAmount { get; set; }

    /// <summary>Floats above the bar after a use; may be empty.</summary>
    public string FloatingMessage { get; set; } = "";

    [JsonIgnore]
    public PUSave Save { get; private set; } = new();

    public virtual void Init() { }

    public void InitialiseSave()
    {
        Save = SaveController.GetSaveObject<PUSave>($"powerUp_{type}");
        if (Save.Amount == PUSave.NeverSet)
            Save.Amount = DefaultAmount;
    }

    public bool HasEnoughCurrency() => CurrencyController.HasAmount(CurrencyType, Price);
}

/// <summary>A power-up whose button carries a title.</summary>
public abstract class PUCustomSettings(PUType type, Func<PUBehavior> createBehavior) : PUSettings(type, createBehavior)
{
    public string Title { get; set; } = "";
}
