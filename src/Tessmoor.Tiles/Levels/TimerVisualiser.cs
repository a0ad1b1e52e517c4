/*
 * Binds a label to one GameplayTimer at a time: Show subscribes Write to the timer's changes, and
 * Hide or destruction ends the subscription.
 */
namespace Tessmoor;

/// <summary>Shows a level's countdown in minutes and seconds.</summary>
public sealed class TimerVisualiser : Component
{
    GameplayTimer? timer;

    public required Label TimerText { get; init; }
    public SlicedFilledImage? FillImage { get; init; }

    public void Show(GameplayTimer timer)
    {
        // Without this, a second Show would leave the earlier timer writing to the same label.
        Unbind();
        this.timer = timer;
        timer.OnTimeSpanChanged += Write;
        Node.SetActive(true);
        // The label would otherwise keep its old text until the timer's next change.
        Write(timer.CurrentTimeSpan);
    }

    public void Hide()
    {
        Unbind();
        Node.SetActive(false);
    }

    public void SetFreezeFillAmount(float t) => FillImage?.FillAmount = Math.Clamp(t, 0, 1);

    protected override void OnDestroy() => Unbind();

    void Write(TimeSpan timeLeft) => TimerText.Text = $@"{timeLeft:mm\:ss}";

    void Unbind()
    {
        timer?.OnTimeSpanChanged -= Write;
        timer = null;
    }
}
