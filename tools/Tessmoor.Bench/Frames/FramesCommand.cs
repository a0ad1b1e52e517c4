using System.ComponentModel;

namespace Tessmoor.Bench.Frames;

/// <summary>Measures how fast the game is in a window of the usual size, on a display of its own without a graphics card.</summary>
static class FramesCommand
{
    /// <param name="wanted">Any of "starts", "grabs", "raster", "gl" and "program"; all of them by default.</param>
    public static bool Run(string[] wanted)
    {
        try
        {
            using var display = new VirtualDisplay();

            // The starts come first, while nothing in this process is warm.
            (string Name, Func<List<Goal>> Measure)[] sections =
            [
                ("starts", Starts.Measure),
                ("grabs", Grabs.Measure),
                ("raster", () => FrameCosts.Measure(triesGl: false)),
                ("gl", () => FrameCosts.Measure(triesGl: true)),
                ("program", () => RealProgram.Measure(display)),
            ];
            var chosen = Array.FindAll(sections, section => wanted.Length == 0 || wanted.Contains(section.Name));
            return chosen.Count(section => !Goal.Report(section.Measure())) == 0 && chosen.Length > 0;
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
