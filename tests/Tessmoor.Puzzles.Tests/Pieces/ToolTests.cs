/*
 * Plays practice puzzles with tools that are dragged over a surface or over targets, and checks
 * when a tool counts as done, where it lies after a release and how the chain of steps moves on.
 * The three chain tests hand OpenChain a layout for the first of three steps, and that layout
 * builds its tool with AddTool. They then find the tool in the scene, move it through the TestGame
 * and read the progress from Chain.Instance. The last test needs no chain and opens a single
 * sprite.
 */
using static Tessmoor.Puzzles.Tests.PracticePuzzle;

namespace Tessmoor.Puzzles.Tests;

public sealed class ToolTests
{
    static readonly Vector2 rest = new(3, -6);

    [Theory]
    [InlineData(RubMode.Erase, 1)]
    [InlineData(RubMode.Restore, 0)]
    public void ARubbingToolFinishesItsSurfaceAndAdvancesOnce(RubMode mode, float finished)
    {
        using var game = OpenChain(step =>
        {
            var surface = step.AddScratch("title/logo");
            // Restoring has to begin on a fully erased surface, so that progress can fall to 0;
            // erasing begins on an untouched one and rises to 1.
            if (mode == RubMode.Restore)
                surface.EraseAll();
            AddTool(step, surface, mode).Node.Add(new ScratchBrush { Surface = surface, Mode = mode });
        });
        var (tool, brush) = (game.Find<DragItem>(), game.Find<ScratchBrush>());
        // What is still to be rubbed, whichever way progress runs: at progress 0.4 it is 0.6 when
        // erasing and 0.4 when restoring.
        float Left() => MathF.Abs(finished - brush.Surface.Progress);

        game.RubUntil(brush, () => Left() < 0.7f);
        game.Release();
        Assert.Equal((false, rest), (tool.IsDone, tool.Node.LocalPosition.Flat()));

        // A release with less than 0.2 left does count. Left must then be exactly 0, so the
        // remainder is finished for the player, and the tap on the finished tool must not advance
        // the chain a second time, which the third step would show as 2.
        game.RubUntil(brush, () => Left() < 0.2f);
        game.Release();
        game.Tap(tool);
        game.Run(3);
        Assert.Equal((0, 1), (Left(), Chain.Instance.CurrentActivity));
    }

    [Fact]
    public void ARubbingToolHeldWhenPlayStopsGoesBackAsItWasAndUnjudged()
    {
        using var game = OpenChain(step =>
        {
            var surface = step.AddScratch("title/logo");
            AddTool(step, surface).Node.Add(new ScratchBrush { Surface = surface });
        });
        var (tool, brush) = (game.Find<DragItem>(), game.Find<ScratchBrush>());
        var (icon, order) = (tool.View.Sprite, tool.View.Order);
        // More than 0.8 is as much as a release needs to count in the test above, so it is the
        // stop, not too little rubbing, that keeps the tool from being done.
        game.RubUntil(brush, () => brush.Surface.Progress > 0.8f);

        EventsManager.Raise(GameEvents.OnLevelFail);
        game.Step();
        game.Release();
        game.Run(2);

        Assert.Equal((false, 0), (tool.IsDone, Chain.Instance.CurrentActivity));
        Assert.Equal((icon, order, rest, false), (tool.View.Sprite, tool.View.Order, tool.Node.LocalPosition.Flat(),
            tool.SprayParticles!.IsActive));
    }

    [Fact]
    public void TheFourthFoamTakesTheToolOutOfTheHandAndEndsTheStep()
    {
        using var game = OpenChain(step =>
        {
            // The targets stand at y = 2i - 3, that is -3, -1, 1, 3 and 5, with the Fluff at 1.
            // The carry up to y = 3 meets three foams and the Fluff, which must not count; the
            // carry on to 6 meets the fourth foam at 5.
            foreach (var (i, name) in new[] { "Foam", "Foam", "Fluff", "Foam", "Foam" }.Index())
                step.AddTarget(name, 3, 2 * i - 3, 0.5f, 0.5f);
            AddTool(step);
        });
        var tool = game.Find<DragItem>();

        game.Press(game.GrabPoint(tool));
        game.Carry(rest, new Vector2(3, 3));
        Assert.True(tool.Grip.IsSelected);
        game.Carry(new Vector2(3, 3), new Vector2(3, 6));
        Assert.False(tool.Grip.IsSelected);

        game.Release();
        game.Run(2);
        Assert.Equal(1, Chain.Instance.CurrentActivity);
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 2)]
    public void ASimpleToolSnapsBackUnlessToldNotTo(bool snaps, float x)
    {
        using var game = Open(root =>
            root.AddSprite(Apple, order: 2).AsDraggable(new SimpleSelectDragItem { SnapPosition = snaps }));
        var tool = game.Find<SimpleSelectDragItem>();

        game.DragPiece(tool, new Vector2(2, 0));

        // The sprite starts at x = 0 and is dropped at x = 2, so 0 means that it snapped back and
        // 2 that it stayed.
        Assert.Equal(x, tool.Node.Position.X, 0.001f);
        Assert.Equal(2, tool.View.Order);
    }

    /// <summary>
    /// Places the sprite at x = 7 but gives it rest, at x = 3, as its start position, so it has a
    /// way to go before a test can pick it up there.
    /// </summary>
    static DragItem AddTool(Node step, ScratchSurface? surface = null, RubMode mode = default) =>
        step.AddSprite(Apple, 7, -6).AsDraggable(new DragItem
        {
            StartPosition = rest,
            PickSprite = Sprite.Load("tiles/kinds/cheese"),
            Surface = surface,
            IsRestore = mode == RubMode.Restore,
            SprayParticles = step.AddChild("Spray").Hidden(),
        });

    static TestGame OpenChain(Action<Node> firstStep)
    {
        var game = Open(root =>
        {
            Node[] steps = [root.AddChild("First"), root.AddChild("Second").Hidden(), root.AddChild("Third").Hidden()];
            firstStep(steps[0]);
            root.Add(new Chain { Activities = steps });
        });
        // Gives the tool time to reach rest, from which the tests carry it and with which they
        // compare its place.
        game.Run(1.1f);
        return game;
    }
}
