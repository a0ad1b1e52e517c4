namespace Tessmoor.Puzzles;

/// <summary>
/// A glove that acts out the next move: when a puzzle or a step begins, and when the player hesitates. A row of dots shows
/// the way from where the move begins to where it goes, so that even the glove at rest tells both.
/// </summary>
public sealed class Cue : Component
{
    const float FirstWait = 0.9f;
    const float IdleWait = 4;
    const float RepeatWait = 0.6f;
    const float ReachSeconds = 0.35f;
    const float HoverScale = 0.25f;
    const float DotSpacing = 0.62f;

    /// <summary>Kept clear of dots at either end of the way, under the middle of the piece and of the place.</summary>
    const float DotGap = 0.55f;

    /// <summary>The dots grow along the way, so that it reads in one direction.</summary>
    const float FirstDotScale = 0.7f;

    const float LastDotScale = 1.25f;

    CueMove? move;
    float wait = FirstWait;
    float elapsed;

    /// <summary>Asked before each showing; null when there is nothing to do just now.</summary>
    public required Func<CueMove?> NextMove { get; init; }

    /// <summary>The node at the fingertip, which holds the two pictures.</summary>
    public required Node Finger { get; init; }

    public required SpriteView Glove { get; init; }
    public required SpriteView Ring { get; init; }

    /// <summary>The node that holds the dots of the way.</summary>
    public required Node Way { get; init; }

    public required IReadOnlyList<SpriteView> Dots { get; init; }

    public bool IsShowing => move is not null;

    public void ShowSoon() => Rest(FirstWait);

    protected override void Update()
    {
        if (Pointer.IsHeld && GameManager.IsPlaying)
            Rest(IdleWait);
        else if (!GameManager.IsPlaying)
            Rest(FirstWait);
        else if (move is { } shown)
            Act(shown);
        else if ((wait -= Clock.Delta) <= 0)
            (move, wait) = (NextMove(), RepeatWait);
    }

    void Act(CueMove shown)
    {
        // Left alone, the glove comes to rest where the move begins.
        var rests = Liveliness.IsLeftAlone && elapsed <= ReachSeconds;
        elapsed = MathF.Min(elapsed + Clock.Delta, rests ? ReachSeconds : float.MaxValue);
        var down = elapsed - ReachSeconds;
        if (down > shown.Seconds + ReachSeconds)
        {
            Rest(RepeatWait);
            return;
        }

        // The glove comes down out of the air, and leaves the same way.
        var nearness = Math.Clamp(MathF.Min(elapsed, shown.Seconds + ReachSeconds - down) / ReachSeconds, 0, 1);
        Finger.SetActive(true);
        Finger.Scaled(1 + HoverScale * (1 - nearness)).Position = shown.PointAt(Math.Clamp(down / shown.Seconds, 0, 1)).AtDepth();
        Glove.Alpha = Pace.SlowDown.At(nearness);
        LayWay(shown, Glove.Alpha);

        var ripple = Math.Clamp(down / (2 * ReachSeconds), 0, 1);
        Ring.Node.Scaled(0.3f + ripple);
        Ring.Alpha = down > 0 ? (1 - ripple) * nearness : 0;
    }

    void LayWay(CueMove shown, float alpha)
    {
        var room = shown.WayLength - 2 * DotGap;
        var count = room < 0 ? 0 : Math.Min(Dots.Count, (int)(room / DotSpacing) + 1);
        Way.SetActive(count > 0);
        for (var i = 0; i < Dots.Count; i++)
        {
            var dot = Dots[i];
            if (dot.Node.IsActive != i < count)
                dot.Node.SetActive(i < count);
            if (i >= count)
                continue;

            var along = count == 1 ? 0.5f : (float)i / (count - 1);
            dot.Node.Scaled(float.Lerp(FirstDotScale, LastDotScale, along)).Position =
                shown.WayAt((DotGap + room * along) / shown.WayLength).AtDepth();
            dot.Alpha = alpha;
        }
    }

    void Rest(float seconds)
    {
        (move, wait, elapsed) = (null, seconds, 0);
        Finger.SetActive(false);
        Way.SetActive(false);
    }
}
