namespace Tessmoor.Puzzles;

/// <summary>Clears and counts the foam that its collider touches. Unlike the rubbing tool, it ends no step.</summary>
public sealed class CleaningFoam : Component, IContactListener
{
    readonly FoamCounter foams = new();

    public void OnContact(Collider other)
    {
        if (foams.Wipe(other) && foams.AreAllCleared)
            Log.Info(FoamCounter.ClearedLine);
    }
}

/// <summary>Marks the jet of water. It has no behaviour of its own.</summary>
public sealed class WaterCleaning : Component;
