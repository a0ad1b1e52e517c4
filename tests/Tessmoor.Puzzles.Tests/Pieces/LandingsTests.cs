namespace Tessmoor.Puzzles.Tests;

public sealed class LandingsTests
{
    /// <summary>Those in which a piece in the hand lights up its places.</summary>
    public static TheoryData<string> Lit =>
        ["calculator", "chess", "ear-buds", "kitchen", "kitchen-items", "make-up-box", "make-up-kit", "repair", "wires"];

    [Theory]
    [MemberData(nameof(Lit))]
    public void EveryPlaceThatTakesThePieceInHandReadsAtAGlanceWithinItsOwnOutline(string puzzle)
    {
        using var game = PuzzleDriver.Start(puzzle);
        var (held, seen) = (new HashSet<(Sprite?, Collider, int)>(), new HashSet<(Sprite?, Collider, int)>());
        var faint = new List<string>();
        var (crowded, covered) = (new List<string>(), new List<string>());
        var (beyond, changed) = (0, 0);
        game.SolvePuzzle(meddle: () =>
        {
            // Each piece is held where it lies once for each place that it goes to next and each count of pieces put there,
            // so that what already lies in a lit place is seen through its light, and let go there again. A place is
            // measured once for pieces that look alike, such as the pawns of a side.
            while (game.Pieces<Draggable>().Find(piece => piece.AcceptsPress && PuzzleDriver.CanGrab(piece)
                && NextPlace(piece) is { } place && !held.Contains((piece.View.Sprite, place, Lying(game, place)))) is { } piece)
            {
                held.Add((piece.View.Sprite, NextPlace(piece)!, Lying(game, NextPlace(piece)!)));
                game.Press(game.GrabPoint(piece));
                game.Run(0.3f);

                // A puzzle that moves on as the piece is pressed, as the kitchen does with its last grocery, takes it away.
                if (!piece.Grip.IsSelected)
                {
                    game.Release();
                    game.Run(0.4f);
                    continue;
                }

                var spill = game.Spill();
                (beyond, changed) = (beyond + spill.Beyond, changed + spill.All);
                var isNew = false;
                foreach (var place in piece.Takers)
                {
                    if (place is not { IsRunning: true } || !seen.Add((piece.View.Sprite, place, Lying(game, place))))
                        continue;

                    isNew = true;
                    if (game.EdgeOfBox(place) is < Glows.Edged and var edge)
                        faint.Add($"{place.Node} for {piece.Node} is lit by a box that nothing shows: {edge:0.0}");

                    if (game.ShareShown(place) is var share && share < Glows.AtAGlance)
                        faint.Add($"{place.Node} for {piece.Node}: {share:0.00}");

                    // What shows at the place keeps its shape, and a piece put there shows plainly through its light.
                    foreach (var (name, covers, isMark) in game.Covering(place))
                    {
                        if (covers > (isMark ? Glows.Marks : Glows.Covers))
                            covered.Add($"{name} for {piece.Node}: {covers:0.00}");
                    }
                }

                // Places side by side are told apart by the ground between their lights.
                if (isNew)
                    crowded.AddRange(game.Crowding().Select(fault => $"for {piece.Node}: {fault}"));

                game.Release();
                game.Run(0.4f);
            }
        });

        Assert.NotEmpty(held);
        Assert.True(faint.Count == 0, string.Join('\n', faint));
        Assert.True(crowded.Count == 0, string.Join('\n', crowded));
        Assert.True(covered.Count == 0, string.Join('\n', covered));
        Assert.True(
            (float)beyond / changed <= Glows.Spilt,
            $"{beyond} of {changed} pixels that the lights change lie beyond their places.");
    }

    [Theory]
    [MemberData(nameof(Lit))]
    public void APuzzleMakesItsLightsAsItStartsAndFreesThemAsItIsLeft(string puzzle)
    {
        var keptBefore = Rims.ImagesKept;
        using var game = PuzzleDriver.Start(puzzle);
        game.WaitForLights();
        var (made, held, late) = (Rims.MadeWhenDrawn, new HashSet<(Draggable, Collider)>(), new List<string>());
        Assert.True(Rims.ImagesKept > keptBefore);

        // Each piece is held, and the screen drawn, once for each place that it goes to next.
        game.SolvePuzzle(meddle: () =>
        {
            while (game.Pieces<Draggable>().Find(piece => PuzzleDriver.CanGrab(piece) && NextPlace(piece) is { } place
                && !held.Contains((piece, place))) is { } piece)
            {
                held.Add((piece, NextPlace(piece)!));
                game.WaitForLights();
                game.Press(game.GrabPoint(piece));
                game.Run(0.3f);
                game.Render().Dispose();
                if (Rims.MadeWhenDrawn != made)
                    late.Add($"{piece.Node} on {NextPlace(piece)!.Node}");
                made = Rims.MadeWhenDrawn;
                game.Release();
                game.Run(0.4f);
            }
        });

        Assert.True(late.Count == 0, $"Lights made as a piece was grabbed: {string.Join(", ", late)}");
        game.Click("Home");
        Assert.Equal(keptBefore, Rims.ImagesKept);
    }

    [Fact]
    public void APuzzlePlayedAgainKeepsTheLightsThatItMadeAsItStarted()
    {
        using var game = PuzzleDriver.Start("wires");
        game.SolvePuzzle();
        game.Click("Replay");
        game.Run(1);
        game.WaitForLights();
        var made = Rims.MadeWhenDrawn;

        var plug = game.Pieces<Draggable>().First(piece => PuzzleDriver.CanGrab(piece) && NextPlace(piece) is not null);
        game.Press(game.GrabPoint(plug));
        game.Run(0.3f);
        game.Render().Dispose();
        Assert.Equal(made, Rims.MadeWhenDrawn);
    }

    [Fact]
    public void APieceHeldStillAllocatesNothingThoughItsPlacesAreLit()
    {
        using var game = PuzzleDriver.Start("chess");
        game.Run(0.5f);
        var pawn = game.Pieces<Draggable>().First(piece => piece.Node.Name.EndsWith("black-pawn", StringComparison.Ordinal));
        game.Press(game.GrabPoint(pawn));
        game.Run(0.3f);

        Assert.Contains(pawn.Takers.OfType<Collider>(), place => game.ShareShown(place) >= Glows.AtAGlance);
        Assert.Equal(0, game.SteadilyAllocatedOver(frames: 30));
    }

    /// <summary>How many pieces have been put on or at a place, which changes what its light has to leave plain.</summary>
    static int Lying(TestGame game, Collider place) => game.Pieces<DragPiece>().Count(piece => piece.IsPlaced
        && piece.View.Node.IsActiveInTree && place.Bounds.Flat.Contains(piece.View.Bounds.Center.Flat()));

    static Collider? NextPlace(Draggable piece) => piece.Takers.FirstOrDefault(place => place is { IsRunning: true });
}
