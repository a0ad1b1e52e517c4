/*
 * Runs the same checks over each puzzle in the shipped catalogue, with the solver playing and the
 * tests cutting in through its callbacks. The meddle callback misplaces pieces, drags at random or
 * waits for the cue, and the look callback inspects what is in the hand. The solver must still
 * reach the end afterwards, so a slip that spoils a puzzle fails the test even where no assertion
 * names it.
 */
namespace Tessmoor.Puzzles.Tests;

/// <summary>What holds for every puzzle that ships.</summary>
public sealed class PuzzleCatalogueTests
{
    /// <summary>How many good drops each takes. Taps, turns and tools make none.</summary>
    static readonly Dictionary<string, int> goodDrops = new()
    {
        ["ear-buds"] = 6,
        ["calculator"] = 20,
        ["make-up-kit"] = 3 + 3,
        ["dials"] = 0,
        ["wires"] = 6 + 6,
        ["hair-wash"] = 0,
        ["kitchen-items"] = 18,
        ["repair"] = 3,
        ["chess"] = 32,
        ["kitchen"] = 9 + 1 + 5 * 3,
        ["make-up-box"] = 34,
    };

    /// <summary>
    /// The names come from the catalogue, so a new puzzle is tested without being listed here. It
    /// does need an entry in goodDrops, or the lookup there throws.
    /// </summary>
    public static TheoryData<string> Puzzles => [.. PuzzleCatalogue.Shipped.Levels.Select(entry => entry.Name)];

    [Theory]
    [MemberData(nameof(Puzzles))]
    public void ItIsSolvedThoughEachKindOfPieceMissesFirst(string puzzle)
    {
        using var game = PuzzleDriver.Start(puzzle);
        var (drops, missed) = (0, new HashSet<Type>());
        // Only pieces that exist at the start are listened to, so one created later would be
        // missing from the count.
        game.Pieces<DragPiece>().ForEach(piece => piece.Fitted += _ => drops++);

        game.SolvePuzzle(savePictures: true, meddle: () =>
        {
            // Dials are missed by turning 30 degrees beyond their largest angle, which must not
            // set them.
            if (game.Pieces<DragFanItem>().Find(fan => !fan.IsSet && PuzzleDriver.CanGrab(fan)) is { } fan
                && missed.Add(fan.GetType()))
            {
                LookAtRest();
                DialsSolver.Turn(game, fan.Dial, fan.MaxAngle + 30);
                Assert.False(fan.IsSet);
            }

            // Only the first piece that can be grabbed is looked at, and the order of the two
            // conditions matters: its type is marked as missed only once there is a piece to miss
            // with. Another kind gets its turn when it comes first in the list.
            if (game.Pieces<Draggable>().Find(PuzzleDriver.CanGrab) is not { } piece || !missed.Add(piece.GetType()))
                return;

            var before = drops;
            LookAtRest();
            game.DragPiece(piece, piece.Node.Position.Flat() + new Vector2(0.2f, -0.1f));
            Assert.Equal(before, drops);
        });
        game.Run(1.2f);
        game.SavePicture($"puzzles/{puzzle}/finale");

        // The exact total also catches a good drop that was counted twice or not at all.
        Assert.Equal(goodDrops[puzzle], drops);

        void LookAtRest()
        {
            game.Run(0.6f);
            game.SavePicture($"puzzles/{puzzle}/at-rest-{missed.Count}");
        }
    }

    [Theory]
    [MemberData(nameof(Puzzles))]
    public void RandomDragsBetweenTheMovesLeaveItSolvable(string puzzle)
    {
        using var game = PuzzleDriver.Start(puzzle, seed: 4);
        var lastBurst = Clock.Time;
        // Some puzzles have no chain of steps, which gives null here; more than one chain would
        // throw.
        var chain = PuzzleDriver.Root.GetInTree<IActivityChain>().SingleOrDefault();
        var presses = PuzzleDriver.Root.Add(new PressCounter());
        var pressesAtStep = 0;
        chain?.Advanced += step =>
        {
            // Each step must have had a press since the one before it. If step 1 ended at 3
            // presses, step 2 needs at least 4, so one press cannot end two steps.
            Assert.True(presses.CountedSoFar > pressesAtStep, $"Step {step} ended without a press of its own.");
            pressesAtStep = presses.CountedSoFar;
        };

        game.SolvePuzzle(meddle: () =>
        {
            // The solver gets some time of its own, so that the bursts fall in every step.
            if (Clock.Time < lastBurst + 1)
                return;

            if (game.Pieces<Draggable>().FindAll(PuzzleDriver.CanGrab) is [_, ..] loose)
                game.DragPiece(loose[Rng.Range(0, loose.Count)], Stage.PlayArea.PointAt(new Vector2(Rng.Value, Rng.Value)));
            game.DragAtRandom(3);
            lastBurst = Clock.Time;
        });

        // However often a tool was let go or a piece dropped meanwhile, no step ended twice; and past its end the chain stays put.
        if (chain is null)
            return;
        game.Run(2);
        // Starting from -1 makes the loop run at least once. It ends when a call to OnActivityDone
        // leaves CurrentActivity as it was.
        for (var step = -1; step != chain.CurrentActivity;)
        {
            step = chain.CurrentActivity;
            chain.OnActivityDone();
        }
    }

    [Theory]
    [MemberData(nameof(Puzzles))]
    public void TheGloveIsNeverLongWithoutAMoveToShow(string puzzle)
    {
        using var game = PuzzleDriver.Start(puzzle);
        // At each pause of the solver the cue gets up to 4 seconds to have a move again, and the
        // end of play excuses it.
        var cue = game.Find<Cue>();

        // The longest wait is the salon's, from the last stroke of the comb to the end.
        game.SolvePuzzle(meddle: () => game.RunUntil(() => cue.NextMove() is not null || !GameManager.IsPlaying, seconds: 4));
    }

    [Theory]
    [MemberData(nameof(Puzzles))]
    public void WhateverIsCarriedLightsEveryPlaceThatWouldTakeIt(string puzzle)
    {
        using var game = PuzzleDriver.Start(puzzle);
        var landings = PuzzleDriver.Root.Require<Landings>();
        var lit = 0;

        game.SolvePuzzle(look: _ => Look());
        // Without this count, a puzzle in which nothing was ever seen in the hand would pass
        // unchecked. Dials and hair-wash are let off, having no piece to put in a place.
        Assert.True(lit > 0 || puzzle is "dials" or "hair-wash", "Nothing that was carried had a place to go.");

        void Look()
        {
            if (game.Pieces<Draggable>().Find(piece => piece.Grip.IsSelected) is not { } held)
                return;

            foreach (var place in held.Takers)
            {
                if (place is not { IsRunning: true })
                    continue;

                var glow = landings.GlowFor(place);
                Assert.True(glow is not null, $"{place.Node} does not glow while {held.Node} is carried.");
                lit++;
            }
        }
    }

    /// <summary>Counts the presses of the pointer, the one of this frame included.</summary>
    sealed class PressCounter : Component
    {
        int counted;

        /// <summary>
        /// LateUpdate adds the press at the end of the frame, so a step that ends earlier in that
        /// frame would not see it yet; hence the extra one. Read it before LateUpdate, or the press
        /// counts twice.
        /// </summary>
        public int CountedSoFar => counted + (Pointer.WasPressed ? 1 : 0);

        protected override void LateUpdate()
        {
            if (Pointer.WasPressed)
                counted++;
        }
    }
}
