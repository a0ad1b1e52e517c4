namespace Tessmoor;

/// <summary>One tile: free or covered on the board, then an element of the dock, then back in its kind's pool.</summary>
public class TileBehavior : Component, IClickableObject, ISlotable
{
    /// <summary>The sorting orders that a tile takes up: face, icon and overlay.</summary>
    public const int OrdersPerTile = 3;

    const int StepsPerLayer = 100;
    const float FadeTime = 0.25f;

    static readonly Color coveredColor = new(0.7f, 0.7f, 0.7f);

    TweenCase? backgroundColorTweenCase;
    TweenCase? iconColorTweenCase;

    public required SpriteView IconSpriteView { get; init; }
    public required SpriteView BackgroundSpriteView { get; init; }

    /// <summary>Holds both pictures, one unit across, and is scaled to the tile's size.</summary>
    public required Node VisualsTransform { get; init; }

    public required BoxCollider BoxCollider { get; init; }

    public Node Transform => Node;
    public TileData TileData { get; private set; } = null!;

    /// <summary>The tile's cell, which it keeps while in the dock. Empty for a tile that was created there.</summary>
    public ElementPosition ElementPosition { get; private set; }

    public int LayerID => ElementPosition.LayerId;
    public int UniqueElementID => TileData.GetHashCode();
    public TileEffect? Effect { get; private set; }

    /// <summary>No tile covers this one.</summary>
    public bool IsClickable { get; private set; }

    /// <summary>Frozen: it ignores taps and changes of state.</summary>
    public bool IsBlocked { get; private set; }

    /// <summary>Taken: in the dock, or on its way there or back.</summary>
    public bool IsSubmitted
    {
        get;
        private set
        {
            field = value;

            // A tile in flight must not catch a tap that is meant for the board beneath it.
            BoxCollider.Enabled = !value;
        }
    }

    /// <summary>Free, and not held by its effect.</summary>
    public bool IsWithinReach => IsClickable && Effect?.IsClickAllowed() != false;

    internal TileMotion Motion => field ??= new TileMotion(Node, VisualsTransform);

    public static implicit operator ElementPosition(TileBehavior tile) => tile.ElementPosition;

    public virtual void Init(TileData tileData, ElementPosition elementPosition)
    {
        TileData = tileData;
        IsBlocked = false;
        SetPosition(elementPosition);
    }

    /// <summary>Gives the tile a cell and that cell's drawing order. It does not move the node.</summary>
    public void SetPosition(ElementPosition position)
    {
        ElementPosition = position;
        SetSortingOrder(position.X - (position.LayerId + 1) * StepsPerLayer - position.Y);
    }

    public void SetScale(Vector2 scale)
    {
        VisualsTransform.LocalScale = new Vector3(MathF.Min(scale.X, scale.Y));
        BoxCollider.Size = scale.AtDepth();
    }

    public virtual void SetSortingOrder(int order)
    {
        var overlayOrder = order * OrdersPerTile;
        IconSpriteView.Order = overlayOrder - 1;
        BackgroundSpriteView.Order = overlayOrder - 2;
        Effect?.OnSortingOrderChanged(overlayOrder);
    }

    /// <param name="state">True for free, false for covered.</param>
    public void SetState(bool state, bool withAnimation = true)
    {
        if (IsBlocked)
            return;

        if (state != IsClickable)
            Effect?.OnStateChanged(state);
        IsClickable = state;
        SetColor(state ? Color.White : coveredColor, withAnimation);
    }

    public void SetColor(Color color, bool withAnimation = true)
    {
        Tint(BackgroundSpriteView, ref backgroundColorTweenCase, color, withAnimation);
        Tint(IconSpriteView, ref iconColorTweenCase, color, withAnimation);
    }

    public void SetBlockState(bool state) => IsBlocked = state;

    public virtual void OnObjectClicked()
    {
        if (IsSubmitted)
            return;

        if (!IsWithinReach || IsBlocked || !LevelController.SubmitIsAllowed())
        {
            AudioController.PlaySound(AudioController.AudioClips.TileClickBlocked);
            Motion.Shake();
            return;
        }

        if (Effect?.BeforeTileSubmitted() != false)
            LevelController.SubmitElement(this);
        AudioController.PlaySound(AudioController.AudioClips.TileClick, 1, Rng.Range(0.8f, 1.2f));
        Haptic.Play(Haptic.HAPTIC_LIGHT);
    }

    public void MarkAsSubmitted()
    {
        IsSubmitted = true;
        LevelController.OnTileSubmitted(this);
    }

    public void ResetSubmitState() => IsSubmitted = false;

    public virtual bool IsSameType(ISlotable other) => ((TileBehavior)other).TileData == TileData;

    public bool IsShuffleAllowed() => Effect?.IsShuffleAllowed() != false;

    /// <summary>Puts an effect on the tile, in place of any that it had.</summary>
    public void ApplyEffect(TileEffect effect)
    {
        DisableEffect();
        Effect = effect;
        effect.OnCreated(this);
    }

    public void DisableEffect()
    {
        if (Effect is not { } effect)
            return;

        // Off the tile first, because the two tiles of a link disable each other.
        Effect = null;
        effect.OnDisabled(this);
        effect.Node.Destroy();
    }

    public void PlaySpawnAnimation(float delay) => Motion.Grow(delay);

    public virtual void SubmitMove(Node target, Vector3 scale, SimpleCallback onCompleted) =>
        Fly(() => target.Position, scale, onCompleted);

    public virtual void SubmitMove(Vector3 point, Vector3 scale, SimpleCallback onCompleted) =>
        Fly(() => point, scale, onCompleted);

    public virtual void DockShuffleMove(Node target, SimpleCallback onCompleted) => Motion.Slide(target.Position, onCompleted);

    public void StopMoving() => Motion.StopMoving();

    public virtual void MatchAnimation(float delay) => Motion.Vanish(delay);

    public virtual void Clear()
    {
        Motion.StopAll();
        SetColor(Color.White, withAnimation: false);
        Node.SetActive(false);
        Node.SetParent(PoolManager.DefaultContainer, keepWorld: false);
        Node.ResetLocal();

        Effect?.Clear();
        Effect?.Node.Destroy();
        Effect = null;
        IsSubmitted = false;
    }

    protected override void OnDestroy() => Motion.StopAll();

    void Fly(Func<Vector3> destination, Vector3 scale, SimpleCallback onCompleted)
    {
        SetSortingOrder(0);
        Motion.Fly(destination, MathF.Min(scale.X, scale.Y), onCompleted);
    }

    static void Tint(SpriteView view, ref TweenCase? fade, Color color, bool withAnimation)
    {
        fade.KillActive();
        if (!withAnimation)
            view.Color = color;
        else if (Vector4.DistanceSquared(view.Color.ToVector(), color.ToVector()) >= 1e-10f)
            fade = view.DOColor(color, FadeTime);
    }
}
