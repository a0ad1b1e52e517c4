namespace Tessmoor.Puzzles;

/// <summary>Presses a pattern into each colour of the kit. Its first child carries the punch animation.</summary>
public sealed class MakeUpKitStamp : KitPiece
{
    /// <summary>The local place where it waits between punches.</summary>
    public static readonly Vector2 Rest = new(0, -3.56f);

    static readonly Vector2 offStage = Rest with { X = 12 };

    /// <summary>A slot takes the first whose name contains that of its own sprite.</summary>
    public required IReadOnlyList<Sprite> FinishSprites { get; init; }

    /// <summary>Judges the drop.</summary>
    public void OnDeSelect() => base.OnLetGo();

    public void OnPunch() => GameSetting.Instance.PlaySuccessVibration();

    public void OnPunchDone()
    {
        Node.LocalPosition = Rest.AtDepth();
        if (!Level1.Instance.OnStamped())
        {
            Grip.Enabled = true;
            return;
        }

        Node.MoveTo(offStage, 1).Paced(Pace.SpeedUp).Then(() =>
        {
            Level1.Instance.OnActivityDone();
            Log.Info("Level Complete");
        });
    }

    protected override void OnLetGo() => OnDeSelect();

    protected override void OnSlot(Node slot)
    {
        Grip.Enabled = false;
        var colour = slot.Require<SpriteView>();
        if (colour.Sprite is { } loose)
            colour.Sprite = FinishSprites.FirstOrDefault(finish => finish.Name.Contains(loose.Name)) ?? loose;
        Node.Children[0].Require<AuthoredAnimation>().Restart();
    }
}
