namespace Tessmoor.Puzzles;

/// <summary>The head of a swatter. It flattens the two bugs that it meets, and then frees the net into which they drop.</summary>
public sealed class SmasherCockroch : Component
{
    const float DazedSeconds = 2;
    const float FallSeconds = 2;
    const float NetDelay = 2;

    static readonly Vector2 fallen = new(0, -15);

    bool cockRoch1Died;
    bool cockRoch2Died;
    bool done;

    /// <summary>A bug's node also has a sprite view, and the motion that makes it run.</summary>
    public required Collider CockRoch1 { get; init; }

    public required Collider CockRoch2 { get; init; }

    public required Sprite SmashSprite { get; init; }

    /// <summary>Off at first.</summary>
    public required Collider NetCollider { get; init; }

    public Collider Collider => field ??= Node.Require<Collider>();

    public void ActiveNetCollider() => NetCollider.Enabled = true;

    protected override void Update()
    {
        if (done)
            return;

        cockRoch1Died |= TrySmash(CockRoch1);
        cockRoch2Died |= TrySmash(CockRoch2);
        done = cockRoch1Died && cockRoch2Died;
        if (done)
            CallAfter(NetDelay, ActiveNetCollider);
    }

    bool TrySmash(Collider bug)
    {
        if (!Collider.Overlaps(bug))
            return false;

        bug.Node.Require<Motion>().Enabled = false;
        bug.Node.Require<SpriteView>().Sprite = SmashSprite;
        bug.Node.Bounce(0.35f);
        bug.Node.MoveTo(fallen, FallSeconds).After(DazedSeconds);
        bug.Consume();
        Node.Require<AuthoredAnimation>().RestartFromHere();
        return true;
    }
}
