namespace Tessmoor;

/// <summary>The loading screen. It stays up across the scene change, then fades out and destroys itself.</summary>
public sealed class LoadingGraphics : Component
{
    const float FadeTime = 0.6f;

    public required Label LoadingText { get; init; }
    public required Image BackgroundImage { get; init; }
    public required CanvasScaler CanvasScaler { get; init; }

    /// <summary>Whatever else a layout puts on the picture; it fades with it.</summary>
    public required CanvasGroup Decoration { get; init; }

    /// <summary>For a layout that puts something of the world on the loading screen; a screen canvas needs none.</summary>
    public Camera? LoadingCamera { get; init; }

    protected override void OnCreate()
    {
        Node.KeepAcrossScenes();
        CanvasScaler.MatchSize();
        LoadingText.Text = GameLoading.FirstMessage;
    }

    protected override void OnEnable()
    {
        GameLoading.OnLoading += OnLoading;
        GameLoading.OnLoadingFinished += OnLoadingFinished;
    }

    protected override void OnDisable()
    {
        GameLoading.OnLoading -= OnLoading;
        GameLoading.OnLoadingFinished -= OnLoadingFinished;
    }

    void OnLoading(float state, string message) => LoadingText.Text = message;

    void OnLoadingFinished()
    {
        LoadingText.DOFade(0, FadeTime, unscaledTime: true);
        Decoration.DOFade(0, FadeTime, unscaledTime: true);
        BackgroundImage.DOFade(0, FadeTime, unscaledTime: true).OnComplete(Node.Destroy);
    }
}
