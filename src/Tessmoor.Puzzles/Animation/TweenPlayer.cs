namespace Tessmoor.Puzzles;

/// <summary>Runs the tweens of its node, so they wait while the node is hidden and die with it.</summary>
sealed class TweenPlayer : Component
{
    readonly List<PuzzleTween> tweens = [];

    /// <summary>Starts a tween in place of any other of the same property.</summary>
    public static PuzzleTween Play(Node node, object? property, float seconds, Func<Action<float>> begin)
    {
        var player = On(node);
        if (property is not null)
            player.Stop(property);

        var tween = new PuzzleTween(property, seconds, begin);
        player.tweens.Add(tween);
        return tween;
    }

    /// <summary>The node's player, added if it has none.</summary>
    public static TweenPlayer On(Node node) => node.Get<TweenPlayer>() ?? node.Add(new TweenPlayer());

    /// <summary>Stops the tween of one property, or all.</summary>
    public void Stop(object? property = null)
    {
        foreach (var tween in tweens)
        {
            if (property is null || property.Equals(tween.Property))
                tween.Stop();
        }
    }

    /// <summary>Shows at once where the running tween of a property, if any, would end.</summary>
    public void ShowEnd(object property)
    {
        foreach (var tween in tweens)
        {
            if (tween.IsRunning && property.Equals(tween.Property))
                tween.ShowEnd();
        }
    }

    protected override void Update()
    {
        // One that a completion starts waits for the next frame.
        for (int i = 0, count = tweens.Count; i < count; i++)
            tweens[i].Advance(Clock.Delta);
        tweens.RemoveAll(static tween => !tween.IsRunning);
    }
}
