/*
 * Keeps the count of lives, gives spent ones back one per time span, and runs a timed mode in
 * which a level can start with none left. Init comes first: it creates the status, links it to the
 * save and settles what happened since the last run. AddLife and TakeLife then change the count,
 * while two polling routines wait for the next life and for the end of infinite mode. They report
 * through Publish, which asks for a save and raises StatusChanged.
 */
namespace Tessmoor;

public delegate void StatusChangedDelegate(LivesStatus status);

/// <summary>The player's lives. Spent ones come back by the wall clock, so also while the game is closed.</summary>
[StaticUnload]
public static class LivesSystem
{
    public const string TEXT_FULL = "FULL!";
    public const string TEXT_TIMESPAN_FORMAT = @"{0:mm\:ss}";
    public const string TEXT_LONG_TIMESPAN_FORMAT = @"{0:hh\:mm\:ss}";

    /// <summary>
    /// Sets only how often the clock is looked at. The time left comes from stored dates, so late
    /// polls add up to no drift.
    /// </summary>
    const float PollSeconds = 0.25f;

    static LivesSave save = null!;
    static Routine? infiniteModeRoutine;
    static Routine? newLifeRoutine;

    // The views ask several times for each second that they show.
    static (long Seconds, string? Text) lastFormatted;

    /// <summary>Outlives the scene: whoever subscribes also unsubscribes.</summary>
    public static event StatusChangedDelegate? StatusChanged;

    public static LivesStatus Status { get; private set; } = null!;
    public static int MaxLivesCount { get; private set; }
    public static TimeSpan OneLifeSpan { get; private set; }

    /// <summary>Rewards can take it above the maximum.</summary>
    public static int Lives
    {
        get => Status.LivesCount;
        // Changes the status alone; AddLife and TakeLife also adjust the timer and publish.
        set => Status.SetLives(value);
    }

    public static bool InfiniteMode => Status.InfiniteMode;
    public static bool IsFull => Lives >= MaxLivesCount;
    public static bool CanStartLevel => Lives > 0 || InfiniteMode;

    public static void Init(LivesData livesData)
    {
        MaxLivesCount = livesData.MaxLivesCount;
        OneLifeSpan = TimeSpan.FromSeconds(livesData.OneLifeRestorationDuration);
        Status = new LivesStatus();
        save = SaveController.GetSaveObject<LivesSave>(LivesSave.Name);
        save.Link(Status);

        if (save.LivesCount == LivesSave.NeverSet)
            (save.LivesCount, save.LifeLocked) = (MaxLivesCount, false);
        // A lock still in the save means that the last run ended before UnlockLife, so the staked
        // life is lost now: 3 becomes 2, and 0 stays 0.
        Lives = save.LivesCount = Math.Max(0, save.LifeLocked ? save.LivesCount - 1 : save.LivesCount);
        save.LifeLocked = false;

        var infiniteTimeLeft = StoredDate.Read(save.InfiniteLivesDateBinary) - Clock.Now;
        // A mode that ran out while the game was closed counts as off, and lives are restored from
        // the saved due date instead.
        if (save.InfiniteLives && infiniteTimeLeft > TimeSpan.Zero)
            EnableInfiniteMode(infiniteTimeLeft.TotalSeconds);
        else if (!IsFull)
            RestoreLivesSince(StoredDate.Read(save.NewLifeDateBinary));

        UpdateStatus();
    }

    /// <param name="overrideMax">False also takes a count that is above the maximum down to it.</param>
    public static void AddLife(int amount = 1, bool overrideMax = false)
    {
        Lives = overrideMax ? Lives + amount : Math.Min(Lives + amount, MaxLivesCount);
        UpdateNewLife();
    }

    public static void TakeLife(int amount = 1)
    {
        Lives = Math.Max(0, Lives - amount);
        UpdateNewLife();
    }

    /// <summary>Stakes a life on the level that starts.</summary>
    public static void LockLife()
    {
        // The count itself stays the same until UnlockLife or the next Init settles the stake.
        save.LifeLocked = true;
        SaveController.MarkAsSaveIsRequired();
    }

    /// <summary>Gives the staked life back, or takes it. Does nothing when none is staked.</summary>
    public static void UnlockLife(bool decrease)
    {
        if (!save.LifeLocked)
            return;

        // Cleared before the life is taken, since a lock saved beside the lowered count would cost
        // a second life at the next start.
        save.LifeLocked = false;
        SaveController.MarkAsSaveIsRequired();
        if (decrease)
            TakeLife();
    }

