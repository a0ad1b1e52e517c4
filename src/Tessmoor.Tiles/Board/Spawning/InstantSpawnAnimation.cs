/*
 * Updates the board's states in one step, then reports the end a frame later, once Play has stored
 * the routine.
 */
namespace Tessmoor;

/// <summary>The whole board is there at once.</summary>
public sealed class InstantSpawnAnimation : LevelSpawnAnimation
{
    protected override IEnumerable<Wait> SpawnLevelRoutine(LevelRepresentation board, SimpleCallback onAnimationCompleted)
    {
        board.UpdateStates(withAnimation: true);
        yield return Wait.NextFrame;
        onAnimationCompleted();
    }
}
