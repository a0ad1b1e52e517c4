namespace Tessmoor.Puzzles;

/// <summary>Tweens that a layout sets up and a rule restarts later, all of them or those with an id.</summary>
public sealed class AuthoredAnimation : Component
{
    readonly List<(string? Id, Action Play)> parts = [];
    (Vector3 Position, Quaternion Rotation, Vector3 Scale, float? Alpha)? start;

    /// <param name="play">Starts the tweens.</param>
    public AuthoredAnimation With(Action play, string? id = null)
    {
        parts.Add((id, play));
        return this;
    }

    /// <summary>Puts the node back as it stood when it was first animated, and plays.</summary>
    public void Restart(string? id = null)
    {
        if (start is var (position, rotation, scale, alpha))
        {
            Node.StopTweens();
            (Node.LocalPosition, Node.LocalRotation, Node.LocalScale) = (position, rotation, scale);
            if (alpha is not null)
                Node.Require<Drawable>().Alpha = alpha.Value;
        }

        RestartFromHere(id);
    }

    public void RestartFromHere(string? id = null)
    {
        start ??= (Node.LocalPosition, Node.LocalRotation, Node.LocalScale, Node.Get<Drawable>()?.Alpha);
        foreach (var part in parts)
        {
            if (id is null || part.Id == id)
                part.Play();
        }
    }
}
