/*
 * Checks the built-in easing curves against each other and the custom ones by name. The built-in
 * families are tested through their symmetry: one known value fixes the In curve, and Out and the
 * joined curve must follow from it. Custom easings live in a static table that Ease.Init or the
 * start of a tween scene fills, so each test sets it up before looking up a name.
 */
namespace Tessmoor.Framework.Tests.Tweens;

public sealed class EaseTests
{
    /// <summary>
    /// The joined curve's name is spelled out because it is not the same pattern for each family,
    /// and Enum.Parse needs the exact member name.
    /// </summary>
    [Theory]
    [InlineData("Quad", "QuadOutIn", 0.09f)]
    [InlineData("Cubic", "CubicInOut", 0.027f)]
    [InlineData("Quart", "QuartInOut", 0.0081f)]
    [InlineData("Quint", "QuintInOut", 0.00243f)]
    [InlineData("Sine", "SineInOut", 0.108993f)]
    [InlineData("Circ", "CircInOut", 0.046061f)]
    [InlineData("Expo", "ExpoInOut", 0.0078125f)]
    [InlineData("Elastic", "ElastinInOut", -0.001222f)]
    [InlineData("Back", "BackInOut", -0.215705f)]
    [InlineData("Bounce", "BounceInOut", 0.08325f)]
    public void EachFamilyIsOneCurveMirroredAndJoined(string family, string inOut, float inAtThreeTenths)
    {
        static float At(string name, float p) => Ease.Interpolate(p, Enum.Parse<Ease.Type>(name));

        Assert.Equal(inAtThreeTenths, At($"{family}In", 0.3f), 1e-5f);
        Assert.Equal(0, At($"{family}In", 0), 1e-5f);
        Assert.Equal(1, At($"{family}In", 1), 1e-5f);
        for (var tenths = 0; tenths <= 10; tenths++)
        {
            var p = tenths / 10f;
            var rising = At($"{family}In", p);
            // With QuadIn, p = 0.3 rises to 0.09. Out at 0.7 must then be 0.91, and the joined
            // curve 0.045 at 0.15 and 0.955 at 0.85.
            Assert.Equal(1 - rising, At($"{family}Out", 1 - p), 1e-4f);
            Assert.Equal(rising / 2, At(inOut, p / 2), 1e-4f);
            Assert.Equal(1 - rising / 2, At(inOut, 1 - p / 2), 1e-4f);
        }
    }

    [Fact]
    public void ACustomCurveIsPlayedOverItsWholeSpanAndTheFirstOfANameWins()
    {
        Ease.Init([new("Slow", Curve.Linear(0, 0, 2, 4)), new("Slow", Curve.Linear(0, 0, 1, 1))]);

        // The first curve spans 2 seconds, so progress 0.5 reads it at time 1, where it is 2. The
        // second curve would give 0.5.
        Assert.Equal(2, Ease.GetCustomEasingFunction("Slow").Interpolate(0.5f), 1e-5f);
        Assert.Same(Ease.GetCustomEasingFunction("Slow"), Ease.GetCustomEasingFunction(StringHash.Of("Slow")));
    }

    [Fact]
    public void TheDocksEasingsOvershootAndAnUnknownOneIsLoggedAndSmooth()
    {
        using var game = TweenScene.Start();

        Assert.InRange(Ease.GetCustomEasingFunction("Dock Easing").Interpolate(0.3f), -0.5f, -0.1f);
        Assert.InRange(Ease.GetCustomEasingFunction("Dock Rotation Easing").Interpolate(0.6f), 1.1f, 1.5f);
        // The fallback is 3p² - 2p³: at 0.25 that is 0.1875 - 0.03125 = 0.15625.
        Assert.Equal(0.15625f, Ease.GetCustomEasingFunction("Wobble").Interpolate(0.25f));
        Assert.Equal(["[Tween]: Custom easing Wobble is missing!"], game.Logged(LogLevel.Error));
    }
}
