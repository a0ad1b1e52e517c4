/*
 * Runs the tween shortcuts for nodes, graphics, materials, text, cameras, sound and scrolling. Two
 * tables hold most of them: a row starts a shortcut and says how to read its value, and the two
 * theories check that value in the middle and at the end or after the target has gone. Shortcuts
 * with rules of their own, such as shakes, pursuits and waits, have separate tests. Row keys
 * double as the theory data, so a new row is tested without further code.
 */
namespace Tessmoor.Framework.Tests.Tweens;

public sealed class ShortcutTests : TweenFixture
{
    /// <summary>
    /// Seen from the child at world (11, 12, 13), half way to this point is (8, 9, 10). A local
    /// move starts from (1, 2, 3) instead and has (3, 4, 5) as its middle.
    /// </summary>
    static readonly Vector3 goal = new(5, 6, 7);

    // The node stands at (1, 2, 3) under a parent at (10, 10, 10). Each row: start, read, the values half way and at the end.
    static readonly Dictionary<string, (Action<Node> Start, Func<Node, Vector3> Read, Vector3 Half, Vector3 End)> nodeRows = new()
    {
        ["move"] = (n => n.DOMove(goal, 1), n => n.Position, new(8, 9, 10), goal),
        ["move to node"] = (n => n.DOMove(n.Parent!, 1), n => n.LocalPosition, new(0.5f, 1, 1.5f), default),
        ["move axes"] = (n => _ = (n.DOMoveX(5, 1), n.DOMoveY(6, 1), n.DOMoveZ(7, 1)), n => n.Position, new(8, 9, 10), goal),
        ["move xz"] = (n => _ = (n.DOMoveY(6, 1), n.DOMoveXZ(5, 7, 1)), n => n.Position, new(8, 9, 10), goal),
        ["local move"] = (n => n.DOLocalMove(goal, 1), n => n.LocalPosition, new(3, 4, 5), goal),
        ["local axes"] = (n => _ = (n.DOLocalMoveX(5, 1), n.DOLocalMoveY(6, 1), n.DOLocalMoveZ(7, 1)),
            n => n.LocalPosition, new(3, 4, 5), goal),
        ["scale"] = (n => n.DOScale(3, 1), n => n.LocalScale, new(2), new(3)),
        ["scale axes"] = (n => _ = (n.DOScaleX(5, 1), n.DOScaleY(6, 1), n.DOScaleZ(7, 1)),
            n => n.LocalScale, new(3, 3.5f, 4), goal),
        ["push, first stage"] = (n => n.DOPushScale(5, 2, 0.8f, 0.2f, Ease.Type.QuadIn), n => n.LocalScale, new(2.5625f), new(2)),
        ["push, second stage"] = (n => n.DOPushScale(5, 1, 0, 1, default, Ease.Type.QuadIn), n => n.LocalScale, new(4), new(1)),
        ["ping-pong up"] = (n => n.DOPingPongScale(2, 6, 2, Ease.Type.QuadIn, default), n => n.LocalScale, new(3), new(2)),
        ["ping-pong down"] = (n => n.DOPingPongScale(2, 6, 2 / 3f, default, Ease.Type.QuadIn), n => n.LocalScale, new(5), new(2)),
        ["angles"] = (n => n.DORotate(new Vector3(0, 0, 300), 1), n => n.EulerAngles, new(0, 0, 150), new(0, 0, 300)),
        ["shortest turn"] = (n => n.DOLocalRotate(Rotations.FromEuler(0, 0, 300), 1),
            n => n.EulerAngles, new(0, 0, 330), new(0, 0, 300)),
        ["look at"] = (n => n.DOLookAt(new Vector3(20, 12, 13), 1), n => n.EulerAngles, new(0, 45, 0), new(0, 90, 0)),
        ["look up"] = (n => n.DOLookAt2D(new Vector3(0, 12, 0), LookAtType.Up, 1),
            n => n.EulerAngles, new(0, 0, 45), new(0, 0, 90)),
        ["arc"] = (n => n.DOBezierMove(new Vector3(19, 12, 13), 2, 4, 6, 1), n => n.LocalPosition, new(8, 3, 1), new(9, 2, 3)),
        ["cubic"] = (n => n.DOBezierMove(goal, Vector3.Zero, new Vector3(8), 1), n => n.Position, new(5, 5.25f, 5.5f), goal),
        ["follow"] = (n => n.DoFollow(new Node("Goal").Placed(21, 12, 13), 4, 3, 0),
            n => n.Position, new(13, 12, 13), new(21, 12, 13)),
    };

