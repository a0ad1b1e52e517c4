namespace Tessmoor;

/// <summary>A pack: grants every <see cref="Reward"/> on its node together. What earns it is up to the subclass.</summary>
public abstract class RewardsHolder : Component
{
    Reward[] rewards = [];

    public event SimpleCallback? RewardReceived;

    // After the scene's controllers, which its rewards ask about their goods.
    protected override int ExecutionOrder => 1;

    protected bool HasDisabledReward => rewards.Any(reward => reward.CheckDisableState());

    public void ApplyRewards()
    {
        foreach (var reward in rewards)
            reward.ApplyReward();
        RewardReceived?.Invoke();
    }

    protected void InitializeComponents()
    {
        rewards = [.. Node.Components.OfType<Reward>()];
        foreach (var reward in rewards)
            reward.Init();
    }
}
