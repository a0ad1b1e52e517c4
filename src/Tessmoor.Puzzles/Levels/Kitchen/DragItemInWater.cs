namespace Tessmoor.Puzzles;

/// <summary>What a grocery needs next.</summary>
public enum FoodNeed { Water, Board, Peeler, Knife, Plate, Nothing }

/// <summary>A grocery that is washed, put on the board, peeled if it has a skin, chopped and plated.</summary>
/// <remarks>It rests at z -1, so the tools must be at z -1 and everything that it is dropped on at z 0.</remarks>
public sealed class DragItemInWater : SeatedPiece
{
    public const float RestingZ = -1;

    const int HeldOrder = 10;
    const float FadeSeconds = 1;

    /// <summary>Raised with the need that has just been met.</summary>
    public event Action<FoodNeed>? NeedMet;

    /// <summary>Its seat in the sink.</summary>
    public required Node WaterParent { get; init; }

    public required Collider WaterCollider { get; init; }

    /// <summary>The board is free while this node has no child.</summary>
    public required Collider BoardCollider { get; init; }

    public required Collider KnifeCollider { get; init; }

    public required Collider PeelerCollider { get; init; }

    /// <summary>Its picture once it is washed.</summary>
    public required Sprite WaterSprite { get; init; }

    public bool HasPeeler { get; init; }

    public required IReadOnlyList<Collider> Plate { get; init; }

    public FoodNeed Need { get; private set; }

    /// <summary>The tool that it waits for on the board, if any.</summary>
    public Collider? WantedTool => Need switch { FoodNeed.Peeler => PeelerCollider, FoodNeed.Knife => KnifeCollider, _ => null };

    public override IReadOnlyList<Collider?> Destinations => Need switch
    {
        FoodNeed.Water => [WaterCollider],
        FoodNeed.Board when BoardCollider.Node.Children.Count == 0 => [BoardCollider],
        FoodNeed.Plate => Plate,
        _ => WantedTool is { } tool ? [tool] : [],
    };

    SpriteView Chopped => Node.Children[0].Require<SpriteView>();

    SpriteView Peeled => Node.Children[1].Require<SpriteView>();

    // On the board it notices a tool that is brought over it; on its way there it must not notice one that it passes.
    protected override void Update()
    {
        if (WantedTool is { } tool && IsSeated && Collider.Overlaps(tool))
            OnGoodDrop(tool);
    }

    protected override void OnPickUp()
    {
        SetOrder(HeldOrder);
        Node.LocalZ = 0;
    }

    protected override void OnLetGo()
    {
        SetOrder(StartOrder);
        PlaceSound = Need switch { FoodNeed.Water => "splash", FoodNeed.Plate => "plate", _ => "place" };
        base.OnLetGo();
        Node.LocalZ = RestingZ;
    }

    protected override void OnGoodDrop(Collider target)
    {
        var met = Need;
        Need = met switch
        {
            FoodNeed.Water => Wash(),
            FoodNeed.Board => LieOn(target.Node),
            FoodNeed.Peeler => Peel(),
            FoodNeed.Knife => Chop(),
            _ => ServeOn(target.Node),
        };
        NeedMet?.Invoke(met);
    }

    protected override void OnMiss() => GlideTo(Node.Parent!);

    FoodNeed Wash()
    {
        Log.Info("DragItemInWater");
        GlideTo(WaterParent);
        View.Sprite = WaterSprite;
        return FoodNeed.Board;
    }

    FoodNeed LieOn(Node board)
    {
        GlideTo(board);
        return HasPeeler ? FoodNeed.Peeler : FoodNeed.Knife;
    }

    FoodNeed Peel()
    {
        View.FadeTo(0, FadeSeconds);
        Peeled.FadeTo(1, FadeSeconds);
        return FoodNeed.Knife;
    }

    FoodNeed Chop()
    {
        View.FadeTo(0, FadeSeconds);
        Chopped.FadeTo(1, FadeSeconds);
        if (HasPeeler)
            Peeled.FadeTo(0, FadeSeconds);

        return FoodNeed.Plate;
    }

    FoodNeed ServeOn(Node plate)
    {
        IsPlaced = true;
        GlideTo(plate);
        Log.Info("Done...");
        KitchenController.Instance.OnItemDone();
        return FoodNeed.Nothing;
    }
}
