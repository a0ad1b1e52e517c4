using System.ComponentModel;

namespace Tessmoor.Bench.Frames;

/// <summary>Measures how fast the game is in a window of the usual size, on a display of its own without a graphics card.</summary>
static class FramesCommand
{
    public static bool Run()
    {
        try
        {
            using var display = new VirtualDisplay();

            // The starts come first, while nothing in this process is warm.
            bool[] met =
            [
                Goal.Report(Starts.Measure()),
                Goal.Report(FrameCosts.Measure()),
                Goal.Report(RealProgram.Measure(display)),
            ];
            return met.All(isMet => isMet);
        }
        catch (Win32Exception exception)
        {
            Console.Error.WriteLine($"This command needs Xvfb and xdotool. {exception.Message}");
            return false;
        }
        catch (TimeoutException exception)
        {
            Console.Error.WriteLine(exception);
            return false;
        }
    }
}
