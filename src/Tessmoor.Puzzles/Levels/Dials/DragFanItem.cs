namespace Tessmoor.Puzzles;

/// <summary>A dial that counts, settles and locks when it is let go within its window. Angles are the dial's.</summary>
public sealed class DragFanItem : Component
{
    const float SettleSeconds = 0.2f;

    /// <summary>Raised once, as it counts.</summary>
    public event Action? Set;

    public required float MinAngle { get; init; }

    public required float MaxAngle { get; init; }

    public required float ExactAngle { get; init; }

    public Dial Dial => field ??= Node.Require<Dial>();

    public bool IsSet { get; private set; }

    public bool IsInWindow => MinAngle <= Dial.Angle && Dial.Angle <= MaxAngle;

    public void OnDeselected()
    {
        if (IsSet || !IsInWindow)
            return;

        IsSet = true;
        Log.Info("Done...");
        Node.TweenValue(Dial.Angle, ExactAngle, SettleSeconds, angle => Dial.Angle = angle).Then(() => Dial.Enabled = false);
        Set?.Invoke();
        DragFanController.Instance.OnItemCompleted();
    }

    public void OnRotateFan(float angle)
    {
        if (angle % 2 == 0)
            GameSetting.Instance.PlayRigidVibration();
    }
}
