namespace Tessmoor;

/// <summary>One kind of goods, granted by the <see cref="RewardsHolder"/> on the same node.</summary>
public abstract class Reward : Component
{
    public virtual void Init() { }

    public abstract void ApplyReward();

    /// <summary>True when the goods can no longer be granted, which hides their pack.</summary>
    public virtual bool CheckDisableState() => false;
}
