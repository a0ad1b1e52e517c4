namespace Tessmoor.Engine;

/// <summary>
/// The mouse or the first finger. The host reports what it does; each frame takes up to one press or release, so the
/// quickest click is seen as both, and none is lost.
/// </summary>
public static class Pointer
{
    static readonly Queue<(Report Kind, Vector2 Value)> reports = [];
    static Gesture gesture = new();

    enum Report { Move, Press, Release, Cancel, Wheel }

    /// <summary>In screen pixels. During a press it may lie outside the screen.</summary>
    public static Vector2 Position { get; private set; }

    /// <summary>The press as the game may poll it: one that a canvas keeps to itself does not show here.</summary>
    public static bool IsHeld { get; private set; }

    public static bool WasPressed { get; private set; }
    public static bool WasReleased { get; private set; }

    /// <summary>Notches turned upwards this frame that no canvas took, as the game may poll them.</summary>
    public static float Wheel { get; private set; }

    /// <summary>Switched off, the pointer passes through every canvas.</summary>
    public static bool ReachesCanvases { get; set; }

    /// <summary>The real time at which it last moved or was held down.</summary>
    internal static float LastUseTime { get; private set; }

    public static void ReportMove(Vector2 position) => reports.Enqueue((Report.Move, position));

    public static void ReportPress() => reports.Enqueue((Report.Press, default));

    public static void ReportRelease() => reports.Enqueue((Report.Release, default));

    public static void ReportWheel(float notchesUp) => reports.Enqueue((Report.Wheel, new Vector2(0, notchesUp)));

    /// <summary>Lets go of whatever is held, without a click, as when a screen opens over a drag.</summary>
    public static void CancelPress() => End(mayClick: false);

    /// <summary>Queued like a release, so that those who poll the pointer see the press end.</summary>
    internal static void ReportCancel() => reports.Enqueue((Report.Cancel, default));

    internal static void Reset()
    {
        reports.Clear();
        gesture = new Gesture();
        Position = default;
        LastUseTime = 0;
        IsHeld = WasPressed = WasReleased = false;
        Wheel = 0;
        ReachesCanvases = true;
    }

    internal static void Dispatch()
    {
        (WasPressed, WasReleased, Wheel) = (false, false, 0);
        if (reports.Count > 0 || gesture.IsActive)
            LastUseTime = Clock.RealTime;

        while (reports.TryDequeue(out var report))
        {
            try
            {
                Take(report.Kind, report.Value);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }

            if (report.Kind is Report.Press or Report.Release or Report.Cancel)
                return;
        }
    }

    static void Take(Report report, Vector2 value)
    {
        switch (report)
        {
            case Report.Move:
                Position = value;
                gesture.Move(value);
                break;
            case Report.Press when !gesture.IsActive && Screen.Area.Contains(Position):
                var hit = ReachesCanvases ? HitTest.Canvas(Position) : default;
                IsHeld = WasPressed = !hit.IsKept;
                gesture.Begin(Position, hit);
                break;
            case Report.Release or Report.Cancel:
                End(mayClick: report == Report.Release);
                break;
            case Report.Wheel:
                var under = ReachesCanvases ? HitTest.Canvas(Position) : default;
                if (HitTest.Handler(under.Graphic, PointerAction.Wheel) is { } handler)
                    handler.Handle(PointerAction.Wheel, new PointerEvent(Position, value));
                else if (!under.IsKept)
                    Wheel += value.Y;
                break;
        }
    }

    static void End(bool mayClick)
    {
        WasReleased |= IsHeld;
        IsHeld = false;
        gesture.End(mayClick);
    }
}
