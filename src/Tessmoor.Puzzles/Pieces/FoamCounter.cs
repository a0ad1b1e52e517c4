namespace Tessmoor.Puzzles;

/// <summary>Counts the blobs of foam that a tool has touched.</summary>
public sealed class FoamCounter
{
    /// <summary>The name that makes a node a blob of foam.</summary>
    public const string FoamName = "Foam";

    public const string ClearedLine = "All Foams Cleared";

    const int Foams = 4;

    int numberOfFoams;

    public bool AreAllCleared => numberOfFoams >= Foams;

    /// <summary>Takes a blob out of play and starts its animation. False for anything that is not foam.</summary>
    public bool Wipe(Collider touched)
    {
        if (touched.Node.Name != FoamName)
            return false;

        touched.Enabled = false;
        numberOfFoams++;
        touched.Node.Get<AuthoredAnimation>()?.RestartFromHere();
        return true;
    }
}
