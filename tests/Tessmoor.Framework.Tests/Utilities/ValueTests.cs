/*
 * Checks the small value types: pairs of numbers, vectors and colours, weighted lists, toggles
 * read from JSON and references to scenes. Most expectations are worked numbers; the test of
 * random draws also reads the game's log, so it starts a scene first.
 */
using System.Text.Json;

namespace Tessmoor.Framework.Tests;

public class ValueTests
{
    [Fact]
    public void RangesClampRoundAndPrint()
    {
        Assert.Equal([1, 2, 3], new[] { -1, 0.5f, 2 }.Select(new DuoFloat(1, 3).Lerp));
        // Halves round to the even number: 1.5 and 2.5 both become 2, and below -2.5 becomes -2.
        Assert.Equal((2, 2), (new DuoInt(0, 3).Lerp(0.5f), new DuoInt(0, 5).Lerp(0.5f)));
        Assert.Equal(new DuoInt(-2, 2), new DuoInt(-5, 5) / 2f);
        // Each component has its own output range and is not clamped: 1 lies halfway from 0 to 2,
        // giving 15 between 10 and 20, while 4 lies at twice the range, giving 100 + 2 * 100 =
        // 300.
        Assert.Equal(
            new DuoFloat(15, 300),
            DuoFloat.Remap(new DuoFloat(1, 4), 0, 2, new DuoFloat(10, 100), new DuoFloat(20, 200)));
        // 127.5 is cut to 127, not rounded up.
        Assert.Equal(new ByteColor(127, 127, 0), new DuoColor(new(0, 255, 0), new(255, 0, 0)).Lerp(0.5f));
        Assert.Equal(
            "(1.0, 2.5) (1, 2) [(0.0, 0.0, 0.0), (1.0, 1.0, 1.0)]",
            $"{new DuoFloat(1, 2.5f)} {new DuoInt(1, 2)} {new DuoVector3(Vector3.Zero, Vector3.One)}");
    }

    /// <summary>
    /// Floating-point division by zero yields infinity or NaN instead of throwing, so the operators
    /// must check for themselves. One zero component is enough to refuse the whole divisor.
    /// </summary>
    [Fact]
    public void AZeroInADivisorIsRefused()
    {
        Func<object>[] divisions =
        [
            () => DuoFloat.One / DuoFloat.OneZero,
            () => DuoInt.One / 0f,
            () => DuoDouble.One / DuoDouble.Zero,
            () => DuoVector3.One / new DuoVector3(new Vector3(1, 1, 0)),
        ];

        Assert.All(divisions, divide => Assert.Throws<DivideByZeroException>(divide));
    }

    [Fact]
    public void DrawsReachExactlyWhatTheyMay()
    {
        using var game = TestGame.StartScene();
        // With so few outcomes, 200 draws make it all but certain that each possible one turns up.
        static IEnumerable<int> Outcomes(Func<int> draw) => Enumerable.Range(0, 200).Select(_ => draw()).Distinct().Order();

        // Random may return the upper bound, whereas Range stops one short of it.
        Assert.Equal([2, 3, 4, 5], Outcomes(new DuoInt(2, 5).Random));
        Assert.Equal([2, 3, 4], Outcomes(new DuoInt(2, 5).Range));
        Assert.Equal([1, 3], Outcomes(new WeightedList<int>([new(1, 2), new(2, 0), new(3, 3)]).GetRandomItem));
        // When the weights are all zero the first item is returned, and an empty list gives null.
        // The log must end up with exactly one warning and one error, in that order.
        Assert.Equal(7, new WeightedList<int>([new(7, 0), new(8, 0)]).GetRandomItem());
        Assert.Null(new TemplatesWeightedList().GetRandomItem());
        Assert.Equal([LogLevel.Warning, LogLevel.Error], game.LogEntries.Select(entry => entry.Level));
    }

    /// <summary>
    /// The value is accepted under either name, "value" or "newValue". While disabled, Handle hands
    /// back its own argument, here -1.
    /// </summary>
    [Theory]
    [InlineData("""{"enabled":true,"value":60}""", 60)]
    [InlineData("""{"enabled":true,"newValue":60}""", 60)]
    [InlineData("""{"enabled":false,"value":60}""", -1)]
    public void AToggleReadFromDataOverridesOnlyWhileEnabled(string json, int expected) =>
        Assert.Equal(expected, JsonSerializer.Deserialize<IntToggle>(json, JsonSerializerOptions.Web)!.Handle(-1));

    [Fact]
    public void ASceneReferenceIsStoredByNameAndIsEmptyWithoutAScene()
    {
        Assert.Equal("""{"path":"a/b","name":"Game"}""", FieldJson.Write(new SceneObject(new Scene("Game", () => { }), "a/b")));
        // Without a scene the given path is dropped too, so no path is stored without its name.
        Assert.Equal("""{"path":"","name":""}""", FieldJson.Write(new SceneObject(null, "a/b")));
    }
}
