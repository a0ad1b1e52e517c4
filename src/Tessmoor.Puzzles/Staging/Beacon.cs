namespace Tessmoor.Puzzles;

/// <summary>A pulsing light behind what is wanted next. It asks every frame, so nobody has to put it out.</summary>
sealed class Beacon(SpriteView glow, Func<bool> isWanted) : Component
{
    const float FadeSeconds = 0.15f;

    /// <summary>Adds one at the origin of a node, on the boards' layer.</summary>
    public static Node AddTo(Node parent, Vector2 size, Func<bool> isWanted, int order = 1)
    {
        var holder = parent.AddChild("Beacon");
        return holder.Add(new Beacon(AddLight(holder, () => size, order), isWanted)).Node;
    }

    /// <summary>The light alone, dark until it is faded in; it swells about the size that it is asked for.</summary>
    /// <param name="art">The soft glow for behind a thing, or a halo, which leaves the middle of what it lies over clear.</param>
    public static SpriteView AddLight(Node parent, Func<Vector2> size, int order, string art = "particles/beacon")
    {
        var light = parent.AddSprite(art, order: order, layer: Stage.Board);
        light.Alpha = 0;
        light.Node.Hidden().Pulse(1.1f, 0.85f, 1.1f, swell => light.Node.LocalScale = (size() / light.Size * swell).AtDepth(1));
        return light;
    }

    /// <summary>Moves a light a frame's way towards on or off, and hides it once it is dark.</summary>
    public static void Fade(SpriteView light, bool isWanted)
    {
        light.Alpha = Math.Clamp(light.Alpha + (isWanted ? 1 : -1) * Clock.Delta / FadeSeconds, 0, 1);
        light.Node.SetActive(light.Alpha > 0);
    }

    protected override void Update() => Fade(glow, isWanted());
}
