namespace Tessmoor.Puzzles;

/// <summary>A garden chess set below two castles, whose pieces a gust blows onto the lawn.</summary>
static class ChessLayout
{
    const string Art = "puzzles/chess/";
    const int Files = 8;
    const float BoardY = -0.6f;
    const float MarkAlpha = 0.7f;

    /// <summary>How far above the middle of its square the middle of a piece is.</summary>
    const float StandY = 0.26f;

    static readonly Vector2 squareSize = new(1.16f, 1.06f);
    static readonly Vector2 grabSize = new(1.1f, 1.4f);
    static readonly string[] backRank = ["rook", "knight", "bishop", "queen", "king", "bishop", "knight", "rook"];

    /// <summary>The far side comes first, so that nearer pieces are drawn over it.</summary>
    static readonly Side[] sides =
    [
        new("black", Rows: [0, 1], PawnRow: 1, LawnY: 6.5f, Mark: 0x5A3CC0,
            Spots: [9, 3, 14, 6, 1, 12, 4, 11, 0, 15, 5, 8, 13, 2, 10, 7]),
        new("white", Rows: [6, 7], PawnRow: 6, LawnY: -6.3f, Mark: 0xFFFFFF,
            Spots: [2, 13, 7, 8, 4, 11, 15, 0, 5, 10, 14, 1, 12, 3, 9, 6]),
    ];

    public static void Build(Node root)
    {
        var controller = root.Add(new Level3());
        root.AddSprite(Art + "board", y: BoardY, layer: Stage.Board);
        var (squares, loose) = (root.AddChild("Squares"), root.AddChild("Pieces"));
        var pieces = sides.SelectMany(side => AddSide(side, squares, loose)).ToList();

        controller.CallAfter(ScatteredPiece.ScatterDelay, () => PuzzleSounds.Play("whoosh"));
        controller.Completed += () => controller.CallAfter(ScatteredPiece.GlideSeconds + 0.05f, () => Cheer(pieces));
        root.AddCue(() => CueMove.Place(Enumerable.Reverse(pieces)));
    }

    static IEnumerable<DragChessPiece> AddSide(Side side, Node squares, Node loose)
    {
        var places = (
            from row in side.Rows
            from file in Enumerable.Range(0, Files)
            let kind = row == side.PawnRow ? "pawn" : backRank[file]
            select (Kind: kind, Square: AddSquare(squares, side, kind, row, file))).ToList();
        var families = places.GroupBy(place => place.Kind, place => place.Square)
            .ToDictionary(kind => kind.Key, kind => new SlotFamily(kind));

        foreach (var (index, (kind, _)) in places.Index())
        {
            var landing = LawnSpot(side, side.Spots[index]);
            var piece = new DragChessPiece { ReferenceItemParent = squares, ReferencePieces = families[kind].Slots };
            loose.AddSprite($"{Art}{side.Name}-{kind}", landing.X, landing.Y).AsDraggable(piece, grabSize);
            families[kind].Admit(piece);
            piece.Fitted += square => square.Node.Require<SpriteView>().FadeTo(0, ScatteredPiece.GlideSeconds);
            yield return piece;
        }
    }

    /// <summary>A square shows the shape of the piece that it waits for.</summary>
    static Collider AddSquare(Node squares, Side side, string kind, int row, int file)
    {
        var place = new Vector2(file - 3.5f, 3.5f - row) * squareSize + new Vector2(0, BoardY + StandY);
        var mark = squares.AddSprite($"{Art}mark-{kind}", place.X, place.Y, order: 2 + row, Stage.Board);
        mark.Color = Color.FromRgb(side.Mark, alpha: 0);
        mark.FadeTo(MarkAlpha, 0.3f).After(ScatteredPiece.ScatterDelay);

        // A pawn finds a gap up to two files away; the others forgive a little more than one file.
        return mark.WithCollider(new Vector2(kind == "pawn" ? 4 : 1.4f, 0.7f));
    }

    /// <summary>The lawn has two staggered rows of spots on each side of the board.</summary>
    static Vector2 LawnSpot(Side side, int spot)
    {
        var (row, file) = Math.DivRem(spot, Files);
        return new Vector2(-4.5f + file * 1.24f + row * 0.32f, side.LawnY - row * 1.42f + file % 2 * 0.12f);
    }

    /// <summary>A wave of hops runs over the board from left to right.</summary>
    static void Cheer(List<DragChessPiece> pieces)
    {
        PuzzleSounds.Play("sparkle");
        Sparkles.At(new Vector3(0, BoardY, 0));
        foreach (var piece in pieces)
            piece.Node.Hop(0.6f, delay: (piece.Node.LocalPosition.X - Stage.PlayArea.Min.X) * 0.07f);
    }

    /// <param name="Rows">Counted from the far edge of the board.</param>
    /// <param name="Mark">The colour of the shapes on its squares.</param>
    /// <param name="Spots">The spot of the lawn on which each of its pieces lands.</param>
    sealed record Side(string Name, int[] Rows, int PawnRow, float LawnY, int Mark, int[] Spots);
}
