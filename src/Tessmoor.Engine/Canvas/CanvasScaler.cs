namespace Tessmoor.Engine;

/// <summary>
/// Spreads a screen canvas over the screen, in units that make the screen as wide or as high as a reference size.
/// </summary>
public sealed class CanvasScaler : Component
{
    public Vector2 ReferenceSize { get; init; } = Screen.DesignSize;

    /// <summary>0 matches the reference's width, 1 its height.</summary>
    public float Match
    {
        get;
        set
        {
            field = value;
            if (IsRunning)
                Fit();
        }
    }

    /// <summary>Screen pixels to one unit of the canvas.</summary>
    public float ScaleFactor =>
        MathF.Pow(Screen.Size.X / ReferenceSize.X, 1 - Match) * MathF.Pow(Screen.Size.Y / ReferenceSize.Y, Match);

    protected override void OnEnable() => Fit();

    internal void Fit()
    {
        var canvas = (RectNode)Node;
        canvas.Size = Screen.Size / ScaleFactor;
        canvas.LocalScale = new Vector3(ScaleFactor);
        canvas.Position = Screen.Area.Center.AtDepth();
    }
}
