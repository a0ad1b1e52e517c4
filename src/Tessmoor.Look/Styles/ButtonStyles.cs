namespace Tessmoor.Look;

/// <summary>The pictures of a button in its three states, and the outline of its text.</summary>
/// <param name="Lift">How far the face stands above the picture's middle; a press takes it down by as much.</param>
public sealed record ButtonStyle(Sprite Raised, Sprite Pressed, Sprite Disabled, Color Outline, float Lift);

/// <summary>Green goes on, blue is neutral, red costs something, and gold gives something.</summary>
public static class ButtonStyles
{
    public static readonly ButtonStyle Primary = Box("green", Palette.DeepGreen);
    public static readonly ButtonStyle Neutral = Box("blue", Palette.DeepBlue);
    public static readonly ButtonStyle Danger = Box("red", Palette.DeepRed);
    public static readonly ButtonStyle Reward = Box("gold", Palette.DeepGold);

    /// <summary>White, for a button whose background is given its colour while the game runs.</summary>
    public static readonly ButtonStyle Tintable = Box("white", Palette.Night);

    // These do not stretch, so they suit icon buttons only.
    public static readonly ButtonStyle RoundPrimary = Round("green", Palette.DeepGreen);
    public static readonly ButtonStyle RoundNeutral = Round("blue", Palette.DeepBlue);
    public static readonly ButtonStyle RoundDanger = Round("red", Palette.DeepRed);
    public static readonly ButtonStyle RoundReward = Round("gold", Palette.DeepGold);

    static ButtonStyle Box(string hue, Color outline) => Load("ui/button", hue, outline, lift: 10);

    static ButtonStyle Round(string hue, Color outline) => Load("ui/round", hue, outline, lift: 7);

    static ButtonStyle Load(string shape, string hue, Color outline, float lift) => new(
        Sprite.Load($"{shape}-{hue}"), Sprite.Load($"{shape}-{hue}-pressed"), Sprite.Load($"{shape}-disabled"), outline, lift);
}
