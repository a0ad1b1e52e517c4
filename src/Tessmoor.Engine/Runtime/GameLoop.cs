namespace Tessmoor.Engine;

/// <summary>One run of the game, moved on a frame at a time by whoever hosts it. Only one runs in a process at a time.</summary>
public sealed class GameLoop : IDisposable
{
    bool hasEnded;

    /// <summary>Starts a run and loads its first scene.</summary>
    public GameLoop(GameHost host)
    {
        App.Host = host;
        Log.Sink = host.Log;
        Rng.Seed(host.Seed);
        Clock.Reset(host.WallClock);
        Screen.Reset(host.ScreenSize);
        World.Reset();
        Routines.Reset();
        Pointer.Reset();
        Mixer.Reset();
        SvgSprite.ForgetImages();
        Preferences.Load(host.DataFolder);

        Scenes.Reset(host.Scenes);
        Scenes.Load(0);
        Scenes.Advance();
    }

    /// <summary>Runs one frame.</summary>
    /// <param name="elapsed">Seconds since the last one.</param>
    public void Step(float elapsed)
    {
        ObjectDisposedException.ThrowIf(hasEnded, this);

        Clock.Advance(elapsed);
        World.Admit();
        Pointer.Dispatch();
        while (Clock.TakeFixedStep())
            World.Run(Callback.FixedUpdate);
        World.Run(Callback.Update);
        Routines.Step();
        World.Run(Callback.LateUpdate);
        World.DestroyDoomed();
        Scenes.Advance();
        Preferences.Save();
    }

    /// <summary>Lists what is to be seen now.</summary>
    public void Capture(DrawList list)
    {
        ObjectDisposedException.ThrowIf(hasEnded, this);
        list.Capture();
    }

    /// <summary>A loss of focus also ends the press, without a click: its release may go to another window.</summary>
    public void SetFocus(bool hasFocus)
    {
        ObjectDisposedException.ThrowIf(hasEnded, this);
        if (!hasFocus)
            Pointer.ReportCancel();
        World.Run(hasFocus ? Callback.FocusGained : Callback.FocusLost);
    }

    /// <summary>Ends the run as a loss of focus, and returns when everything has reached the disk.</summary>
    public void Dispose()
    {
        if (hasEnded)
            return;

        World.Run(Callback.Quit);
        SetFocus(false);
        World.Clear(includingSurvivors: true);
        Preferences.SaveLast();
        BackgroundWrites.WaitForAll();
        hasEnded = true;
    }
}
