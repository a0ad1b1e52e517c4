namespace Tessmoor;

/// <summary>Turns a press into a click on the nearest tile under it. A press that comes while taps are off is dropped.</summary>
[StaticUnload]
public sealed class RaycastController : Component
{
    static bool isActive;

    public static event SimpleCallback? OnInputActivated;

    /// <summary>A press would reach the board now.</summary>
    /// <remarks>Effects react only while the game is active, so no tile may be taken just after a revive.</remarks>
    public static bool AcceptsTaps => isActive && GameController.IsGameActive && LevelController.IsLevelLoaded
        && LevelController.IsRaycastEnabled && !UIController.IsPopupOpened;

    public static void Enable()
    {
        isActive = true;
        OnInputActivated?.Invoke();
    }

    public static void Disable() => isActive = false;

    public void Init() => isActive = true;

    public void ResetControl()
    {
    }

    protected override void Update()
    {
        if (InputController.ClickAction is not { WasPressed: true } || !AcceptsTaps)
            return;

        var hit = BoxCollider.Cast(Camera.Main.ScreenToRay(InputController.MousePosition));
        hit?.Node.Get<IClickableObject>()?.OnObjectClicked();
    }

    protected override void OnDestroy() => UnloadStatic();

    static void UnloadStatic() => (isActive, OnInputActivated) = (false, null);
}
