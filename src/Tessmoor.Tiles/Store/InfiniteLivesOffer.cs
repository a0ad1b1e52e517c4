namespace Tessmoor.Store;

/// <summary>Takes an offer of infinite lives off sale while they are on: a second lot would be paid for and lost.</summary>
public sealed class InfiniteLivesOffer : Component
{
    public required Node Checkout { get; init; }
    public required Node ActiveNotice { get; init; }

    protected override void OnEnable()
    {
        LivesSystem.StatusChanged += Redraw;
        Redraw(LivesSystem.Status);
    }

    protected override void OnDisable() => LivesSystem.StatusChanged -= Redraw;

    void Redraw(LivesStatus status)
    {
        Checkout.SetActive(!status.InfiniteMode);
        ActiveNotice.SetActive(status.InfiniteMode);
    }
}
