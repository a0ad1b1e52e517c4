/*
 * Runs the tweens of one tile and sorts them into lists by what may interrupt them. Fly ends
 * everything, the shake included, then pops the tile up, carries it to its destination and
 * straightens it. Slide replaces only the current move, so straightening, growth and vanishing go
 * on. Tweens started in a callback join the lists too, so a later stop still reaches them.
 */
namespace Tessmoor;

/// <summary>The ways in which a tile moves. It keeps every running animation, so that none outlives the move it is for.</summary>
sealed class TileMotion(Node tile, Node visuals)
{
    const float PopTime = 0.05f;
    const float PopScale = 1.4f;
    const float MoveTime = 0.15f;
    const float VanishTime = 0.25f;
    const float BurstDelay = 0.15f;

    readonly List<TweenCase?> elementMoveCases = [];

    // These go on when the tile is sent sliding along the dock.
    readonly List<TweenCase?> flourishes = [];

    TweenCase? shakeTweenCase;
    Vector3 positionBeforeShake;

    /// <param name="destination">Asked after the pop, when the flight itself begins.</param>
    public void Fly(Func<Vector3> destination, float size, SimpleCallback onLanded)
    {
        StopAll();
        // Two draws, one for the side and one for the amount: an amount of 0.2 gives 16 or -14
        // degrees.
        var tilt = (Rng.Value <= 0.5f ? 15 : -15) + 5 * Rng.Value;
        elementMoveCases.Add(tile.DORotate(Rotations.FromEuler(0, 0, tilt), PopTime));
        elementMoveCases.Add(tile.DOScale(PopScale, PopTime).SetEasing(Ease.Type.SineOut).OnComplete(() =>
        {
            elementMoveCases.Add(visuals.DOScale(size, MoveTime));
            elementMoveCases.Add(tile.DOScale(1f, MoveTime));
            MoveTo(destination(), Land);
        }));

        void Land()
        {
            // Kept with the flourishes because the dock may slide the tile on at once, and that
            // must not leave it tilted.
            flourishes.Add(tile.DORotate(Quaternion.Identity, MoveTime)
                .SetCustomEasing(Ease.GetCustomEasingFunction("Dock Rotation Easing")));
            onLanded();
        }
    }

    public void Slide(Vector3 destination, SimpleCallback onArrived)
    {
        StopMoving();
        MoveTo(destination, onArrived);
    }

    public void Grow(float delay)
    {
        tile.LocalScale = Vector3.Zero;
        flourishes.Add(tile.DOScale(1f, 0.5f, delay).SetEasing(Ease.Type.BackOut));
    }

    public void Vanish(float delay)
    {
        // For the third tile of a triple, delayed by 0.1 s, the burst comes at 0.25 s and the tile
        // is gone at 0.35 s, before the dock removes the triple at 0.4 s.
        flourishes.Add(tile.DOScale(0f, VanishTime, delay).SetCustomEasing(Ease.GetCustomEasingFunction("Dock Easing")));
        flourishes.Add(Tween.DelayedCall(delay + BurstDelay, Burst));
    }

    public void Shake()
    {
        // A second shake would take the displaced position for the tile's own.
        StopShake();
        positionBeforeShake = tile.LocalPosition;
        shakeTweenCase = tile.DOShake(0.05f, 0.08f);
    }

    /// <summary>
    /// Has to run before the tile changes its parent, as the saved position is local to the old
    /// one.
    /// </summary>
    public void StopShake()
    {
        // Without a running shake the saved position is out of date and must not be put back.
        if (shakeTweenCase.KillActive())
            tile.LocalPosition = positionBeforeShake;
        shakeTweenCase = null;
    }

    public void StopMoving() => Kill(elementMoveCases);

    public void StopAll()
    {
        StopShake();
        StopMoving();
        Kill(flourishes);
    }

    void MoveTo(Vector3 destination, SimpleCallback onArrived) =>
        elementMoveCases.Add(tile.DOMove(destination, MoveTime).SetEasing(Ease.Type.SineOut).OnComplete(onArrived));

    void Burst() => ParticlesController.PlayParticle(TileParticles.SlotHighlightName)?
        .SetDuration(1)
        .SetPosition(tile.Position - Vector3.UnitZ * 0.2f)
        .SetRotation(Rotations.FromEuler(-90, 0, 0));

    static void Kill(List<TweenCase?> cases)
    {
        foreach (var tweenCase in cases)
            tweenCase.KillActive();
        cases.Clear();
    }
}
