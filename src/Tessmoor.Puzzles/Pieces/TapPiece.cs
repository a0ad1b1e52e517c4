namespace Tessmoor.Puzzles;

/// <summary>Something that answers its first press only. Its node has a collider.</summary>
public abstract class TapPiece : Component, IPressable
{
    /// <summary>Raised after the piece's own answer, for the layout's sounds and flourishes.</summary>
    public event Action? Tapped;

    public bool IsTapped { get; private set; }
    /// <summary>It is in view and waits for its tap.</summary>
    public bool IsOnOffer => IsRunning && !IsTapped && Node.Require<Collider>().IsRunning;

    public bool AcceptsPress => GameManager.IsPlaying && !IsTapped;

    public void OnPress(Vector2 point)
    {
        IsTapped = true;
        OnTap();
        Tapped?.Invoke();
    }

    protected abstract void OnTap();
}
