namespace Tessmoor.Puzzles;

/// <summary>How something lies: where, at what angle and how large.</summary>
readonly record struct Pose(float X, float Y, float Degrees = 0, float Scale = 1)
{
    public Node ApplyTo(Node node) => node.Placed(X, Y).Turned(Degrees).Scaled(Scale);
}
