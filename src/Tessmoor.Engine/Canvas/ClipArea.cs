namespace Tessmoor.Engine;

/// <summary>Cuts everything below its node, pictures and pointer alike, to the node's rectangle.</summary>
public sealed class ClipArea : Component, ISurrounding
{
    bool ISurrounding.Apply(ref Surroundings surroundings)
    {
        if (Enabled)
            surroundings.Clip =
                surroundings.Clip.Intersect(((RectNode)Node).Rect.Transformed(Node.FlatMatrix * surroundings.View));
        return true;
    }
}
