/*
 * Mixes each interface sound from short synthesised layers and hands it to Effect, which brings
 * the whole to the loudness of its level. The factors therefore set only the balance between the
 * layers.
 */
using static Tessmoor.Sounds.Clip;
using static Tessmoor.Sounds.Foley;
using static Tessmoor.Sounds.Instruments;
using static Tessmoor.Sounds.Notation;

namespace Tessmoor.Sounds;

/// <summary>Buttons, coins and lives.</summary>
static class InterfaceSounds
{
    public static Clip[] All() =>
    [
        Effect("ui/button", Level.Gentle, Blip("C5", "G5", 0.02) + Knock("G4", 0.012) * 0.4),
        Effect("ui/coin-appear", Level.Gentle, CoinAppear()),
        Effect("ui/coin-collect", Level.Gentle, Coin("G6", 0.02) * 0.6 + Coin("C7", 0.05).After(0.035)),
        Effect("ui/life", Level.Clear, (Blip("C4", "G4", 0.04) + Phrase(Kalimba, 0.085, "G4 E5 G5+C6 - -")).InRoom()),
    ];

    static Signal Coin(string note, double decay) => Clink(Pitch.Hz(note), decay);

    /// <summary>
    /// The lambda drops the held length, so each clink rings by its own decay of 0.04. The last of
    /// the seven starts at 6 * 0.038 = 0.228 s.
    /// </summary>
    static Signal CoinAppear() =>
        (Blip("C5", "C6", 0.02) + Phrase((hz, _) => Clink(hz, 0.04), 0.038, "E6 A6 G6 D7 A6 C7 E7").Dying(0.3))
        .InRoom(0.15, 0.5);
}
