namespace Tessmoor.Puzzles;

/// <summary>Starts the puzzles' tweens. Places are local; a new tween of a property replaces the running one.</summary>
public static class PuzzleTweens
{
    /// <summary>How much a bounce swells by unless told otherwise.</summary>
    public const float BounceSwell = 0.15f;

    enum Property { Position, Scale, Angle }

    /// <summary>Moves in the plane of the screen, and leaves z alone.</summary>
    public static PuzzleTween MoveTo(this Node node, Vector2 place, float seconds) => node.JumpTo(place, 0, 1, seconds);

    public static PuzzleTween MoveTo(this Node node, Vector3 place, float seconds) => node.JumpTo(place, 0, 1, seconds);

    public static PuzzleTween JumpTo(this Node node, Vector2 place, float height, int jumps, float seconds) =>
        Travel(node, place, null, height, jumps, seconds);

    public static PuzzleTween JumpTo(this Node node, Vector3 place, float height, int jumps, float seconds) =>
        Travel(node, place.Flat(), place.Z, height, jumps, seconds);

    public static PuzzleTween ScaleTo(this Node node, float scale, float seconds) => node.ScaleTo(new Vector3(scale), seconds);

    public static PuzzleTween ScaleTo(this Node node, Vector3 scale, float seconds) =>
        TweenPlayer.Play(node, Property.Scale, seconds, () =>
        {
            var from = node.LocalScale;
            return share => node.LocalScale = Vector3.Lerp(from, scale, share);
        });

    /// <summary>Swells by a share of its scale and settles back to that scale.</summary>
    public static PuzzleTween Bounce(this Node node, float swell = BounceSwell, float seconds = 0.3f, float scale = 1) =>
        TweenPlayer.Play(node, Property.Scale, seconds, () => share => node.Scaled(scale * (1 + swell * Arch(share))));

    public static PuzzleTween TurnTo(this Node node, float degrees, float seconds) =>
        Change(node, Property.Angle, () => node.LocalAngle, degrees, seconds, angle => node.LocalAngle = angle);

    public static PuzzleTween FadeTo(this Drawable view, float alpha, float seconds) =>
        Change(view.Node, view, () => view.Alpha, alpha, seconds, value => view.Alpha = value);

    /// <summary>Runs a number through a setter. Such tweens replace none.</summary>
    public static PuzzleTween TweenValue(this Node node, float from, float to, float seconds, Action<float> set) =>
        Change(node, null, () => from, to, seconds, set);

    public static void StopMoving(this Node node) => node.Get<TweenPlayer>()?.Stop(Property.Position);

    /// <summary>Stops what moves, turns or scales the node, and leaves its fades alone.</summary>
    public static void StopPosing(this Node node)
    {
        if (node.Get<TweenPlayer>() is not { } player)
            return;

        player.Stop(Property.Position);
        player.Stop(Property.Angle);
        player.Stop(Property.Scale);
    }

    /// <summary>The local place, rotation and scale in which what moves, turns or scales the node would leave it.</summary>
    public static (Vector3 Place, Quaternion Rotation, Vector3 Scale) RestingPose(this Node node)
    {
        var now = (node.LocalPosition, node.LocalRotation, node.LocalScale);
        if (node.Get<TweenPlayer>() is not { } player)
            return now;

        player.ShowEnd(Property.Position);
        player.ShowEnd(Property.Angle);
        player.ShowEnd(Property.Scale);
        var rest = (node.LocalPosition, node.LocalRotation, node.LocalScale);
        (node.LocalPosition, node.LocalRotation, node.LocalScale) = now;
        return rest;
    }

    public static void StopTweens(this Node node) => node.Get<TweenPlayer>()?.Stop();

    static PuzzleTween Travel(Node node, Vector2 place, float? z, float height, int jumps, float seconds) =>
        TweenPlayer.Play(node, Property.Position, seconds, () =>
        {
            var from = node.LocalPosition;
            return share =>
            {
                var flat = Vector2.Lerp(from.Flat(), place, share) + Vector2.UnitY * (height * Arch(share * jumps % 1));
                node.LocalPosition = flat.AtDepth(z is { } depth ? float.Lerp(from.Z, depth, share) : node.LocalZ);
            };
        });

    static PuzzleTween Change(Node node, object? property, Func<float> read, float to, float seconds, Action<float> set) =>
        TweenPlayer.Play(node, property, seconds, () =>
        {
            var from = read();
            return share => set(float.Lerp(from, to, share));
        });

    static float Arch(float share) => 4 * share * (1 - share);
}
