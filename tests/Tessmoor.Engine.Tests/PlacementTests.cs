/*
 * Compares places, angles, layouts and curve values with results worked out by hand. Vectors go
 * through AssertNear, which allows a small distance for rounding.
 */
namespace Tessmoor.Engine.Tests;

public class PlacementTests
{
    [Fact]
    public void A_node_follows_its_parent_and_keeps_its_place_when_it_changes_parent()
    {
        using var game = TestGame.StartScene();
        var parent = new Node("Parent").Placed(1, 1).Scaled(2);
        var child = parent.AddChild("Child").Placed(1, 0, -1);
        // Scaled by 2 and then moved by the parent: 1 * 2 + 1 = 3, 0 * 2 + 1 = 1, -1 * 2 = -2.
        AssertNear(new(3, 1, -2), child.Position);

        parent.LocalAngle = 90;
        AssertNear(new(1, 3, -2), child.Position);

        // The world place, turn and scale must stay, so under a scale of 4 the local scale becomes
        // 0.5.
        child.SetParent(new Node("Other").Placed(5, 0).Scaled(4).Turned(30));
        AssertNear(new(1, 3, -2), child.Position);
        AssertNear(new(0, 0, 90), child.EulerAngles);
        AssertNear(new(2), child.WorldScale);
    }

    [Theory]
    [InlineData(0, 0, 345)]
    [InlineData(20, 300, 100)]
    [InlineData(270, 40, 0)]
    public void Angles_come_back_from_their_rotation(float x, float y, float z) =>
        AssertNear(new(x, y, z), Rotations.FromEuler(x, y, z).ToEuler(), 0.1f);

    [Fact]
    public void Rectangles_follow_their_anchors_and_stacks_line_them_up()
    {
        using var game = TestGame.StartScene();
        var area = new RectNode("Canvas").AsScreenCanvas().AddRect("Area").Stretched(new Insets(0, 0, 80, 90));
        var column = area.AddRect("Column").At(Anchor.BottomRight, -200).Sized(300, 0);
        column.Pivot = Anchor.Bottom;
        column.Add(new Stack(Axis.Column) { Spacing = 10, Padding = new(20), FitsContent = true, StretchesChildren = true });
        var first = column.AddRect("First").Sized(0, 100);
        column.AddRect("Hidden").Sized(0, 500).Hidden();
        var last = column.AddRect("Last");
        last.Add(new LayoutItem { PreferredHeight = 50 });
        game.Step();

        // Height is 20 + 100 + 10 + 50 + 20 = 200, with the hidden child left out; width for
        // children is 300 - 2 * 20 = 260.
        Assert.Equal((new Vector2(300, 200), new Vector2(260, 50)), (column.Size, last.Size));
        AssertNear(new(800, 220, 0), first.Position);
        // The column stands 90 above the screen's bottom, so the middle of "Last" is at 90 + 20 +
        // 25 = 135.
        AssertNear(new(800, 135, 0), last.Position);
    }

    [Fact]
    public void A_curve_follows_its_tangents_and_is_level_beyond_its_keys()
    {
        // Both keys have value 0. Halfway, the slopes 2 and -2 over a span of 2 each add 2 * 2 /
        // 8, which gives 1.
        var curve = new Curve(new(1, 0, 0, 2), new(3, 0, -2, 0));

        Assert.Equal([0, 1, 0], new[] { 0, 2, 4f }.Select(curve.Evaluate));
    }

    static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 0.001f) =>
        Assert.True(Vector3.Distance(expected, actual) < tolerance, $"{actual} is not {expected}");
}
