namespace Tessmoor;

/// <summary>What one power-up does to the board or the dock.</summary>
public abstract class PUBehavior : Component
{
    public PUSettings Settings { get; private set; } = null!;

    /// <summary>It is at work, and cannot be used again yet.</summary>
    public bool IsBusy
    {
        get;
        protected set
        {
            field = value;
            SetDirty();
        }
    }

    /// <summary>Its button needs to be drawn again.</summary>
    public bool IsDirty { get; private set; } = true;

    public void InitialiseSettings(PUSettings settings) => Settings = settings;

    public abstract void Init();

    /// <summary>True when the power-up acted, and a count is to be spent.</summary>
    public abstract bool Activate();

    public virtual string GetFloatingMessage() => Settings.FloatingMessage;

    /// <summary>A countdown for the button to show.</summary>
    public virtual PUTimer? GetTimer() => null;

    /// <summary>The level is being unloaded: whatever the power-up has under way must end.</summary>
    public virtual void ResetBehavior() { }

    public void SetDirty() => IsDirty = true;

    public void OnRedrawn() => IsDirty = false;
}

/// <summary>A power-up with settings of its own class, which may keep the level to itself while it acts.</summary>
public abstract class PUBehavior<TSettings> : PUBehavior where TSettings : PUSettings
{
    protected TSettings CustomSettings { get; private set; } = null!;

    public override void Init() => CustomSettings = (TSettings)Settings;

    public override void ResetBehavior() => IsBusy = false;

    /// <summary>Shuts the other power-ups out.</summary>
    protected void HoldLevel()
    {
        IsBusy = true;
        LevelController.SetBusyState(true);
    }

    protected void ReleaseLevel()
    {
        IsBusy = false;
        LevelController.SetBusyState(false);
    }

    protected void HoldLevelAndTaps()
    {
        HoldLevel();
        RaycastController.Disable();
    }

    protected void ReleaseLevelAndTaps()
    {
        ReleaseLevel();
        RaycastController.Enable();
    }

    protected override void OnDestroy() => ResetBehavior();
}
