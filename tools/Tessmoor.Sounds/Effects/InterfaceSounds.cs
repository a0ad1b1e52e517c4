using static Tessmoor.Sounds.Clip;
using static Tessmoor.Sounds.Foley;
using static Tessmoor.Sounds.Instruments;
using static Tessmoor.Sounds.Notation;

namespace Tessmoor.Sounds;

/// <summary>Buttons, pop-ups, coins and rewards.</summary>
static class InterfaceSounds
{
    public static Clip[] All() =>
    [
        Effect("ui/button", Level.Gentle, Blip("C5", "G5", 0.02) + Knock("G4", 0.012) * 0.4),
        Effect("ui/switch", Level.Gentle, Knock("G5", 0.009) * 0.7 + Knock("C6", 0.016).After(0.05)),
        Effect("ui/popup", Level.Gentle, PopUp()),
        Effect("ui/coin-appear", Level.Gentle, CoinAppear()),
        Effect("ui/coin-collect", Level.Gentle, Coin("G6", 0.02) * 0.6 + Coin("C7", 0.05).After(0.035)),
        Effect("ui/life", Level.Clear, (Blip("C4", "G4", 0.04) + Phrase(Kalimba, 0.085, "G4 E5 G5+C6 - -")).InRoom()),
        Effect("ui/reward", Level.Festive, Reward()),
        Effect("ui/denied", Level.Clear, Phrase(Marimba, 0.11, "F4 D4").LowPass(1500).Dying(0.2)),
    ];

    static Signal Coin(string note, double decay) => Clink(Pitch.Hz(note), decay);

    static Signal PopUp() =>
        (Swish(0.13, 500, 1600) * 0.35 + Blip("G4", "C5", 0.035).After(0.03) + Blip("E5", "G5", 0.04).After(0.09) * 0.7)
        .InRoom(0.15, 0.4);

    static Signal CoinAppear() =>
        (Blip("C5", "C6", 0.02) + Phrase((hz, _) => Clink(hz, 0.04), 0.038, "E6 A6 G6 D7 A6 C7 E7").Dying(0.3))
        .InRoom(0.15, 0.5);

    static Signal Reward() =>
        (Phrase(Harp, 0.05, "C4 G4 C5 D5 E5 G5 C5+E5 - - - - -") * 0.7
        + Phrase(Bell, 0.1, ". . . G5+C6+E6 - - - -") * 0.6
        + Phrase(Bell, 0.07, "G6 C7 A6 E7").After(0.45) * 0.2).InRoom(0.25, 1);
}
