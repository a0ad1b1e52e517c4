namespace Tessmoor.Sounds;

/// <summary>How each chord is voiced. Voices 1 and 2 are for the bass; 3 to 6 lie under the melody and move little.</summary>
static class Chords
{
    static readonly Dictionary<string, string[]> Voicings = new()
    {
        ["C"] = ["C3", "G2", "G3", "C4", "E4", "G4"],
        ["C/E"] = ["E2", "G2", "G3", "C4", "E4", "G4"],
        ["C/G"] = ["G2", "C3", "G3", "C4", "E4", "G4"],
        ["Dm"] = ["D2", "A2", "A3", "D4", "F4", "A4"],
        ["Em"] = ["E2", "B2", "G3", "B3", "E4", "G4"],
        ["F"] = ["F2", "C3", "A3", "C4", "F4", "A4"],
        ["G"] = ["G2", "D3", "G3", "B3", "D4", "G4"],
        ["G7"] = ["G2", "D3", "G3", "B3", "D4", "F4"],
        ["G/B"] = ["B2", "G2", "G3", "B3", "D4", "G4"],
        ["Am"] = ["A2", "E2", "A3", "C4", "E4", "A4"],
    };

    /// <summary>Turns the number of a voice into that voice's note in the chord. A note's name stays as it is.</summary>
    public static string Resolve(string name, string chord) =>
        int.TryParse(name, out var voice) ? Voicings[chord][voice - 1] : name;
}
