namespace Tessmoor.Puzzles;

/// <summary>The handle of the tap, whose first press starts the water.</summary>
public sealed class WaterTab : TapPiece
{
    public required Sprite PressedTab { get; init; }

    /// <summary>The stream from the spout.</summary>
    public required Node TabWater { get; init; }

    /// <summary>Fills the sink.</summary>
    public required AuthoredAnimation Water { get; init; }

    protected override void OnTap()
    {
        TabWater.SetActive(true);
        Node.Require<SpriteView>().Sprite = PressedTab;
        Water.RestartFromHere();
    }
}
