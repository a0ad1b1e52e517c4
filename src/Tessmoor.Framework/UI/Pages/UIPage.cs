namespace Tessmoor;

/// <summary>A full-screen page: a direct child of the main canvas, with a nested canvas and a raycaster of its own.</summary>
public abstract class UIPage : Component, IEntrance
{
    /// <summary>True from the moment the page is shown until its hide animation has ended.</summary>
    public bool IsPageDisplayed { get; set; }

    /// <summary>From a show until the page reports its show animation ended; meanwhile nothing on it takes a press.</summary>
    public bool IsEntering { get; internal set; }

    public Canvas Canvas { get; private set; } = null!;
    public GraphicRaycaster GraphicRaycaster { get; private set; } = null!;
    public string DefaultName { get; private set; } = "";

    /// <summary>Prepares the page, once, before it is first shown.</summary>
    public abstract void Init();

    /// <summary>Must end in <see cref="UIController.OnPageOpened"/>.</summary>
    public abstract void PlayShowAnimation();

    /// <summary>Must end in <see cref="UIController.OnPageClosed"/>.</summary>
    public abstract void PlayHideAnimation();

    public virtual void Unload() => DisableCanvas();

    public void CacheComponents()
    {
        DefaultName = Node.Name;
        Canvas = Node.Require<Canvas>();
        GraphicRaycaster = Node.Require<GraphicRaycaster>();
    }

    public void EnableCanvas() => Canvas.Enabled = IsPageDisplayed = true;

    public void DisableCanvas() => Canvas.Enabled = IsPageDisplayed = IsEntering = false;
}
