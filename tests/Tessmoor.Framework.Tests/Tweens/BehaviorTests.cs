/*
 * Runs the tween behaviours that are added to a node as components, and the bounce and explosion
 * helpers that are called from code. The fixture supplies Node and Game; Pass advances the tweens
 * by an exact time, so most expected values can be worked out by hand, while the explosion needs
 * Game.Run because its pieces are moved as bodies.
 */
namespace Tessmoor.Framework.Tests.Tweens;

public sealed class BehaviorTests : TweenFixture
{
    /// <summary>
    /// Scale runs between 1 and 3, two units a second, after a first pass used up by the delay. In
    /// the Repeat row a quarter second gives 1.5 and three quarters 2.5; the next pass ends the
    /// loop and shows 1.5 again. Yoyo turns back from 3 and shows 2.5, Increment goes on from 3 and
    /// shows 3.5.
    /// </summary>
    [Theory]
    [InlineData(LoopType.Repeat, TweenTargetType.To, new[] { 1, 1.5f, 2.5f, 1.5f, 2.5f, 3, 3 })]
    [InlineData(LoopType.Repeat, TweenTargetType.From, new[] { 3, 2.5f, 1.5f, 2.5f, 1.5f, 1, 1 })]
    [InlineData(LoopType.Yoyo, TweenTargetType.To, new[] { 1, 1.5f, 2.5f, 2.5f, 1.5f, 1, 1 })]
    [InlineData(LoopType.Increment, TweenTargetType.To, new[] { 1, 1.5f, 2.5f, 3.5f, 4.5f, 5, 5 })]
    public void TwoLoopsFollowOneDelayAndStop(LoopType loopType, TweenTargetType type, float[] expected)
    {
        Node.Add(new ScaleTweenBehavior
        {
            Duration = 1,
            Delay = 0.5f,
            LoopAmount = 2,
            LoopType = loopType,
            Type = type,
            Target = new Vector3(3),
        });

        // The second loop takes its first step in the pass that ends the first.
        var seen = new[] { 0.5f, 0.25f, 0.5f, 0.25f, 0.5f, 0.25f, 0.5f }.Select(delta =>
        {
            Pass(delta);
            return Node.LocalScale.X;
        });

        Assert.Equal(expected, seen);
    }

    [Fact]
    public void AnEndlessLoopStopsWhenDisabledAndStartsOverFromItsOwnValue()
    {
        var group = Node.Add(new CanvasGroup());
        var fade = Node.Add(new FadeTweenBehavior { Duration = 1, LoopAmount = 0, Type = TweenTargetType.To });
        // The pass that ends a loop also takes the next one's first quarter, so from pass 4 on a
        // loop starts every third pass. Pass 31 stands at a quarter and pass 32 at half, which is
        // alpha 0.5.
        Pass(0.25f, 32);

        fade.Enabled = false;
        Pass(0.25f);
        Assert.Equal(0.5f, group.Alpha);

        fade.Enabled = true;
        Pass(0.25f);
        // The restart runs from the original alpha of 1 and not from the 0.5 left behind, so a
        // quarter of the way gives 0.75.
        Assert.Equal(0.75f, group.Alpha);
    }

    [Fact]
    public void AnEndlessLoopShorterThanAFrameDoesNotHangIt()
    {
        Node.Add(new ScaleTweenBehavior { LoopAmount = 0 });

        Game.Step(3);

        Assert.Equal(1, FrameList.TweensCount);
    }

    [Fact]
    public void ARockingLoopTurnsThroughZeroAndNotTheLongWayRound()
    {
        Node.LocalAngle = 10;
        // Type is left at its default, which runs from Target to the node's own angle: a quarter
        // of the way from -10 to 10 is -5. Taking -10 as 350 would give 265.
        Node.Add(new RotateTweenBehavior { Duration = 1, Target = new Vector3(0, 0, -10) });

        Pass(0.25f);

        Assert.Equal(-5, Node.LocalAngle, 0.01f);
    }

    [Fact]
    public void ASimpleBounceStartsOverAndForgetsItsCallback()
    {
        List<string> calls = [];
        var bounce = new SimpleBounce { BounceDuration = 1, BounceScaleY = Curve.Linear(0, 1, 1, 5) };
        bounce.Init(Node);
        bounce.Bounce(() => calls.Add("first"));
        Pass(0.5f);

        bounce.Bounce(() => calls.Add("second"));
        Pass(0.25f);
        // The curve rises from 1 to 5, so 2 is its value at 0.25. A bounce that had carried on
        // from 0.5 would show 4.
        Assert.Equal(2, Node.LocalScale.Y, 1e-4f);

        Pass(1);
        Assert.Equal(["second"], calls);
    }

    [Fact]
    public void AJuicyBounceDeepensFromWhereItStandsAndComesToRest()
    {
        var bounce = new JuicyBounce { BounceDuration = 1, MaxBounceDepth = 1.12f, BounceScaleY = Curve.Linear(0, 1, 1, 3) };
        bounce.Init(Node);
        bounce.Bounce();
        Pass(0.5f);

        // However many bounces are added, the depth stops at MaxBounceDepth.
        for (var i = 0; i < 3; i++)
            bounce.Bounce();
        Pass(0.5f);
        // The first bounce stood at 2 on a curve that ends at 3. Half of the new bounce leads to
        // 2.5, which is then raised to the depth of 1.12.
        Assert.Equal(MathF.Pow(2.5f, 1.12f), Node.LocalScale.Y, 1e-3f);

        Pass(0.5f);
        Assert.Equal(1, bounce.BounceDepth);
    }

    /// <summary>
    /// A restore at 0.4 seconds comes before the end and cancels the report for good; at 1 second
    /// the report has already been made.
    /// </summary>
    [Theory]
    [InlineData(0.4f, 0)]
    [InlineData(1f, 1)]
    public void AnExplosionThrowsItsPiecesOutwardsAndCanBeRestoredAtAnyTime(float seconds, int expectedReports)
    {
        var explosion = new FracturedExplosion { SolidObject = Node, FracturedObject = new Node("Pieces") };
        var outer = explosion.FracturedObject.AddChild("Outer").Placed(2, 0).Add(new FreeBody());
        var middle = explosion.FracturedObject.AddChild("Middle").Add(new FreeBody { UsesGravity = false });
        var reports = 0;
        explosion.Init();

        explosion.Explode(() => reports++);
        // A second call during an explosion is ignored, callback included, so reports never passes
        // 1.
        explosion.Explode(() => reports++);
        Game.Run(seconds);
        Assert.Equal(10, outer.Velocity.X, 1e-3f);
        Assert.True(outer.Node.Position is { X: > 5, Y: < 0 } && outer.Node.LocalScale.X < 1 && !Node.IsActive);
        // A piece at the very centre has no outward direction, so without gravity it stays where
        // it is.
        Assert.Equal(Vector3.Zero, middle.Node.Position);

        explosion.Restore();
        Game.Run(1);
        Assert.Equal((new Vector3(2, 0, 0), Vector3.One), (outer.Node.Position, outer.Node.LocalScale));
        Assert.Equal((true, false, expectedReports), (Node.IsActive, outer.Node.IsActiveInTree, reports));
    }
}
