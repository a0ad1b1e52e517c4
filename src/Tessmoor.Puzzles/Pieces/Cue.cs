namespace Tessmoor.Puzzles;

/// <summary>A glove that acts out the next move: when a puzzle or a step begins, and when the player hesitates.</summary>
public sealed class Cue : Component
{
    const float FirstWait = 0.9f;
    const float IdleWait = 4;
    const float RepeatWait = 0.6f;
    const float ReachSeconds = 0.35f;
    const float HoverScale = 0.25f;

    CueMove? move;
    float wait = FirstWait;
    float elapsed;

    /// <summary>Asked before each showing; null when there is nothing to do just now.</summary>
    public required Func<CueMove?> NextMove { get; init; }

    /// <summary>The node at the fingertip, which holds the two pictures.</summary>
    public required Node Finger { get; init; }

    public required SpriteView Glove { get; init; }
    public required SpriteView Ring { get; init; }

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

        var ripple = Math.Clamp(down / (2 * ReachSeconds), 0, 1);
        Ring.Node.Scaled(0.3f + ripple);
        Ring.Alpha = down > 0 ? (1 - ripple) * nearness : 0;
    }

    void Rest(float seconds)
    {
        (move, wait, elapsed) = (null, seconds, 0);
        Finger.SetActive(false);
    }
}
