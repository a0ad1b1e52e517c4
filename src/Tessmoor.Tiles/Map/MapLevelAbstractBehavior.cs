namespace Tessmoor.Map;

/// <summary>A numbered button on the map. How it looks when it is passed, current or closed is up to the subclass.</summary>
[StaticUnload]
public abstract class MapLevelAbstractBehavior : Component
{
    /// <summary>Carries the level's index.</summary>
    public static event SimpleIntCallback? OnLevelClicked;

    public required Button Button { get; init; }
    public required Label LevelNumber { get; init; }
    public int LevelId { get; private set; }

    public static void UnloadStatic() => OnLevelClicked = null;

    public virtual void Init(int id)
    {
        LevelId = id;
        LevelNumber.Text = $"{id + 1}";
        if (id < MapBehavior.MaxLevelReached)
            InitOpen();
        else if (id == MapBehavior.MaxLevelReached)
            InitCurrent();
        else
            InitClose();
    }

    protected override void OnCreate() => Button.Clicked += OnButtonClicked;

    protected virtual void OnButtonClicked()
    {
        ButtonFeedback.PlaySound();
        OnLevelClicked?.Invoke(LevelId);
    }

    protected abstract void InitOpen();

    protected abstract void InitClose();

    protected abstract void InitCurrent();
}
