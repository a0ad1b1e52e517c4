namespace Tessmoor;

/// <summary>The lives between runs.</summary>
public sealed class LivesSave : ISaveObject
{
    public const string Name = "Lives";
    public const int NeverSet = -1;

    public int LivesCount = NeverSet;

    /// <summary>A level was started. If this is still set at the next launch, that level has cost a life.</summary>
    public bool LifeLocked;

    public long NewLifeDateBinary;
    public bool InfiniteLives;
    public long InfiniteLivesDateBinary;

    LivesStatus? status;

    public void Link(LivesStatus status) => this.status = status;

    public void Flush()
    {
        if (status is null)
            return;

        LivesCount = status.LivesCount;
        InfiniteLives = status.InfiniteMode;
        InfiniteLivesDateBinary = status.InfiniteModeDate.ToBinary();

        // With no timer running, a locked life that is lost at the next launch counts as spent now.
        NewLifeDateBinary = (status.NewLifeTimerEnabled ? status.NewLifeDate : Clock.Now + LivesSystem.OneLifeSpan).ToBinary();
    }
}
