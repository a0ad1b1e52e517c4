namespace Tessmoor;

/// <summary>A row of the settings page, worked by the button on its node.</summary>
public abstract class SettingsButtonBase : Component
{
    public RectNode RectTransform => (RectNode)Node;
    public Button Button => Node.Require<Button>();
    public bool IsSelected { get; private set; }

    public virtual void Init() { }

    public abstract void OnClick();

    public virtual void Select() => IsSelected = true;

    public virtual void Deselect() => IsSelected = false;

    protected sealed override void OnCreate()
    {
        Button.Clicked += OnClick;
        Deselect();
        Init();
    }
}
