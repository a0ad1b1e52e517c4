namespace Tessmoor.Map;

/// <summary>A level button that tells its state by colour, with a pin on the current level and a lock on those to come.</summary>
public sealed class MapLevelBehavior : MapLevelAbstractBehavior
{
    public required Image InnerCircle { get; init; }
    public required Node Pin { get; init; }
    public required Node Lock { get; init; }
    public required Color ReachedText { get; init; }
    public required Color ReachedCircle { get; init; }
    public required Color OpenedText { get; init; }
    public required Color OpenedCircle { get; init; }
    public required Color ClosedText { get; init; }
    public required Color ClosedCircle { get; init; }

    protected override void InitOpen() => Draw(OpenedText, OpenedCircle, isOpen: true, isCurrent: false);

    protected override void InitClose() => Draw(ClosedText, ClosedCircle, isOpen: false, isCurrent: false);

    protected override void InitCurrent() => Draw(ReachedText, ReachedCircle, isOpen: true, isCurrent: true);

    void Draw(Color text, Color circle, bool isOpen, bool isCurrent)
    {
        (LevelNumber.Color, InnerCircle.Color, Button.Enabled) = (text, circle, isOpen);
        Pin.SetActive(isCurrent);
        Lock.SetActive(!isOpen);
    }
}
