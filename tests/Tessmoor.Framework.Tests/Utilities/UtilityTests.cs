/*
 * Checks helpers for durations, shuffling, curves, text conversion and scroll views against values
 * worked out by hand. The tests share no state, and the scroll test alone starts a scene, since it
 * measures rows after layout.
 */
namespace Tessmoor.Framework.Tests;

public class UtilityTests
{
    enum Level { High = 5, Low = -1, Middle = 0 }

    /// <summary>
    /// Doubled letters give the whole total and single ones the part left over: 1500 minutes are 25
    /// hours in total, or one day and 1 hour. 0.7f lies slightly below 0.7 but must still give 42
    /// seconds.
    /// </summary>
    [Theory]
    [InlineData(90.5f, "{hh}:{m}:{s}", "1:30:30")]
    [InlineData(1500, "{hh}hrs {h} {mm}", "25hrs 1 1500")]
    [InlineData(0.7f, "{ss}", "42")]
    public void DurationsFillInTotalsAndParts(float minutes, string rule, string expected) =>
        Assert.Equal(expected, TimeUtils.GetFormatedTime(minutes, rule));

    [Fact]
    public void AShuffleGivesEveryOrderAboutAsOften()
    {
        Rng.Seed(1);
        var orders = Enumerable.Range(0, 6000).CountBy(_ =>
        {
            char[] letters = ['a', 'b', 'c'];
            letters.Shuffle();
            return new string(letters);
        }).ToList();

        // CountBy lists just the orders that occurred, so this catches a missing one; each should
        // come about 6000 / 6 = 1000 times.
        Assert.Equal(6, orders.Count);
        Assert.All(orders, order => Assert.InRange(order.Value, 920, 1080));
    }

    [Fact]
    public void ACurveEndsAtItsLastPoint()
    {
        Vector3 At(float t) => Bezier.EvaluateCubic(Vector3.Zero, new(0, 4, 0), new(4, 4, 0), new(4, 0, 0), t);

        // Values of t outside 0 to 1 stop at the ends. At 0.5 the weights are 1/8, 3/8, 3/8, 1/8,
        // so y = 3/8 * 4 + 3/8 * 4 = 3.
        Assert.Equal([Vector3.Zero, new(2, 3, 0), new(4, 0, 0)], new[] { -1, 0.5f, 1.5f }.Select(At));
    }

    [Fact]
    public void TextsAndEnumerationsConvert()
    {
        Assert.Equal([Level.Low, Level.Middle, Level.High], EnumUtils.GetEnumArray<Level>());
        // "77" is a number without a member, so it falls back like an unknown name.
        Assert.Equal(
            [Level.High, Level.Low, Level.Low],
            new[] { "high", "none", "77" }.Select(text => text.ToEnum(true, Level.Low)));
        Assert.Equal("Extra Slot", "a [ExtraSlot] b".FindStringInsideBrackets().AddSpaces());
        Assert.Equal("#FF0033", new Color(2, -1, 0.2f).ToHex());
        Assert.Equal("Variables:\nItem1: NULL\nItem2:\n  [0]: 4\n", ((string?)null, new[] { 4 }).ObjectToString());
    }

    [Fact]
    public void AScrollViewMovesNoFurtherThanItMustToShowARow()
    {
        using var game = TestGame.StartScene();
        var view = new RectNode("Canvas").AsScreenCanvas().AddRect("List").Sized(500, 300).AsScrollView();
        var rows = Enumerable.Range(0, 10).Select(_ => view.Content.AddRect("Row").Sized(500, 100)).ToArray();
        game.Step(2);

        // Each snap starts from the offset the last one left. Row 6 ends at 700, so 700 + 20 - 300
        // = 420; row 5 already fits; row 2 starts at 200, so 200 - 10 = 190.
        var offsets = new[] { 6, 5, 2 }.Select(row =>
        {
            view.SnapToTarget(rows[row], topOffset: 10, bottomOffset: 20);
            return MathF.Round(view.Offset);
        });

        Assert.Equal([420, 420, 190], offsets);
    }
}
