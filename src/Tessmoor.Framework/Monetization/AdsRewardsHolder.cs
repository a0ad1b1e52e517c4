namespace Tessmoor;

/// <summary>A pack that is earned by watching a rewarded video.</summary>
public sealed class AdsRewardsHolder : ProductRewardsHolder
{
    public required Button AdsButton { get; init; }

    public void OnPurchased()
    {
        ButtonFeedback.Play();
        AdsManager.ShowRewardBasedVideo(isEarned =>
        {
            if (isEarned)
                Grant();
        });
    }

    protected override void Offer() => AdsButton.Clicked += OnPurchased;
}
