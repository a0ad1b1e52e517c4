namespace Tessmoor;

/// <summary>A case that changes nothing, and completes in the pass that finds its wait over.</summary>
public abstract class WaitCase<T> : TweenCase
{
    readonly Func<T, bool> isOver;

    protected WaitCase(T watched, Func<T, bool> isOver)
    {
        this.isOver = isOver;
        Watched = watched;
        ParentObject = (watched as IPlaced)?.Node;
    }

    protected T Watched { get; }

    public sealed override bool Validate() => Watched is not Component { IsAlive: false };

    public sealed override void Invoke(float deltaTime)
    {
        if (isOver(Watched))
            Complete();
    }

    public sealed override void DefaultComplete() { }
}
