namespace Tessmoor;

/// <summary>The tray under the slots, which is as long as their row.</summary>
public sealed class DockTray : Component
{
    TweenCase? stretch;

    /// <summary>Nine-sliced, and scaled for slots one unit across.</summary>
    public required SpriteView View { get; init; }

    /// <summary>How far the tray reaches past each end of the row, in slots.</summary>
    public required float Rim { get; init; }

    public void Fit(int slotCount)
    {
        stretch.KillActive();
        Node.Scaled(LevelScaler.SlotSize.X);
        SetLength(slotCount);
    }

    public void Stretch(int fromSlots, int toSlots) =>
        stretch = Tween.DoFloat(fromSlots, toSlots, SlotBehavior.MoveTime, SetLength);

    protected override void OnDestroy() => stretch.KillActive();

    void SetLength(float slots) => View.SlicedSize = View.Size with { X = (slots + 2 * Rim) / View.Node.LocalScale.X };
}
