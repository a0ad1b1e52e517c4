namespace Tessmoor;

public sealed class PUHintSettings() : PUCustomSettings(PUType.Hint, () => new PUHintBehavior());

/// <summary>Completes a triple with tiles from anywhere on the board, covered or not.</summary>
public sealed class PUHintBehavior : PUBehavior<PUHintSettings>
{
    const float BusyTime = 1;

    TweenCase? disableTweenCase;

    public override bool Activate()
    {
        if (LevelController.IsBusy || FindMissingTiles() is not { } picked)
            return false;

        HoldLevel();
        foreach (var tile in picked)
        {
            tile.MarkAsSubmitted();
            tile.DisableEffect();
            tile.SetState(true, withAnimation: false);
        }

        disableTweenCase = Tween.DelayedCall(BusyTime, ReleaseLevel);
        LevelController.SubmitElements(picked);
        return true;
    }

    public override void ResetBehavior()
    {
        disableTweenCase.KillActive();
        base.ResetBehavior();
    }

    /// <summary>
    /// What the dock's most numerous kind lacks, once the triples in it have gone; none unless the board has all of it and
    /// the dock has room.
    /// </summary>
    static List<TileBehavior>? FindMissingTiles()
    {
        var held = DockBehavior.GetHintSlots();
        var needed = DockRules.MatchSize - held.Count;
        var reference = held.Count > 0 ? (TileBehavior)held[0] : PickPlainTile();
        if (reference is null || !LevelController.Dock.HasRoomForTriple(needed))
            return null;

        var missing = LevelController.GetTilesByType(reference.TileData, needed);
        return missing.Count == needed ? missing : null;
    }

    static TileBehavior? PickPlainTile()
    {
        var plain = LevelController.GetActiveTiles(ignoreEffects: true);
        return plain.ElementAtOrDefault(Rng.Range(0, plain.Count));
    }
}
