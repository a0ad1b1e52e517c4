namespace Tessmoor.Look;

/// <summary>The pictures that things stand on. Those that are nine-sliced take any size.</summary>
public static class Surfaces
{
    public static Sprite Panel => Sprite.Load("ui/panel");
    public static Sprite Well => Sprite.Load("ui/well");
    public static Sprite Card => Sprite.Load("ui/card");
    public static Sprite Pill => Sprite.Load("ui/pill");
    public static Sprite Toast => Sprite.Load("ui/toast");
    public static Sprite Bubble => Sprite.Load("ui/bubble");
    public static Sprite BarTrack => Sprite.Load("ui/bar-track");
    public static Sprite BarFill => Sprite.Load("ui/bar-fill");
    public static Sprite BadgeRed => Sprite.Load("ui/badge-red");
    public static Sprite BadgeGreen => Sprite.Load("ui/badge-green");
    public static Sprite SwitchTrackOn => Sprite.Load("ui/switch-track-on");
    public static Sprite SwitchTrackOff => Sprite.Load("ui/switch-track-off");

    /// <summary>A white shape with a button's corners, to be tinted as a cover.</summary>
    public static Sprite Rounded => Sprite.Load("ui/rounded");
}
