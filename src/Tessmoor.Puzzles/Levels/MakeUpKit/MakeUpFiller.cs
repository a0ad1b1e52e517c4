namespace Tessmoor.Puzzles;

/// <summary>A tin of loose colour, which fits any empty slot of the kit.</summary>
public sealed class MakeUpFiller : KitPiece
{
    const int PlacedOrder = 2;

    /// <summary>Raised with the kit point that has taken the colour.</summary>
    public event Action<Node>? Filled;

    /// <summary>Its children, in the sibling order of the slots, show the colours once the fillers' step is hidden.</summary>
    public required Node KitPoints { get; init; }

    /// <summary>Judges the drop.</summary>
    public void OnDeselect() => base.OnLetGo();

    protected override void OnLetGo() => OnDeselect();

    protected override void OnSlot(Node slot)
    {
        var kitPoint = KitPoints.Children[slot.SiblingIndex];
        kitPoint.Require<SpriteView>().Sprite = View.Sprite;
        IsPlaced = true;
        SetOrder(PlacedOrder);
        Filled?.Invoke(kitPoint);
        Level1.Instance.OnItemPlaced();
        GameSetting.Instance.PlaySuccessVibration();
    }
}
