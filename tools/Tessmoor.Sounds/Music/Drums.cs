namespace Tessmoor.Sounds;

/// <summary>Light percussion. The note that a drum is given sets its colour.</summary>
static class Drums
{
    public static Signal Shaker(double hz, double _) => Foley.Puff(hz, decay: 0.022, attack: 0.014);

    public static Signal Brush(double hz, double _) => Foley.Puff(hz, decay: 0.06, attack: 0.01);

    public static Signal WoodBlock(double hz, double _) => Foley.Knock(hz, decay: 0.016);

    public static Signal HandDrum(double hz, double _) =>
        Oscillators.Tone(0.35, Curves.Glide(hz * 2, hz, 0.03), 1, 0.2).Shape(Curves.Strike(0.004, 0.05)).FadeOut();
}
