using SkiaSharp;

namespace Tessmoor.Bench.Frames;

/// <summary>A few thousand samples of a picture: enough to tell one screen from another.</summary>
sealed class Glimpse(SKBitmap picture)
{
    const int Pitch = 15;

    /// <summary>The mean difference in colour, of 255, that decoration and another deal stay below.</summary>
    const float Tolerance = 22;

    readonly Vector3[] samples =
    [
        .. from y in Enumerable.Range(0, picture.Height / Pitch)
           from x in Enumerable.Range(0, picture.Width / Pitch)
           let color = picture.GetPixel(x * Pitch, y * Pitch)
           select new Vector3(color.Red, color.Green, color.Blue),
    ];

    public bool IsBlank => samples.All(sample => sample == samples[0]);

    public bool Resembles(Glimpse other) => samples.Zip(other.samples, Vector3.Distance).Average() < Tolerance;
}
