namespace Tessmoor;

public enum CompleteStatus { Skipped, Completed, Failed }

/// <summary>A start-up step that may take many frames, during which the loading screen stays up.</summary>
public abstract class LoadingTask
{
    public event Action<CompleteStatus>? OnTaskCompleted;

    public bool IsActive { get; private set; }
    public bool IsFinished { get; private set; }
    public CompleteStatus Status { get; private set; }

    public void Activate()
    {
        IsActive = true;
        try
        {
            OnTaskActivated();
        }
        catch (Exception)
        {
            // No task is worth keeping the player out of the game.
            CompleteTask(CompleteStatus.Failed);
        }
    }

    /// <summary>Only the first call counts.</summary>
    public void CompleteTask(CompleteStatus status)
    {
        if (IsFinished)
            return;

        Status = status;
        IsFinished = true;
        OnTaskCompleted?.Invoke(status);
    }

    /// <summary>The task's work, which ends with <see cref="CompleteTask"/>, now or later.</summary>
    protected abstract void OnTaskActivated();
}
