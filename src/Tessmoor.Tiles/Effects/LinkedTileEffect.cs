namespace Tessmoor;

/// <summary>Ties a tile to a neighbour, so that taking either takes both. The two tiles share one copy.</summary>
public sealed class LinkedTileEffect : TileEffect
{
    TileBehavior? secondLinkedTile;

    public required SpriteView LinkSpriteView { get; init; }
    public required Particle PickUpParticle { get; init; }

    public override TileEffectType EffectType => TileEffectType.Link;

    TileBehavior[] Pair => secondLinkedTile is null ? [LinkedTile] : [LinkedTile, secondLinkedTile];

    // A triple that is vanishing already is no company: the tile that joins the two beside it completes one.
    TileBehavior? Completing => Array.Find(Pair, LevelController.Dock.CompletesTriple);

    public override void Init() => RegisterParticle(PickUpParticle);

    public override void OnCreated(TileBehavior tileBehavior)
    {
        if (tileBehavior == secondLinkedTile)
            return;

        var neighbours = LevelController.GetNeighbourTiles(tileBehavior);
        if (neighbours.Count == 0)
        {
            DisableEffect();
            return;
        }

        secondLinkedTile = neighbours[Rng.Range(0, neighbours.Count)];
        secondLinkedTile.ApplyEffect(this);
        SpanTo(secondLinkedTile);
    }

    public override void OnDisabled(TileBehavior tileBehavior) =>
        (tileBehavior == LinkedTile ? secondLinkedTile : LinkedTile)?.DisableEffect();

    public override void Clear() { }

    public override void OnSortingOrderChanged(int order) => RiseAboveBothTiles();

    public override bool IsClickAllowed() => LinkedTile.IsClickable && secondLinkedTile is { IsClickable: true };

    public override bool IsShuffleAllowed() => false;

    /// <summary>The tile that completes a triple goes first, so that the dock makes room for the other.</summary>
    public override bool BeforeTileSubmitted()
    {
        if (Completing is not { } completing)
            return true;

        LevelController.SubmitElement(completing);
        return false;
    }

    public override void OnTileSubmitted()
    {
        foreach (var tile in Pair.Where(tile => !tile.IsSubmitted))
            LevelController.SubmitElementNextFrame(tile);
        GiveWay();
    }

    public override void GiveWay()
    {
        foreach (var tile in Pair.Where(tile => !tile.IsSubmitted))
            PlayParticleAt(tile.Node);
        DisableEffect();
        PlaySound(AudioController.AudioClips.RubberSound);
    }

    // A covered link is as dim as its tiles.
    protected override void LateUpdate() =>
        LinkSpriteView.Color = (LinkedTile.IsClickable ? secondLinkedTile ?? LinkedTile : LinkedTile).IconSpriteView.Color;

    void RiseAboveBothTiles() => LinkSpriteView.Order = Pair.Max(tile => tile.IconSpriteView.Order) + 1;

    void SpanTo(TileBehavior partner)
    {
        var quarterTurns = MathF.Round((partner.Node.Position - LinkedTile.Node.Position).Flat().Angle() / 90);
        Node.LocalAngle = -90 * quarterTurns;
        Node.Position = (LinkedTile.IconSpriteView.Node.Position + partner.IconSpriteView.Node.Position) / 2;
        RiseAboveBothTiles();

        Node.LocalScale = Vector3.Zero;
        Node.DOScale(1f, 0.3f).SetEasing(Ease.Type.BackOut);
    }
}