    // Each row builds its target, starts a tween of a second, and answers how to read a value that goes from 1 to 0.5.
    static readonly Dictionary<string, Func<RectNode, (TweenCase, Func<float>)>> valueRows = new()
    {
        ["anchored"] = r => (r.DOAnchoredPosition(new Vector2(0.5f), 1), () => r.AnchoredPosition.Y),
        ["anchored in depth"] = r => (r.DOAnchoredPosition(new Vector3(0.5f), 1), () => r.AnchoredPosition3D.Z),
        ["vertical offset"] = r => (r.DOAnchoredPositionWithVerticalOffset(new Vector2(2), Curve.Linear(0, 0, 1, 0.5f), 1),
            () => r.AnchoredPosition.Y),
        ["size"] = r => (r.Add(new Image()).DOSizeScale(0.5f, 1), () => r.SizeDelta.X),
        ["graphic colour"] = r => (r.Add(new Image()).DOColor(new Color(1, 0.5f, 1), 1), () => r.Require<Image>().Color.G),
        ["sprite fade"] = r => (r.Add(new SpriteView()).DOFade(0.5f, 1), () => r.Require<SpriteView>().Alpha),
        ["fill"] = r => (r.Add(new Image()).DOFillAmount(0.5f, 1), () => r.Require<Image>().FillAmount),
        ["group"] = r => (r.Add(new CanvasGroup()).DOFade(0.5f, 1), () => r.Require<CanvasGroup>().Alpha),
        ["volume"] = r => (r.Add(new SoundSource()).DOVolume(0.5f, 1), () => r.Require<SoundSource>().Volume),
        ["height"] = r => (r.Add(new LayoutItem { PreferredHeight = 1 }).DOPreferredHeight(0.5f, 1),
            () => r.Require<LayoutItem>().PreferredHeight),
        ["camera"] = r => (r.Add(new Camera { Size = 1 }).DOSize(0.5f, 1), () => Camera.Main.Size),
        ["field of view"] = r => (r.Add(new Camera { Size = 10 }).DOFieldOfView(45, 1), () => Camera.Main.FieldOfView / 90),
    };

    /// <summary>
    /// Only the keys are handed to xUnit, as the delegates in the rows could not be shown as
    /// separate cases; each test looks its row up again.
    /// </summary>
    public static TheoryData<string> NodeRows => [.. nodeRows.Keys];
    public static TheoryData<string> ValueRows => [.. valueRows.Keys];

    /// <summary>
    /// The middle is taken at 0.5 seconds, whatever the row's length. The first push stage lasts
    /// 0.8, so progress is 0.625 and QuadIn gives 1 + 4 × 0.39 = 2.5625. The short ping-pong has
    /// legs of a third of a second and is half way down its second: 6 - 4 × 0.25 = 5. That works
    /// only because time left over from the first leg is passed on.
    /// </summary>
    [Theory]
    [MemberData(nameof(NodeRows))]
    public void ANodeShortcutPassesItsMiddleAndEndsOnItsResult(string row)
    {
        var (start, read, half, end) = nodeRows[row];
        var node = Node.Placed(10, 10, 10).AddChild("Child").Placed(1, 2, 3);
        // For the arc, the control point is the middle of the path, (5, 2, 3), moved 2 up, 4
        // towards -z and 6 forwards to (11, 4, -1). Half way, x is (1 + 2 × 11 + 9) / 4 = 8. The
        // cubic row weighs its points 1, 3, 3, 1: (11 + 0 + 24 + 5) / 8 = 5.
        start(node);

        Pass(0.25f, 2);
        AssertNear(half, read(node));
        // Six more passes bring the total to 2.3 seconds, enough for the longest row, which takes
        // 2.
        Pass(0.3f, 6);
        AssertNear(end, read(node));
        Assert.Equal(0, FrameList.TweensCount);
    }

