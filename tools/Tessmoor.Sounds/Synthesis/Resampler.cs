/*
 * Resamples a loop by weighing the 48 input samples around each output position. The stride comes
 * from the rounded output length, not from the rates, so a whole number of strides spans the loop
 * and the seam stays even.
 */
namespace Tessmoor.Sounds;

/// <summary>Lowers the sample rate of a loop with a windowed sinc that reads round the seam.</summary>
static class Resampler
{
    const int Reach = 24;

    public static double[] LowerLoop(Signal loop, int rate)
    {
        var lowered = new double[(int)Math.Round(loop.Seconds * rate)];
        var stride = (double)loop.Samples.Length / lowered.Length;
        for (var i = 0; i < lowered.Length; i++)
            lowered[i] = Read(loop.Samples, i * stride, bandwidth: 0.9 / stride);

        return lowered;
    }

    static double Read(double[] samples, double position, double bandwidth)
    {
        double sum = 0;
        for (var i = (int)position - Reach + 1; i <= (int)position + Reach; i++)
        {
            var distance = Math.Abs(i - position);
            var sinc = distance == 0 ? bandwidth : Math.Sin(Math.PI * bandwidth * distance) / (Math.PI * distance);
            // The index can start at -23, so the loop needs at least 23 samples for one added
            // length to suffice.
            sum += samples[(i + samples.Length) % samples.Length] * sinc * Curves.Ease(1 - distance / Reach);
        }

        return sum;
    }
}
