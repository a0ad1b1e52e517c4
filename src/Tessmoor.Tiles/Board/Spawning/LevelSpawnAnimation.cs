namespace Tessmoor;

/// <summary>Brings the tiles of a fresh board in. However it does so, every tile has its true state at the end.</summary>
public abstract class LevelSpawnAnimation
{
    Routine? animationRoutine;

    public void Play(LevelRepresentation levelRepresentation, SimpleCallback onAnimationCompleted)
    {
        Clear();
        animationRoutine = Tween.InvokeRoutine(SpawnLevelRoutine(levelRepresentation, () =>
        {
            // A variant that reveals one tile or layer in each frame may not have got through them all.
            StopRoutine();
            levelRepresentation.UpdateStates(withAnimation: true);
            onAnimationCompleted();
        }));
    }

    /// <summary>Stops the animation, which then never reports its end.</summary>
    public virtual void Clear() => StopRoutine();

    protected abstract IEnumerable<Wait> SpawnLevelRoutine(LevelRepresentation board, SimpleCallback onAnimationCompleted);

    void StopRoutine()
    {
        if (animationRoutine is not null)
            Tween.StopCustomRoutine(animationRoutine);
        animationRoutine = null;
    }
}
