/*
 * Holds the stock of the make-up box as plain data, which MakeUpBoxLayout walks to build the
 * scene. Pieces are grouped by shape: the shape names the slot picture, the pieces add one slot
 * apiece, and each also says where it lies loose at the start. A piece may carry one further part,
 * which has to be put on it and has a loose place of its own. The slots lie within the tray, while
 * the loose places lie below its lower edge at -3.9, from about -4.8 down to -9.6.
 */
namespace Tessmoor.Puzzles;

/// <summary>What belongs in the make-up box. Places are measured from the middle of its tray.</summary>
static class MakeUpBoxContents
{
    /// <summary>
    /// The twelve families hold 34 pieces, the number at which MakeUpLidController completes the
    /// puzzle, so a piece added or removed here means changing that constant too. The puff, bulb
    /// and cream-lid are parts of pieces and are not in that number. Shape becomes the name of a
    /// slot picture, as in lipstick-slot, and Art that of a piece, so both must match pictures in
    /// the puzzle's folder.
    /// </summary>
    public static readonly Family[] Families =
    [
        new("lipstick",
        [
            new("lipstick-red", Slot: new(-4.12f, 2.62f), Loose: new(1.52f, -6.15f, 27)),
            new("lipstick-coral", Slot: new(-3.28f, 2.62f), Loose: new(4.81f, -5.18f, -6)),
            new("lipstick-pink", Slot: new(-2.44f, 2.62f), Loose: new(-4.84f, -6.88f, 6)),
            new("lipstick-berry", Slot: new(-1.6f, 2.62f), Loose: new(4.83f, -8.15f, 2)),
            new("lipstick-violet", Slot: new(-0.76f, 2.62f), Loose: new(2.09f, -8.07f, -4)),
        ]),
        new("polish",
        [
            new("polish-pink", Slot: new(0.5f, 2.62f), Loose: new(-2.01f, -9.34f, 0)),
            new("polish-lemon", Slot: new(1.67f, 2.62f), Loose: new(-0.44f, -5.11f, -25)),
            new("polish-mint", Slot: new(2.84f, 2.62f), Loose: new(-1.65f, -6.17f, -14)),
            new("polish-blue", Slot: new(4.01f, 2.62f), Loose: new(-1.89f, -7.75f, 35)),
        ]),
        new("eye-shadow",
        [
            new("eye-shadow-violet", Slot: new(-4, 0.92f), Loose: new(1.4f, -9.21f, -23)),
            new("eye-shadow-blue", Slot: new(-2.92f, 0.92f), Loose: new(-1.48f, -4.81f, -7)),
            new("eye-shadow-mint", Slot: new(-1.84f, 0.92f), Loose: new(3.95f, -8.44f, -5)),
            new("eye-shadow-pink", Slot: new(-4, -0.16f), Loose: new(1.72f, -4.84f, -23)),
            new("eye-shadow-coral", Slot: new(-2.92f, -0.16f), Loose: new(0.9f, -6.89f, -3)),
            new("eye-shadow-lemon", Slot: new(-1.84f, -0.16f), Loose: new(3.87f, -7.27f, 17)),
        ]),
        new("blush",
        [
            new("blush-pink", Slot: new(1.65f, 0.92f), Loose: new(2.38f, -5.75f, 20)),
            new("blush-coral", Slot: new(1.65f, -0.16f), Loose: new(0.34f, -9.6f, -5)),
        ]),
        new("brush",
        [
            new("brush-pink", Slot: new(-4.2f, -2.28f), Loose: new(0.43f, -5.59f, -22)),
            new("brush-violet", Slot: new(-3.44f, -2.28f), Loose: new(-0.5f, -8.08f, -43)),
            new("brush-blue", Slot: new(-2.68f, -2.28f), Loose: new(-2.56f, -5.61f, -8)),
            new("brush-mint", Slot: new(-1.92f, -2.28f), Loose: new(4.14f, -6.29f, 51)),
        ]),
        new("mascara",
        [
            new("mascara-pink", Slot: new(-1.22f, -2.28f), Loose: new(-0.57f, -9.21f, -43)),
            new("mascara-lemon", Slot: new(-0.62f, -2.28f), Loose: new(-4.93f, -8.96f, 1)),
            new("mascara-mint", Slot: new(-0.02f, -2.28f), Loose: new(2.47f, -9.2f, -41)),
        ]),
        new("blender",
        [
            new("blender-peach", Slot: new(0.82f, -1.6f), Loose: new(2.95f, -4.83f, 38)),
            new("blender-pink", Slot: new(1.72f, -1.6f), Loose: new(-3.47f, -6.93f, 28)),
            new("blender-lime", Slot: new(2.62f, -1.6f), Loose: new(3.97f, -4.88f, -1)),
        ]),
        new("bow",
        [
            new("bow-red", Slot: new(1.02f, -2.96f), Loose: new(2.85f, -6.77f, 25)),
            new("bow-blue", Slot: new(2.24f, -2.96f), Loose: new(-0.83f, -7.05f, 38)),
        ]),
        new("glitter",
        [
            new("glitter-lemon", Slot: new(3.32f, -2.84f), Loose: new(-4.04f, -7.74f, -33)),
            new("glitter-violet", Slot: new(4.12f, -3.1f), Loose: new(2.98f, -7.77f, 5)),
        ]),
        new("compact",
        [
            new("compact", Slot: new(-0.16f, 0.38f), Loose: new(-3.59f, -9.15f, -37),
                new("puff", Seat: new(0, 0), Loose: new(0.97f, -8.12f, -35))),
        ]),
        new("perfume",
        [
            new("perfume", Slot: new(3.56f, 0.34f), Loose: new(-4.01f, -5.34f, -12),
                new("bulb", Seat: new(0.42f, 0.62f), Loose: new(3.3f, -9.51f, -37))),
        ]),
        new("cream",
        [
            new("cream", Slot: new(3.88f, -1.64f), Loose: new(4.58f, -9.59f, -1),
                new("cream-lid", Seat: new(0, 0.3f), Loose: new(-2.89f, -8, -38))),
        ]),
    ];

    /// <summary>Pieces of one shape, each of which fits the slots of all.</summary>
    public sealed record Family(string Shape, Piece[] Pieces);

    /// <summary>
    /// Slot is where one well of the family is drawn, not a place kept for this piece: lipstick-red
    /// may end in the slot listed for lipstick-coral. AddFamily takes the record apart by position
    /// and skips the second value, so the order of these parameters matters there. SubItem is null
    /// for a piece that needs nothing put on it.
    /// </summary>
    public sealed record Piece(string Art, Vector2 Slot, Pose Loose, SubItem? SubItem = null);

    /// <param name="Seat">Where it sits on its piece.</param>
    public sealed record SubItem(string Art, Vector2 Seat, Pose Loose);
}
