/*
 * Routes started tweens to one of three lists and advances each list from the matching frame
 * callback. Init must run first, as it sets the static instance and builds the lists that the
 * static methods work on. A case goes into the list of its UpdateMethodIndex and, while a
 * collection is open, into that collection too. After UnloadStatic the lists are empty and
 * AddTween throws until the next Init.
 */
namespace Tessmoor;

/// <summary>The runner: it advances every started <see cref="TweenCase"/>, and lives through scene loads.</summary>
[StaticUnload]
public sealed partial class Tween : Component
{
    const int TWEEN_UPDATE = (int)UpdateMethod.Update;
    const int TWEEN_FIXED_UPDATE = (int)UpdateMethod.FixedUpdate;
    const int TWEEN_LATE_UPDATE = (int)UpdateMethod.LateUpdate;

    static Tween? instance;
    static TweenCaseCollection? activeTweenCaseCollection;

    /// <summary>The three lists, indexed by <see cref="UpdateMethod"/>; none before the first start-up.</summary>
    public static TweensHolder[] Tweens { get; private set; } = [];

    public void Init(int tweensUpdateCount, int tweensFixedUpdateCount, int tweensLateUpdateCount, bool systemLogs)
    {
        instance = this;
        Node.KeepAcrossScenes();
        // The order must match the UpdateMethod values 0, 1 and 2, because the lists are picked by
        // that number.
        Tweens =
        [
            new TweensHolder(UpdateMethod.Update, tweensUpdateCount),
            new TweensHolder(UpdateMethod.FixedUpdate, tweensFixedUpdateCount),
            new TweensHolder(UpdateMethod.LateUpdate, tweensLateUpdateCount),
        ];
    }

    public static void AddTween(TweenCase tween)
    {
        if (instance is null)
            throw new InvalidOperationException("A tween was started before the tween module.");

        Tweens[tween.UpdateMethodIndex].AddTween(tween);
        activeTweenCaseCollection?.AddTween(tween);
    }

    public static void MarkForKilling(TweenCase tween)
    {
        // Without a runner the lists are absent or empty, so a late kill has nothing to remove and
        // is ignored.
        if (instance is not null)
            Tweens[tween.UpdateMethodIndex].MarkForKilling(tween);
    }

    /// <summary>
    /// Needs Init first, since the index fails on an empty array; PauseAll would just find nothing
    /// to visit.
    /// </summary>
    public static void Pause(UpdateMethod updateMethod) => Tweens[(int)updateMethod].Pause();

    public static void Resume(UpdateMethod updateMethod) => Tweens[(int)updateMethod].Resume();

    public static void Remove(UpdateMethod updateMethod) => Tweens[(int)updateMethod].Kill();

    public static void PauseAll() => Array.ForEach(Tweens, list => list.Pause());

    public static void ResumeAll() => Array.ForEach(Tweens, list => list.Resume());

    public static void RemoveAll() => Array.ForEach(Tweens, list => list.Kill());

    /// <summary>Every case started from now until <see cref="EndTweenCaseCollection"/> joins the collection.</summary>
    public static TweenCaseCollection BeginTweenCaseCollection() => activeTweenCaseCollection = new TweenCaseCollection();

    /// <summary>
    /// Collections do not nest: a second Begin replaces the open one, and this closes whichever is
    /// current.
    /// </summary>
    public static void EndTweenCaseCollection() => activeTweenCaseCollection = null;

    /// <summary>Starts a routine that lives through scene loads; null when there is no runner.</summary>
    public static Routine? InvokeRoutine(IEnumerable<Wait> steps) => instance?.StartRoutine(steps);

    public static void StopCustomRoutine(Routine? routine) => routine?.Stop();

    /// <summary>Drops every case, without callbacks, and stops the runner's routines.</summary>
    public static void DestroyObject()
    {
        // The instance stays set, so new tweens can still be started afterwards.
        instance?.StopRoutines();
        UnloadLists();
    }

    public static void UnloadStatic()
    {
        instance = null;
        UnloadLists();
        EndTweenCaseCollection();
    }

    protected override void Update() => Tweens[TWEEN_UPDATE].Update(Clock.Delta, Clock.RealDelta);

    /// <summary>
    /// Dividing the fixed step by the time scale gives real time: 0.02 at scale 0.5 is 0.04. At
    /// scale 0 the plain step is passed instead of a division by zero.
    /// </summary>
    protected override void FixedUpdate() =>
        Tweens[TWEEN_FIXED_UPDATE].Update(Clock.FixedDelta, Clock.Scale > 0 ? Clock.FixedDelta / Clock.Scale : Clock.FixedDelta);

    protected override void LateUpdate() => Tweens[TWEEN_LATE_UPDATE].Update(Clock.Delta, Clock.RealDelta);

    static void UnloadLists() => Array.ForEach(Tweens, list => list.Unload());
}
