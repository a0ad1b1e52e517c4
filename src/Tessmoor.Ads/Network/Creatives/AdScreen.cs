namespace Tessmoor.Ads;

/// <summary>The controls around a poster. Either button closes it; a countdown decides about the reward.</summary>
public sealed class AdScreen : Component
{
    public event Action? Closed;

    /// <summary>There from the start.</summary>
    public required Button CloseButton { get; init; }

    /// <summary>On a rewarded ad it appears when the reward is earned.</summary>
    public required Button ContinueButton { get; init; }

    public RewardCountdown? Countdown { get; init; }

    public bool IsRewardEarned => Countdown is { IsOver: true };

    protected override void OnCreate()
    {
        CloseButton.Clicked += Close;
        ContinueButton.Clicked += Close;
    }

    protected override void LateUpdate() => ContinueButton.Node.SetActive(Countdown is null || IsRewardEarned);

    void Close() => Closed?.Invoke();
}

/// <summary>Counts real time down, since the game's stands still under the ad, and hides its node at the end.</summary>
public sealed class RewardCountdown(float seconds) : Component
{
    float elapsed;
    int secondsShown;

    public required Image Bar { get; init; }
    public required Label Text { get; init; }

    public bool IsOver => elapsed >= seconds;

    protected override void OnCreate() => Redraw();

    protected override void Update()
    {
        elapsed += Clock.RealDelta;
        if (IsOver)
            Node.SetActive(false);
        else
            Redraw();
    }

    void Redraw()
    {
        Bar.FillAmount = elapsed / seconds;
        var left = (int)MathF.Ceiling(seconds - elapsed);
        if (left != secondsShown)
            Text.Text = $"Your reward in {secondsShown = left}";
    }
}