    [Theory]
    [MemberData(nameof(ValueRows))]
    public void AValueShortcutPassesItsMiddleAndGoesWithItsNode(string row)
    {
        var rect = new RectNode("Rect") { AnchoredPosition3D = Vector3.One, SizeDelta = Vector2.One };
        var (tween, read) = valueRows[row](rect);

        Pass(0.5f);
        Assert.Equal(0.75f, read(), 1e-4f);
        // The tween is only half done here, so it can become inactive only by losing its target.
        rect.Destroy();
        Game.Step(2);
        Assert.False(tween.IsActive);
    }

    [Fact]
    public void AnEasingWithNoValueBeyondItsEndLeavesTheOtherAxesWhole()
    {
        // Passes of 0.3 overshoot to 1.2, where CircIn would take the root of 1 - 1.44 and has no
        // real value. Y and Z must come through that step unchanged, and X must still end on 1.
        Node.Placed(0, 2, 3).DOMoveX(1, 1).SetEasing(Ease.Type.CircIn);

        Pass(0.3f, 4);

        Assert.Equal(new Vector3(1, 2, 3), Node.Position);
    }

    [Fact]
    public void ASpinTurnsAtItsRateAndStopsWhereItIs()
    {
        Node.DORotateConstant(new Vector3(0, 0, 90), 0.5f);

        // These steps last a full second, but the spin ends after 0.5: 90 degrees a second for
        // half of that is 45.
        Game.Step(16, frameTime: 0.0625f);

        Assert.Equal(45, Node.LocalAngle, 0.01f);
    }

    [Fact]
    public void AShakeStaysWithinItsGrowingReachAndComesHome()
    {
        Node.Placed(1, 1).DOShake(4, 1);

        Pass(0.25f);
        // The reach grows with progress: a quarter of the way into a shake of 4 the node is
        // exactly 1 from home. Only the distance is checked, not the direction.
        Assert.Equal(1, Vector3.Distance(new Vector3(1, 1, 0), Node.Position), 1e-4f);
        Pass(0.25f, 3);
        Assert.Equal(new Vector3(1, 1, 0), Node.Position);
    }

    [Fact]
    public void APursuitEndsWhereItsGoalHasGoneAndIsDroppedWithIt()
    {
        var other = new Node("Goal");
        Node.DOBezierFollow(other, 1, 0, 0, 0.5f);
        // At this speed the chaser cannot arrive before its goal is destroyed, so it is dropped
        // while still under way.
        var chase = new Node("Chaser").DoFollow(other, 0.1f, 0, 0);

        // The goal moves after both pursuits have started, so they must read its position as they
        // go and not just at the start.
        other.Position = goal;
        Pass(0.25f, 2);
        other.Destroy();
        Game.Step(2);

        Assert.Equal(goal, Node.Position);
        // A dropped case is not a completed one: both flags have to be false.
        Assert.False(chase.IsActive || chase.IsCompleted);
    }

