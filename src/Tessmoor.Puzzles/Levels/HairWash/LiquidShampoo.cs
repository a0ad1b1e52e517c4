namespace Tessmoor.Puzzles;

/// <summary>The shampoo bottle, which opens and pours as soon as it is held over the place of its liquid.</summary>
public sealed class LiquidShampoo : Component
{
    bool isShowerDone;

    /// <summary>Its node has the animation of the pouring.</summary>
    public required Collider ShampooLiquid { get; init; }

    public required AuthoredAnimation ShampooLid { get; init; }

    protected override void Update()
    {
        if (isShowerDone || !ShampooLiquid.Overlaps(Node.Require<Collider>()))
            return;

        isShowerDone = true;
        ShampooLid.RestartFromHere();
        ShampooLiquid.Node.Require<AuthoredAnimation>().Restart();
    }
}
