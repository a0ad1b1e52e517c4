/*
 * Hands a pressed tie over to the tray and counts it for the controller.
 */
namespace Tessmoor.Puzzles;

/// <summary>A hair tie, which jumps onto the tray when it is pressed.</summary>
public sealed class PonyRemoval : TapPiece
{
    public const float JumpSeconds = 1;

    public required Node Tray { get; init; }
    public Sprite? RemovedPony { get; init; }

    protected override void OnTap()
    {
        var (controller, view) = (HairWashController.Instance, Node.Require<SpriteView>());
        Node.SetParent(Tray);
        view.Sprite = RemovedPony ?? view.Sprite;
        Node.JumpTo(new Vector3(Rng.Range(-2.5f, 2.5f), Rng.Range(-0.5f, 1), 0), height: 5, jumps: 1, JumpSeconds);
        // The count goes up before OnPonyRemoved compares it with seven, and it also lays later
        // ties above earlier ones.
        view.Order += ++controller.NumberOfPonyRemoved;
        controller.OnPonyRemoved();
    }
}
