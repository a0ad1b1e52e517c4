namespace Tessmoor.Testing;

/// <summary>A test scene in which tweens run, with the game's own easings and none of its other start-up modules.</summary>
public static class TweenScene
{
    public static TestGame Start(Action? layout = null, int seed = 1, Action<string>? prepareData = null) =>
        TestGame.StartScene(() => { AddRunner(); layout?.Invoke(); }, seed, prepareData);

    /// <summary>For a scene that a test builds itself.</summary>
    public static void AddRunner() => TweenInitModule.Load().StartOn(new Node("Tweens"));
}
