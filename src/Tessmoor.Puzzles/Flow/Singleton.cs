namespace Tessmoor.Puzzles;

/// <summary>A component reached through <see cref="Instance"/>: the one created last, until it is destroyed.</summary>
public abstract class Singleton<TSelf> : Component where TSelf : Singleton<TSelf>
{
    static TSelf? instance;

    public static TSelf Instance => instance ?? throw new InvalidOperationException($"There is no {typeof(TSelf).Name}.");

    public static bool HasInstance => instance is not null;

    protected void BecomeInstance() => instance = (TSelf)this;

    protected override void OnCreate() => BecomeInstance();

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }
}

/// <summary>A singleton that lives through scene loads. A later one removes itself, along with its node.</summary>
public abstract class LastingSingleton<TSelf> : Singleton<TSelf> where TSelf : LastingSingleton<TSelf>
{
    protected override int ExecutionOrder => -100;

    protected sealed override void OnCreate()
    {
        if (HasInstance)
        {
            Node.Destroy();
            return;
        }

        base.OnCreate();
        Node.KeepAcrossScenes();
        SetUp();
    }

    /// <summary>Called on the first one only.</summary>
    protected abstract void SetUp();
}
