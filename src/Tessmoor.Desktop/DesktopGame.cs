using System.Runtime.InteropServices;

namespace Tessmoor.Desktop;

/// <summary>Runs the game in a window until it is closed or the program is told to end.</summary>
static class DesktopGame
{
    static volatile bool isToldToEnd;

    public static void Run(Options options, ConsoleLog log)
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, EndInOrder);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, EndInOrder);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, EndInOrder);
        var dataFolder = DataFolder.Prepare(options.DataFolder);

        // Asked for first, so that the picture reader warms up on another thread while the window opens.
        SpritePreloader.IsOn = true;
        var icon = Sprite.Load("title/icon");

        using var window = new GameWindow(options.Size, GlSurface.IsWorthTrying);
        using var sound = new SoundDevice();
        var seed = options.Seed ?? Random.Shared.Next();
        using var game = new GameLoop(new GameHost
        {
            Scenes = GameScenes.All,
            DataFolder = dataFolder,
            Log = log.Write,
            Seed = seed,
            Dpi = window.Dpi,
            RefreshRate = window.RefreshRate,
            OpenLink = GameWindow.OpenInBrowser,
        });

        Log.Info($"Seed {seed}; drawing with {window.SurfaceName}; {sound.Description}; progress in {dataFolder}");
        window.SetIcon(icon);
        GameSceneLayout.WarmUp();
        Play(game, window, log);
    }

    static void Play(GameLoop game, GameWindow window, ConsoleLog log)
    {
        var list = new DrawList();
        var pacer = new FramePacer();
        while (!isToldToEnd && window.PumpEvents(game))
        {
            // A minimised game is neither stepped nor drawn; the time it is away is not counted when it is back.
            if (game.IsAway)
            {
                pacer.Doze();
                continue;
            }

            game.Step(pacer.BeginFrame());
            log.ThrowIfContentIsBroken();
            game.Capture(list);
            var wasDrawn = window.Show(list);
            if (wasDrawn || !Liveliness.IsLeftAlone)
                pacer.WaitForNextFrame(Screen.TargetFrameRate);
            else
                pacer.Doze();
        }
    }

    static void EndInOrder(PosixSignalContext signal)
    {
        signal.Cancel = true;
        isToldToEnd = true;
    }
}
