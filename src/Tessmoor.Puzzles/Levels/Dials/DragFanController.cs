namespace Tessmoor.Puzzles;

/// <summary>Complete when five dials are set.</summary>
public sealed class DragFanController : CountingController<DragFanController>
{
    public void OnItemCompleted() => Count(5, "Level Completed");
}
