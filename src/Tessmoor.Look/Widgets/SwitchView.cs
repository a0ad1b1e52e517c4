namespace Tessmoor.Look;

/// <summary>
/// An on-off switch that only shows its state; the button it stands on changes it. The state is the track's sprite, so an
/// owner that swaps between <see cref="Surfaces.SwitchTrackOn"/> and its opposite moves the knob too.
/// </summary>
public sealed class SwitchView(Image track, Image knob) : Component
{
    const float Travel = 44;
    const float Speed = 800;

    readonly Sprite onSprite = Surfaces.SwitchTrackOn;
    bool isPlaced;

    public Image Track => track;
    public Image Knob => knob;

    public bool IsOn
    {
        get => track.Sprite == onSprite;
        set => track.Sprite = value ? onSprite : Surfaces.SwitchTrackOff;
    }

    // A switch that comes into view is already where it belongs.
    protected override void OnEnable() => isPlaced = false;

    protected override void LateUpdate()
    {
        var place = knob.Box.AnchoredPosition;
        var step = isPlaced ? Speed * Clock.RealDelta : float.MaxValue;
        place.X += Math.Clamp((IsOn ? Travel : -Travel) - place.X, -step, step);
        knob.Box.AnchoredPosition = place;
        isPlaced = true;
    }
}

/// <summary>Builds switches.</summary>
public static class SwitchLayout
{
    public static SwitchView AddSwitch(this Node parent)
    {
        var track = parent.AddImage(Surfaces.SwitchTrackOn);
        return track.Node.Add(new SwitchView(track, track.Node.AddImage("ui/switch-knob")));
    }

    /// <summary>Adds a switch at the right end of a row button, whose text makes way for it.</summary>
    public static SwitchView AddSwitch(this Button row)
    {
        var text = row.View.Label.Box;
        text.OffsetMax = text.OffsetMax with { X = -220 };
        return row.View.Face.AddSwitch().At(Anchor.Right, -114, 8);
    }
}
