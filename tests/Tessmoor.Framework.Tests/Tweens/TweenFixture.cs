namespace Tessmoor.Framework.Tests.Tweens;

/// <summary>A scene with the runner and one node to animate.</summary>
public abstract class TweenFixture : IDisposable
{
    protected TweenFixture()
    {
        Game = TestGame.Start([new Scene("First", TweenScene.AddRunner), new Scene("Second", () => { })]);
        Node = new Node("Target");
    }

    protected TestGame Game { get; }
    protected Node Node { get; }

    protected static TweensHolder FrameList => Tween.Tweens[(int)UpdateMethod.Update];

    public void Dispose() => Game.Dispose();

    protected static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.002f, $"Expected {expected}, but it is {actual}.");

    /// <summary>Runs passes of the frame list alone, with any delta.</summary>
    protected static void Pass(float delta, int times = 1)
    {
        for (var i = 0; i < times; i++)
            FrameList.Update(delta, delta);
    }
}