    /// <summary>Does nothing while the mode is on: it is not extended.</summary>
    public static void EnableInfiniteMode(double seconds)
    {
        if (InfiniteMode)
            return;

        var duration = TimeSpan.FromSeconds(seconds);
        Status.SetInfiniteModeTime(duration);
        Status.SetInfiniteModeState(true);
        Status.SetInfiniteModeDate(Clock.Now + duration);
        Status.SetNewLifeTimerState(false);
        infiniteModeRoutine = Tween.InvokeRoutine(CountInfiniteModeDown());
    }

    public static void DisableInfiniteMode()
    {
        if (!InfiniteMode)
            return;

        // Goes off first, because UpdateNewLife leaves the timer alone while the mode is on.
        // Unlike a mode that runs out, this does not fill the lives up.
        Status.SetInfiniteModeState(false);
        Tween.StopCustomRoutine(infiniteModeRoutine);
        UpdateNewLife();
    }

    /// <summary>"19:59", or "01:00:00" when there are hours.</summary>
    public static string GetFormatedTime(TimeSpan span)
    {
        var seconds = (long)span.TotalSeconds;
        if (lastFormatted.Text is null || lastFormatted.Seconds != seconds)
            lastFormatted = (seconds, string.Format(span.Hours > 0 ? TEXT_LONG_TIMESPAN_FORMAT : TEXT_TIMESPAN_FORMAT, span));
        return lastFormatted.Text;
    }

    /// <summary>Tells the views, if anything has changed.</summary>
    public static void UpdateStatus()
    {
        if (!Status.RequireUpdate)
            return;

        Status.MarkAsUpdated();
        StatusChanged?.Invoke(Status);
    }

    public static void UnloadStatic() =>
        (StatusChanged, Status, save, infiniteModeRoutine, newLifeRoutine) = (null, null!, null!, null, null);

    /// <summary>Counts the life that was due at this date, and one for each whole span since.</summary>
    static void RestoreLivesSince(DateTime dueDate)
    {
        var overdue = Clock.Now - dueDate;
        // With a span of 20 minutes and a life due 45 minutes ago, 45 / 20 gives 2, and the due
        // one makes 3; the next comes 60 minutes after the old date, so in 15. A date still ahead
        // earns 0 and is kept.
        var earned = overdue < TimeSpan.Zero ? 0 : overdue.Ticks / OneLifeSpan.Ticks + 1;
        Lives = (int)Math.Min(Lives + earned, MaxLivesCount);
        if (!IsFull)
            StartNewLifeTimer(dueDate + OneLifeSpan * earned);
    }

    static void UpdateNewLife()
    {
        if (!InfiniteMode)
        {
            Status.SetNewLifeTimerState(!IsFull);
            // A countdown under way is left running, so that losing a second life does not delay
            // the return of the first.
            if (IsFull)
                Tween.StopCustomRoutine(newLifeRoutine);
            else if (newLifeRoutine is not { IsRunning: true })
                StartNewLifeTimer(Clock.Now + OneLifeSpan);
        }

        Publish();
    }

    static void StartNewLifeTimer(DateTime dueDate)
    {
        Status.SetNewLifeDate(dueDate);
        Status.SetNewLifeTimerState(true);
        newLifeRoutine = Tween.InvokeRoutine(RestoreLives());
    }

    static IEnumerable<Wait> RestoreLives()
    {
        while (!IsFull)
        {
            Status.SetNewLifeTime(Status.NewLifeDate - Clock.Now);
            // One pass gives one life and starts the next span from now. Then IsFull is checked
            // again without a wait, so the last life ends the loop at once.
            if (Status.NewLifeTime < TimeSpan.Zero)
            {
                Lives++;
                Status.SetNewLifeDate(Clock.Now + OneLifeSpan);
                continue;
            }

            Publish();
            yield return Wait.Seconds(PollSeconds);
        }

        Status.SetNewLifeTimerState(false);
        Publish();
    }

    static IEnumerable<Wait> CountInfiniteModeDown()
    {
        while (Clock.Now < Status.InfiniteModeDate)
        {
            Status.SetInfiniteModeTime(Status.InfiniteModeDate - Clock.Now);
            Publish();
            yield return Wait.Seconds(PollSeconds);
        }

        Status.SetInfiniteModeState(false);
        // Fills the lives up but keeps a surplus: with a maximum of 5, 2 becomes 5 and 7 stays 7.
        Lives = Math.Max(Lives, MaxLivesCount);
        Publish();
    }

    static void Publish()
    {
        SaveController.MarkAsSaveIsRequired();
        UpdateStatus();
    }
}
