/*
 * Plays a short looping lesson on a table of pieces. Add puts the tracks for the hand, the pieces
 * and the lights on a single Motion, so they cannot drift apart. Key times are shares of the loop
 * from 0 to 1, and the moves must all be over before Cheer, when every piece swells at once. The
 * loop runs on real time, so it also plays while the game is paused.
 */
using Tessmoor.Look;

namespace Tessmoor.Ads;

/// <summary>A piece, and where it goes from the place at which it lies.</summary>
readonly record struct DemonstratedMove(RectNode Piece, Vector2 Target);

/// <summary>Animates a hand that makes some moves in turn. The pieces then cheer, vanish and grow back where they were.</summary>
static class Demonstration
{
    const float Seconds = 4.4f;

    // Shares of the loop.
    const float Reach = 0.1f;
    const float Carry = 0.11f;
    const float Cheer = 0.68f;
    const float Gone = 0.9f;

    /// <summary>
    /// Added to each point of the hand's path, so that the fingertip and not the image's middle
    /// meets the piece.
    /// </summary>
    static readonly Vector2 fingertipToMiddle = new(80, -74);
    static readonly Vector2 handAtRest = new(330, -400);
    static readonly Curve pieceSize =
        Curve.Through((Cheer, 1), (Cheer + 0.05f, 1.18f), (0.82f, 1), (Gone, 0), (Gone + 0.02f, 0), (1, 1));
    static readonly Curve lightSize = Curve.Through((Cheer - 0.03f, 0), (Cheer + 0.06f, 1), (0.82f, 1), (Gone, 0));

    /// <param name="drags">The hand goes along with each piece; otherwise it only taps it.</param>
    public static void Add(RectNode table, DemonstratedMove[] moves, bool drags)
    {
        var motion = new Motion(Seconds) { Loops = true, NeverRests = true, UsesRealTime = true };
        List<(float Time, Vector2 Point)> handPath = [(0, handAtRest)];
        foreach (var (i, (piece, target)) in moves.Index())
        {
            // Read before any track moves the piece: the place is where it returns to, and the
            // scale is multiplied by the animated size, so a piece built at 1.5 swells from 1.5.
            var (from, scale) = (piece.AnchoredPosition, piece.LocalScale);
            // Moves start at 0.1, 0.31 and 0.52, and the third ends at 0.63. A fourth would start
            // at 0.73, after Cheer, so three is the limit.
            var grabbed = Reach + i * (Reach + Carry);
            handPath.Add((grabbed, from));
            // When tapping, the hand rests on the spot for half of the carry time while the piece
            // travels on alone.
            handPath.Add(drags ? (grabbed + Carry, target) : (grabbed + Carry / 2, from));

            AddLight(table, motion, piece, target);
            // The jump home falls between 0.9 and 0.91, while the piece's size is 0, so it is not
            // seen.
            Follow(motion, piece, [(grabbed, from), (grabbed + Carry, target), (Gone, target), (Gone + 0.01f, from)], default);
            motion.Track(pieceSize, size => piece.LocalScale = scale * size);
        }

        handPath.Add((Cheer + 0.1f, handAtRest));
        Follow(motion, table.AddImage("tiles/pointer").Sized(196, 230).Box, handPath, fingertipToMiddle);
        table.Add(motion);
    }

    static void AddLight(RectNode table, Motion motion, RectNode piece, Vector2 target)
    {
        var light = table.AddRays(420).At(target.X, target.Y).Node;
        // Moves the piece behind the new light in the child order, so that it is drawn over the
        // rays.
        piece.SiblingIndex = table.Children.Count;
        motion.Track(lightSize, size => light.Scaled(size));
    }

    static void Follow(Motion motion, RectNode node, List<(float Time, Vector2 Point)> path, Vector2 offset)
    {
        motion.Track(Along(Vector2.UnitX), x => node.At(x, node.AnchoredPosition.Y));
        motion.Track(Along(Vector2.UnitY), y => node.At(node.AnchoredPosition.X, y));

        // A curve holds one number per key, so the path is split by axis; each track sets its own
        // coordinate and leaves the other as it is.
        Curve Along(Vector2 axis) => Curve.Through([.. path.Select(key => (key.Time, Vector2.Dot(key.Point + offset, axis)))]);
    }
}
