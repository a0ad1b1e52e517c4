namespace Tessmoor.Puzzles;

/// <summary>A pulsing light behind what is wanted next. It asks every frame, so nobody has to put it out.</summary>
sealed class Beacon(SpriteView glow, Func<bool> isWanted) : Component
{
    const float FadeSeconds = 0.15f;

    /// <summary>Adds one at the origin of a node, on the boards' layer.</summary>
    public static Node AddTo(Node parent, Vector2 size, Func<bool> isWanted, int order = 1)
    {
        var holder = parent.AddChild("Beacon");
        var light = holder.AddSprite("particles/beacon", order: order, layer: Stage.Board);
        light.Alpha = 0;
        light.Node.Hidden().Pulse(1.1f, 0.85f, 1.1f, swell => light.Node.LocalScale = (size / light.Size * swell).AtDepth(1));
        return holder.Add(new Beacon(light, isWanted)).Node;
    }

    /// <summary>A light's strength, a frame's way further towards on or off.</summary>
    public static float Faded(float strength, bool isWanted) =>
        Math.Clamp(strength + (isWanted ? 1 : -1) * Clock.Delta / FadeSeconds, 0, 1);

    protected override void Update()
    {
        glow.Alpha = Faded(glow.Alpha, isWanted());
        glow.Node.SetActive(glow.Alpha > 0);
    }
}
