namespace Tessmoor;

/// <summary>Shows a tutorial's pointer in front of the game, and can lift one element over a dimmed screen.</summary>
[StaticUnload]
public sealed class TutorialCanvasController : Component
{
    public static readonly int POINTER_DEFAULT = StringHash.Of("Click");

    const float FadeTime = 0.3f;

    static TutorialCanvasController? instance;

    TransformCase? activeTransformCase;
    TweenCase? fadeTweenCase;

    /// <summary>The dimming layer.</summary>
    public required CanvasGroup FadeCanvasGroup { get; init; }

    /// <summary>Its position is the fingertip's.</summary>
    public required Node Pointer { get; init; }

    /// <summary>The pointer's animations, by the hash of their names.</summary>
    public required IReadOnlyDictionary<int, Motion> PointerAnimator { get; init; }

    Canvas TutorialCanvas => Node.Require<Canvas>();

    static TutorialCanvasController Instance =>
        instance ?? throw new InvalidOperationException("The scene has no tutorial canvas.");

    public void Init()
    {
        instance = this;
        TutorialCanvas.Enabled = false;
    }

    /// <summary>Lifts an element onto this canvas, unless one is there already.</summary>
    /// <param name="createDummy">Leaves a placeholder behind, so that the element's row or column does not close up.</param>
    public static void ActivateTutorialCanvas(RectNode element, bool createDummy, bool fadeImage) =>
        Instance.Lift(element, createDummy, fadeImage);

    /// <summary>Puts the lifted element back, and hides the dimming layer and the pointer.</summary>
    public static void ResetTutorialCanvas() => Instance.PutBack();

    /// <param name="position">In the world.</param>
    public static void ActivatePointer(Vector3 position, int animationHash)
    {
        var pointer = Instance.Pointer;
        pointer.SetActive(true);
        pointer.Position = Camera.Main.WorldToScreen(position).AtDepth();
        pointer.SiblingIndex = int.MaxValue;
        Instance.TutorialCanvas.Enabled = true;
        Instance.PointerAnimator[animationHash].Play();
    }

    public static void ResetPointer()
    {
        Instance.Pointer.SetActive(false);
        Instance.TutorialCanvas.Enabled = false;
    }

    protected override void OnDestroy() => UnloadStatic();

    void Lift(RectNode element, bool createDummy, bool fadeImage)
    {
        if (activeTransformCase is not null)
            return;

        activeTransformCase = new TransformCase(element);
        activeTransformCase.SetNewParent(Node, createDummy);
        TutorialCanvas.Enabled = true;
        if (!fadeImage)
            return;

        FadeCanvasGroup.Node.SetActive(true);
        FadeCanvasGroup.Alpha = 0;
        fadeTweenCase = FadeCanvasGroup.DOFade(1, FadeTime);
    }

    void PutBack()
    {
        if (activeTransformCase is null)
            return;

        activeTransformCase.Reset();
        activeTransformCase = null;
        fadeTweenCase.KillActive();
        FadeCanvasGroup.Alpha = 0;
        FadeCanvasGroup.Node.SetActive(false);
        ResetPointer();
    }

    static void UnloadStatic() => instance = null;

    /// <summary>Remembers where an element stood.</summary>
    sealed class TransformCase(RectNode rectTransform)
    {
        readonly Node? parentTransform = rectTransform.Parent;
        readonly Vector2 anchoredPosition = rectTransform.AnchoredPosition;
        readonly Vector2 size = rectTransform.SizeDelta;
        readonly Vector3 scale = rectTransform.LocalScale;
        readonly Quaternion rotation = rectTransform.LocalRotation;
        readonly int siblingIndex = rectTransform.SiblingIndex;
        RectNode? dummyObject;

        public void SetNewParent(Node parent, bool createDummy)
        {
            rectTransform.SetParent(parent);
            if (!createDummy)
                return;

            dummyObject = new RectNode("[TUTORIAL DUMMY]")
            {
                AnchorMin = rectTransform.AnchorMin,
                AnchorMax = rectTransform.AnchorMax,
                Pivot = rectTransform.Pivot,
            };
            PutInPlace(dummyObject);
        }

        public void Reset()
        {
            dummyObject?.Hidden().Destroy();
            PutInPlace(rectTransform);
        }

        void PutInPlace(RectNode node)
        {
            node.SetParent(parentTransform);
            (node.AnchoredPosition, node.SizeDelta) = (anchoredPosition, size);
            (node.LocalScale, node.LocalRotation) = (scale, rotation);
            node.SiblingIndex = siblingIndex;
        }
    }
}
