/*
 * Writes each clip to a WAV file under the folder named by the last argument and prints its
 * length. Without arguments it prints the usage and returns 1.
 */
using Tessmoor.Sounds;

if (args is not [.., var folder])
{
    Console.Error.WriteLine("Usage: Tessmoor.Sounds <output folder>");
    return 1;
}

Clip[] clips =
[
    .. InterfaceSounds.All(),
    .. TileSounds.All(),
    .. PuzzleSounds.All(),
    .. ToolSounds.All(),
    Clip.Music("music/tiles", TilesTune.Song),
    Clip.Music("music/puzzles", PuzzlesTune.Song),
];

foreach (var clip in clips)
{
    WaveFile.Write(Path.Combine(folder, clip.Name + ".wav"), clip.Samples, clip.Rate);
    Console.WriteLine($"{clip.Name,-24}{(double)clip.Samples.Length / clip.Rate,6:F2} s");
}

return 0;
