namespace Tessmoor;

/// <summary>Grants lives, also above the maximum.</summary>
public sealed class LivesReward : Reward
{
    public int LivesAmount { get; init; } = 1;
    public Label? AmountText { get; init; }

    public override void Init() => AmountText?.Text = LivesAmount.ToString();

    public override void ApplyReward() => LivesSystem.AddLife(LivesAmount, overrideMax: true);
}

/// <summary>Grants a time in which levels need no life.</summary>
public sealed class LivesInfiniteModeReward : Reward
{
    public float DurationInMinutes { get; init; } = 60;
    public Label? DurationText { get; init; }

    /// <summary>A rule for <see cref="TimeUtils.GetFormatedTime"/>.</summary>
    public string DurationFormat { get; init; } = "{hh}hrs";

    public override void Init() => DurationText?.Text = TimeUtils.GetFormatedTime(DurationInMinutes, DurationFormat);

    public override void ApplyReward() => LivesSystem.EnableInfiniteMode(DurationInMinutes * 60d);
}
