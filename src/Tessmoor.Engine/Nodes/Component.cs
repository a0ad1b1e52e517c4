namespace Tessmoor.Engine;

/// <summary>
/// A piece of behaviour on a node. It is created when its node is first active, then enabled, and started before its
/// first frame. An exception in a callback is logged and the frame goes on.
/// </summary>
public abstract class Component : IPlaced
{
    Node? node;
    bool isCreated;

    public Node Node => node ?? throw new InvalidOperationException($"The {GetType().Name} is not on a node yet.");

    /// <summary>The component's own switch; one that is off gets no frames.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            using (Wiring.Begin())
                Wiring.Review(this);
        }
    } = true;

    /// <summary>Enabled, on an active node, and told so.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>True until the end of the frame in which it, or its node, was destroyed.</summary>
    public bool IsAlive { get; private set; } = true;

    /// <summary>Lower goes first in every callback; equals keep the order in which they came.</summary>
    protected internal virtual int ExecutionOrder => 0;

    internal bool IsStarted { get; private set; }
    /// <summary>Waits to join the lists of the callbacks that it answers.</summary>
    internal bool IsArriving { get; set; }

    /// <summary>One bit for each list of <see cref="Listeners"/> that holds it.</summary>
    internal int ListedIn { get; set; }

    /// <summary>Itself, if it is one. Kept, because every frame asks every component.</summary>
    internal ISurrounding? Surrounding { get; private set; }

    /// <summary>False while the component has nothing to do late in a frame; one whose answer changes calls <see cref="Relist"/>.</summary>
    internal virtual bool WantsLateUpdate => true;

    /// <summary>Runs the routine up to its first wait. It ends when the node is deactivated or the component destroyed.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => Routines.Start(this, steps, needsActiveNode: true);

    /// <summary>Calls after some game time, also on an inactive node, unless the component was destroyed first.</summary>
    public Routine CallAfter(float seconds, Action action) =>
        Routines.Start(this, Delay(seconds, action), needsActiveNode: false);

    /// <summary>Ends every routine and delayed call of this component.</summary>
    public void StopRoutines() => Routines.StopAll(this);

    /// <summary>Takes this component off its node at the end of the frame.</summary>
    public void Destroy() => World.Doom(this);

    protected virtual void OnCreate() { }
    protected virtual void OnEnable() { }
    protected virtual void OnStart() { }
    protected virtual void FixedUpdate() { }
    protected virtual void Update() { }
    protected virtual void LateUpdate() { }
    protected virtual void OnDisable() { }

    /// <summary>Only a component that was created is told.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnFocusChanged(bool hasFocus) { }

    /// <summary>The program is ending; a loss of focus follows, and then everything is destroyed.</summary>
    protected virtual void OnQuit() { }

    /// <summary>Joins the lists of the callbacks that the component now wants, at the next callback.</summary>
    internal void Relist()
    {
        if (IsRunning)
            World.Schedule(this);
    }

    internal void AttachTo(Node owner)
    {
        if (node is not null)
            throw new InvalidOperationException($"The {GetType().Name} is already on '{node.Name}'.");
        (node, Surrounding) = (owner, this as ISurrounding);
    }

    /// <summary>Delivers whatever callbacks the present state of the switches calls for.</summary>
    internal void CatchUp()
    {
        if (node is null || !IsAlive)
            return;

        if (!isCreated && node.IsActiveInTree)
        {
            isCreated = true;
            Call(Callback.Create);
        }

        if (!node.IsActiveInTree)
            Routines.StopOnDeactivation(this);
        SetRunning(Enabled && node.IsActiveInTree);
    }

    internal void Start()
    {
        IsStarted = true;
        Call(Callback.Start);
    }

    internal void Finish()
    {
        if (!IsAlive)
            return;

        SetRunning(false);
        if (isCreated)
            Call(Callback.Destroy);
        IsAlive = false;
    }

    internal void Call(Callback callback)
    {
        try
        {
            switch (callback)
            {
                case Callback.Create: OnCreate(); break;
                case Callback.Enable: OnEnable(); break;
                case Callback.Start: OnStart(); break;
                case Callback.FixedUpdate: FixedUpdate(); break;
                case Callback.Update: Update(); break;
                case Callback.LateUpdate: LateUpdate(); break;
                case Callback.Disable: OnDisable(); break;
                case Callback.Destroy: OnDestroy(); break;
                case Callback.FocusGained: OnFocusChanged(true); break;
                case Callback.FocusLost: OnFocusChanged(false); break;
                case Callback.Quit: OnQuit(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    void SetRunning(bool running)
    {
        if (running == IsRunning)
            return;

        IsRunning = running;
        if (running)
            World.Schedule(this);
        Call(running ? Callback.Enable : Callback.Disable);
    }

    static IEnumerable<Wait> Delay(float seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }
}

enum Callback { Create, Enable, Start, FixedUpdate, Update, LateUpdate, Disable, Destroy, FocusGained, FocusLost, Quit }
