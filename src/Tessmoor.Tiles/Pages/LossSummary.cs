namespace Tessmoor;

/// <summary>Tells why the level was lost, how far the player had come, and what going on would bring.</summary>
public sealed class LossSummary : Component
{
    /// <summary>The share of the tiles that has to be cleared for a loss to be called close.</summary>
    const float CloseShare = 0.5f;

    public required Label Title { get; init; }
    public required Node ClockPicture { get; init; }
    public required Node TrayPicture { get; init; }
    public required Image ProgressFill { get; init; }
    public required Label TilesLeftText { get; init; }
    public required Label OfferText { get; init; }

    public void Redraw()
    {
        var level = LevelController.Level!;
        var isOutOfTime = level.Timer.Enabled && LevelController.GameplayTimer.CurrentTime <= 0;
        ClockPicture.SetActive(isOutOfTime);
        TrayPicture.SetActive(!isOutOfTime);
        (Title.Text, OfferText.Text) = isOutOfTime
            ? ("Out of time!", "Revive to go on with a full clock.")
            : ("Out of room!", "Revive to send three tiles back.");

        var tilesLeft = LevelController.LevelRepresentation!.Tiles.Count + LevelController.Dock.Cases.Count();
        ProgressFill.FillAmount = 1 - (float)tilesLeft / level.GetFilledCells().Count();
        TilesLeftText.Text = ProgressFill.FillAmount >= CloseShare
            ? $"So close! Only {tilesLeft} tiles left"
            : $"{tilesLeft} tiles to go";
    }
}
