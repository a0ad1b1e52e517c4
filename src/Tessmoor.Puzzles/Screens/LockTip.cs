namespace Tessmoor.Puzzles;

/// <summary>Says what a press would cost, while the pointer rests on a card's lock.</summary>
public sealed class LockTip : Component
{
    /// <summary>Long enough that a pointer on its way across the shelves raises nothing.</summary>
    const float RestSeconds = 0.4f;

    Vector2 lastPosition;
    Node? cover;
    float rested;

    public required IReadOnlyList<LevelButton> Cards { get; init; }
    public required Node Bubble { get; init; }

    /// <summary>Moves the bubble to a cover.</summary>
    public required Action<Node> PointAt { get; init; }

    protected override void Update()
    {
        // An ad may open, or the lock go, under a pointer that lies still.
        if (Pointer.Position != lastPosition || cover is not null)
            Aim(CoverAt(lastPosition = Pointer.Position));

        rested += Clock.RealDelta;
        Bubble.SetActive(cover is not null && rested >= RestSeconds);
    }

    void Aim(Node? next)
    {
        if (next == cover)
            return;

        (cover, rested) = (next, 0);
        if (next is not null)
            PointAt(next);
    }

    Node? CoverAt(Vector2 point)
    {
        var hit = HitTest.Canvas(point).Graphic?.Node;
        for (var i = 0; hit is not null && i < Cards.Count; i++)
        {
            if (hit.IsWithin(Cards[i].LockScreen))
                return Cards[i].LockScreen;
        }

        return null;
    }
}
