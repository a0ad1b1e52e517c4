/*
 * Runs scale and fade animations on a bare node and checks their path, end value and callbacks.
 * The harness advances time in frames, and `ended` collects the callbacks in the order they ran.
 * Scales are expected to follow the scaled clock and fades to ignore it.
 */
namespace Tessmoor.Framework.Tests.UI;

public sealed class AnimationTests : IDisposable
{
    readonly TestGame game = TweenScene.Start();
    readonly Node node = new("Panel");
    readonly List<string> ended = [];

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(true, 0.32f, 1)]
    [InlineData(false, 0.18f, 0)]
    public void AScalePassesThroughItsOvershoot(bool shows, float peakTime, float end)
    {
        // Show peaks at 0.32 s and Hide at 0.18 s, so one is the other mirrored within the 0.5 s
        // (0.5 - 0.32 = 0.18).
        var scale = new UIScaleAnimation(node);
        if (shows)
            scale.Show(1.1f, 0.5f, onCompleted: () => ended.Add("scale"));
        else
            scale.Hide(1.1f, 0.5f, onCompleted: () => ended.Add("scale"));

        var frames = new List<(float Time, float Scale)>();
        // 60 steps of 0.01 s make 0.6 s, enough for the 0.5 s animation to end and to show that
        // its callback runs only once.
        for (var i = 0; i < 60; i++)
        {
            game.Step(frameTime: 0.01f);
            frames.Add((Clock.Time, node.LocalScale.X));
        }

        var peak = frames.MaxBy(frame => frame.Scale);
        Assert.Equal(peakTime, peak.Time, 0.021f);
        Assert.Equal(1.1f, peak.Scale, 0.001f);
        Assert.Equal(end, node.LocalScale.X);
        Assert.Single(ended);
    }

    [Fact]
    public void APauseHoldsScalesButNotFades()
    {
        Clock.Scale = 0;
        new UIScaleAnimation(node).Show(onCompleted: () => ended.Add("scale"));
        new UIFadeAnimation(node).Hide(0.4f, onCompleted: () => ended.Add("fade"));

        game.Run(0.2f);
        // Halfway through 0.4 s the alpha is about a half.
        Assert.Equal(0.5f, node.Require<CanvasGroup>().Alpha, 0.06f);
        game.Run(1);

        Assert.Equal(["fade"], ended);
        // Show starts from zero, and the stopped clock keeps the scale there.
        Assert.Equal(Vector3.Zero, node.LocalScale);
    }

    [Fact]
    public void AnImmediateChangeEndsTheRunningOneWithoutItsCallback()
    {
        var (scale, fade) = (new UIScaleAnimation(node), new UIFadeAnimation(node));
        scale.Show(onCompleted: () => ended.Add("replaced"));
        fade.Show(onCompleted: () => ended.Add("replaced"));
        game.Run(0.1f);

        scale.Hide(immediately: true, onCompleted: () => ended.Add("scale"));
        fade.Hide(immediately: true, onCompleted: () => ended.Add("fade"));
        game.Run(1);

        Assert.Equal(["scale", "fade"], ended);
        Assert.Equal((0, 0), (node.LocalScale.X, node.Require<CanvasGroup>().Alpha));
    }

    [Fact]
    public void AMissingTargetIsReportedAndItsCallerGoesOn()
    {
        new UIScaleAnimation(transform: null).Show(onCompleted: () => ended.Add("scale"));
        new UIFadeAnimation(node: null).Show(onCompleted: () => ended.Add("fade"));

        // No frame has run since the calls, so both callbacks came from within Show itself.
        Assert.Equal(["scale", "fade"], ended);
        Assert.Equal(["Transform", "CanvasGroup"], game.Logged(LogLevel.Error).Select(error => error.Split(' ')[0]));
    }
}
