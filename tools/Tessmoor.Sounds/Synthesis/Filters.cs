/*
 * Runs a sound through one recursive filter that yields low, band and high outputs together; the
 * public methods differ in the output they keep. Its state starts at zero for each call and relies
 * on samples arriving in order.
 */
namespace Tessmoor.Sounds;

/// <summary>Two-pole filters, in a state-variable form that stays stable while its frequency sweeps.</summary>
static class Filters
{
    const double FlatQ = 0.7071;

    public static Signal LowPass(this Signal sound, double hz) => Filter(sound, _ => hz, FlatQ, (low, _, _) => low);

    public static Signal HighPass(this Signal sound, double hz) => Filter(sound, _ => hz, FlatQ, (_, _, high) => high);

    public static Signal BandPass(this Signal sound, double hz, double q) => sound.BandPass(_ => hz, q);

    /// <summary>
    /// The band output peaks at q, so the division brings the gain at the centre to 1.
    /// </summary>
    public static Signal BandPass(this Signal sound, Curve hz, double q) => Filter(sound, hz, q, (_, band, _) => band / q);

    static Signal Filter(Signal sound, Curve hz, double q, Func<double, double, double, double> output)
    {
        double bandState = 0, lowState = 0;
        return sound.Map((sample, time) =>
        {
            // The tangent has its pole at half the rate, so hz must stay below 22050.
            var step = Math.Tan(Math.PI * hz(time) / Signal.Rate);
            var high = (sample - (1 / q + step) * bandState - lowState) / (1 + step * (1 / q + step));
            var band = bandState + step * high;
            var low = lowState + step * band;
            bandState = band + step * high;
            lowState = low + step * band;
            return output(low, band, high);
        });
    }
}
