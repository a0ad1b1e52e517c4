/*
 * Listens to the completion of each member and reports once all of them have IsCompleted set.
 * Every completion leads to OnTweenCaseComplete, which checks the whole list again. Adding a
 * member opens the collection for another report.
 */
namespace Tessmoor;

/// <summary>Cases that are watched, completed or killed together. With a killed member it never completes.</summary>
public sealed class TweenCaseCollection
{
    readonly List<TweenCase> tweenCases = [];
    SimpleCallback? tweensCompleted;
    bool hasReported;

    public IReadOnlyList<TweenCase> TweenCases => tweenCases;

    /// <summary>
    /// Changes the collection on the left and returns it; a null one is created first, so += works
    /// on an unset field.
    /// </summary>
    public static TweenCaseCollection operator +(TweenCaseCollection? collection, TweenCase tweenCase)
    {
        collection ??= new TweenCaseCollection();
        collection.AddTween(tweenCase);
        return collection;
    }

    public void AddTween(TweenCase tweenCase)
    {
        tweenCases.Add(tweenCase.OnComplete(OnTweenCaseComplete));
        hasReported = false;
    }

    /// <summary>
    /// True for an empty collection, though no callback comes then, as no member raises one.
    /// </summary>
    public bool IsComplete() => tweenCases.TrueForAll(member => member.IsCompleted);

    public void Complete() => tweenCases.ForEach(member => member.Complete());

    public void Kill() => tweenCases.ForEach(member => member.Kill());

    /// <summary>Calls back once, when every member has completed.</summary>
    public void OnComplete(SimpleCallback? callback) => tweensCompleted += callback;

    public void OnTweenCaseComplete()
    {
        // Two members can complete in one pass; the first event then finds both done, and the flag
        // stops the second from reporting again.
        if (hasReported || !IsComplete())
            return;

        // Set before the callbacks run, so that a callback which adds a member can clear it again.
        hasReported = true;
        tweensCompleted.RunEach();
    }
}
