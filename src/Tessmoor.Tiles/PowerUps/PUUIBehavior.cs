/*
 * Shows one power-up as a button and turns a click into a use or an offer to buy. Init binds the
 * behavior and leaves the button hidden until Activate. Redraw brings the badges, overlay and
 * countdown in line with the behavior and the saved count, then clears the behavior's dirty flag.
 * The countdown runs as a routine of this component, and PUCustomUIBehavior adds a title by
 * extending ApplyVisuals.
 */
namespace Tessmoor;

/// <summary>The button of one power-up. It plays the power-up or, when none is left, offers more.</summary>
public class PUUIBehavior : Component
{
    const float GrowTime = 0.3f;
    const float TimerAlpha = 0.7f;
    const float WaitingIconAlpha = 0.3f;

    Routine? timerRoutine;

    public required Button Button { get; init; }
    public required Image BackgroundImage { get; init; }
    public required Image IconImage { get; init; }

    /// <summary>The badge with the count.</summary>
    public required Node AmountContainerObject { get; init; }

    public required Label AmountText { get; init; }

    /// <summary>The badge that stands in for a count of 0.</summary>
    public required Node AmountPurchaseObject { get; init; }

    public required Node BusyStateVisualsObject { get; init; }
    public required Node TimerObject { get; init; }
    public required Label TimerText { get; init; }
    public required Image TimerBackground { get; init; }
    public SimpleBounce Bounce { get; init; } = new();

    public PUBehavior Behavior { get; private set; } = null!;
    public PUSettings Settings => Behavior.Settings;

    /// <summary>The level has unlocked this power-up. Its button may be hidden all the same.</summary>
    public bool IsActive { get; private set; }

    // The routine ends with the button's node, so a flag of its own could be left standing.
    bool IsTimerActive => timerRoutine is { IsRunning: true };

    public void Init(PUBehavior powerUpBehavior)
    {
        // Must be set first, because Settings, and through it ApplyVisuals and Redraw, read from
        // it.
        Behavior = powerUpBehavior;
        ApplyVisuals();
        Redraw();
        Bounce.Init(Node);
        Disable();
    }

    public virtual void ApplyVisuals()
    {
        (IconImage.Sprite, IconImage.Color) = (Settings.Icon, Color.White);
        BackgroundImage.Color = Settings.BackgroundColor;
        TimerBackground.Color = Settings.BackgroundColor.WithAlpha(TimerAlpha);
    }

    public virtual void RedrawBusyVisuals(bool state) => BusyStateVisualsObject.SetActive(state);

    public void Redraw()
    {
        var amount = Settings.Save.Amount;
        AmountContainerObject.SetActive(amount > 0);
        AmountPurchaseObject.SetActive(amount <= 0);
        AmountText.Text = amount.ToString();

        // Redraw may run many times during one countdown, and this check keeps it to one routine.
        // GetTimer gives null unless a power-up overrides it, and then nothing starts.
        if (!IsTimerActive && Behavior.GetTimer() is { } timer)
            timerRoutine = StartRoutine(CountDown(timer));
        if (Settings.VisualiseActiveState)
            RedrawBusyVisuals(Behavior.IsBusy);
        Behavior.OnRedrawn();
    }

    public void Activate()
    {
        IsActive = true;
        Node.SetActive(true);
        Node.LocalScale = Vector3.Zero;
        Node.DOScale(1, GrowTime).SetEasing(Ease.Type.BackOut);
        // Comes after the node is on: switching it off ended any countdown routine, and this takes
        // up a timer that the behavior still offers.
        Redraw();
    }

    public void Disable()
    {
        IsActive = false;
        Node.SetActive(false);
    }

    protected override void OnCreate() => Button.Clicked += OnButtonClicked;

    /// <summary>
    /// A routine cut off with the node never reaches its own ShowTimer(false), so the timer is
    /// hidden and the icon made opaque again here.
    /// </summary>
    protected override void OnDisable() => ShowTimer(false);

    void OnButtonClicked()
    {
        // UsePowerUp leaves the check of the count to its caller, and this is it. A power-up that
        // is busy or declines gives neither feedback nor bounce.
        if (Settings.Save.Amount < 1)
        {
            ButtonFeedback.Play();
            PUController.PowerUpsUIController.PowerUpPurchasePanel.Show(Settings);
        }
        else if (PUController.UsePowerUp(Settings.Type))
        {
            ButtonFeedback.Play();
            Bounce.Bounce();
        }
    }

    IEnumerable<Wait> CountDown(PUTimer timer)
    {
        ShowTimer(true);
        (TimerBackground.FillAmount, TimerText.Text) = (1, timer.Seconds);
        // Either sign ends the loop: the timer turns inactive when it completes or is disabled,
        // and the fill reaches 0 when all the time has passed. After 3 of 10 seconds State is 0.3
        // and the fill is 0.7.
        while (timer.IsActive && TimerBackground.FillAmount > 0)
        {
            // Two waits make the fill and the text change on every second frame only.
            yield return Wait.NextFrame;
            yield return Wait.NextFrame;
            (TimerBackground.FillAmount, TimerText.Text) = (1 - timer.State, timer.Seconds);
        }

        ShowTimer(false);
    }

    void ShowTimer(bool isShown)
    {
        TimerObject.SetActive(isShown);
        IconImage.Color = Color.White.WithAlpha(isShown ? WaitingIconAlpha : 1);
    }
}

/// <summary>A power-up's button that also shows its title. It needs <see cref="PUCustomSettings"/>.</summary>
public sealed class PUCustomUIBehavior : PUUIBehavior
{
    public required Label TitleText { get; init; }

    public override void ApplyVisuals()
    {
        base.ApplyVisuals();
        // Init reaches this through the virtual call, so a button given settings of another class
        // throws there.
        TitleText.Text = ((PUCustomSettings)Settings).Title;
    }
}