    [Fact]
    public void MaterialsTintAllThatShareThemAndABlockOverridesOneProperty()
    {
        var (material, block) = (new Material(), new PropertyBlock());
        var style = new TextStyle(40, Color.White);
        Node.Add(new WorldText("A", style) { Material = material });
        var second = Node.Add(new WorldText("B", style) { Material = material });

        material.DOColor(MaterialProperty.Tint, new Color(1, 0, 0), 1);
        material.DoFloat(MaterialProperty.Opacity, 0, 1);
        // The block replaces the tint for the second text alone; opacity is not in it and still
        // comes from the shared material.
        second.DOPropertyBlockColor(MaterialProperty.Tint, block, new Color(0, 0, 1), 1);
        Pass(0.5f);

        // Half way, the shared tint is (1, 0.5, 0.5) and the block's (0.5, 0.5, 1). Both quads
        // have alpha 0.5 from the material's opacity.
        Assert.Equal(
            [new Color(1, 0.5f, 0.5f, 0.5f), new Color(0.5f, 0.5f, 1, 0.5f)],
            Game.Capture().Quads.ToArray().Select(quad => quad.Color));
    }

    [Fact]
    public void FontSizesMoveInWholeNumbersAndWorldTextIsDrawnAtThem()
    {
        var text = Node.Add(new WorldText("Hello", new TextStyle(10, Color.White)));
        var width = Game.Capture().Quads[0].Area.Width;
        text.DOFontSize(20, 1);

        Pass(0.55f);

        // At 0.55 the size would be 15.5 and is cut to 15, so the text is drawn 1.5 times as wide
        // as at 10.
        Assert.Equal(15, text.FontSize);
        Assert.Equal(1.5f * width, Game.Capture().Quads[0].Area.Width, 0.02f);
    }

    [Fact]
    public void ALayersWeightBlendsItOverThoseBelow()
    {
        var shown = 0f;
        var layers = Node.Add(new MotionLayers(value => shown = value))
            .Layer("Idle", Curve.Through((0, 2)), 1)
            .Layer("Wave", Curve.Through((0, 6)), 1, weight: 0);

        layers.DOLayerWeight("Wave", 1, 0.2f);
        Game.Step(frameTime: 0.05f);

        // After 0.05 of 0.2 seconds Wave has a weight of 0.25, which takes the value from Idle's 2
        // a quarter of the way to 6.
        Assert.Equal(3, shown, 1e-4f);
    }

    [Fact]
    public void AWaitEndsWithWhatItWatches()
    {
        var motion = Node.Add(new Motion(0.5f)).WaitForEnd();
        var particles = Node.Add(new ParticleSystem(new PixelSprite(2, 2)) { Burst = 1, Lifetime = 1, PlaysOnEnable = true });
        var lastParticle = particles.WaitForEnd();

        // The checks fall at 0.4, 0.8 and 1.2 seconds. The motion ends at 0.5 and the only
        // particle at 1, so each wait must end between two different checks.
        foreach (var expected in new[] { (false, false), (true, false), (true, true) })
        {
            Game.Run(0.4f);
            Assert.Equal(expected, (motion.IsCompleted, lastParticle.IsCompleted));
        }
    }

    [Fact]
    public void SnappingBringsARowToTheTopAndKeepsTheSidewaysPlace()
    {
        // The viewport is 400 high around the origin, so its top is at 200.
        var viewport = new RectNode("Viewport") { SizeDelta = new Vector2(400) };
        var content = new RectNode("Content", viewport) { AnchorMin = Anchor.Top, AnchorMax = Anchor.Top, Pivot = Anchor.Top };
        (content.SizeDelta, content.AnchoredPosition) = (new Vector2(400, 2000), new Vector2(7, 0));
        var row = new RectNode("Row", content) { LocalPosition = new Vector3(0, -900, 0) };

        viewport.Add(new ScrollView(content)).DoSnapTargetTop(row, 1, offsetY: 20);
        Pass(1);

        // The row comes to rest 20 below the viewport's top, at 180. Only the height is scrolled:
        // the content's sideways offset of 7 stays.
        Assert.Equal(new Vector3(7, 180, 0), row.Position);
    }
}
