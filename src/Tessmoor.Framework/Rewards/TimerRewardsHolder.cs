namespace Tessmoor;

/// <summary>A free gift that can be taken once in a period of wall time.</summary>
public sealed class TimerRewardsHolder : RewardsHolder
{
    public const string DEFAULT_BUTTON_TEXT = "FREE";

    const float MinTextWidth = 270;
    const float TextMargin = 5;
    const float ButtonMargin = 10;

    DateTime timerStartTime;
    long? shownSeconds;

    /// <summary>Names the gift in the save file.</summary>
    public string SaveID { get; init; } = "uniqueTimerSaveID";

    public required Button Button { get; init; }
    public required Label TimerText { get; init; }
    public required int TimerDurationInMinutes { get; init; }

    SimpleLongSave Save => field ??= SaveController.GetSaveObject<SimpleLongSave>($"TimerProduct_{SaveID}");

    TimeSpan TimeLeft => TimeSpan.FromMinutes(TimerDurationInMinutes) - (Clock.Now - timerStartTime);

    /// <summary>"05:09", or "1:05:09" when there are hours. Days are left out.</summary>
    public static string FormatTimer(TimeSpan span) => span.ToString(span.Hours > 0 ? @"h\:mm\:ss" : @"mm\:ss");

    public bool IsAvailable() => TimeLeft < TimeSpan.Zero;

    protected override void OnCreate()
    {
        InitializeComponents();
        timerStartTime = StoredDate.Read(Save.Value);
        if (HasDisabledReward)
        {
            Node.SetActive(false);
            return;
        }

        Button.Clicked += OnButtonClicked;
        Redraw();
    }

    protected override void Update() => Redraw();

    void Redraw()
    {
        var left = TimeLeft;
        var isAvailable = left < TimeSpan.Zero;
        var seconds = isAvailable ? -1 : left.Ticks / TimeSpan.TicksPerSecond;
        if (seconds == shownSeconds)
            return;

        shownSeconds = seconds;
        Button.Enabled = Button.Interactable = isAvailable;
        TimerText.Text = isAvailable ? DEFAULT_BUTTON_TEXT : FormatTimer(left);
        if (!isAvailable)
            FitButtonToText();
    }

    void FitButtonToText()
    {
        // Measured without a limit, or the text would shrink to the width that it has.
        TimerText.FitsWidth = true;
        var width = MathF.Max(TimerText.Measure().Size.X, MinTextWidth);
        TimerText.FitsWidth = false;

        SetWidth(TimerText.RectNode, width + TextMargin);
        SetWidth((RectNode)Button.Node, width + ButtonMargin);

        static void SetWidth(RectNode node, float width) => node.Size = node.Size with { X = width };
    }

    void OnButtonClicked()
    {
        ButtonFeedback.Play();
        timerStartTime = Clock.Now;
        Save.Value = timerStartTime.ToBinary();

        // At once, so that a second click in the same frame finds the button off.
        Redraw();
        ApplyRewards();
        SaveController.MarkAsSaveIsRequired();
    }
}
