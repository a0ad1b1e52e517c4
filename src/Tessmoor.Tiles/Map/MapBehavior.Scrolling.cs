namespace Tessmoor.Map;

// The drag, the glide after it, and the springs at both ends. All distances are shares of the view's height.
public sealed partial class MapBehavior
{
    /// <summary>How far the map can be pulled past an end.</summary>
    const float MaxStretch = 0.1f;

    const float SpringTime = 0.3f;

    // Both are a distance in a frame.
    const float SlowestFling = 0.001f;
    const float OneSecondFling = 0.1f;

    /// <summary>A pointer that moved this recently, in seconds, still counts as moving when it lets go.</summary>
    const float FlingMemory = 0.07f;

    /// <summary>A notch of the wheel goes as far as a short drag, and glides there as a fling does.</summary>
    const float NotchTravel = 1 / 12f;

    const float NotchGlideTime = 0.3f;

    bool isShown;
    bool isMouseDown;
    bool isPopupOpened;
    float mousePrevFramePosY;
    (float Distance, float Time) latestMove;
    TweenCase? rubberCase;
    TweenCase? wheelCase;
    (float Distance, float Travelled) wheelGlide;

    /// <summary>The chunk on which the levels end, if it is loaded.</summary>
    MapChunkBehavior? LastChunk => loadedChunks.Find(static chunk => chunk.HasDisabledLevels);

    public static void EnableScroll() => instance?.SetScroll(true);

    public static void DisableScroll() => instance?.SetScroll(false);

    protected override void Update()
    {
        if (isPopupOpened || InputController.ClickAction is not { } click)
            return;

        var pointerY = InputController.MousePosition.Y / Screen.Height;
        if (click.WasPressed)
        {
            (isMouseDown, mousePrevFramePosY, latestMove) = (true, pointerY, default);
            rubberCase.KillActive();
        }
        else if (isMouseDown && !click.IsHeld)
        {
            Release(FlingSpeed(pointerY));
        }
        else if (isMouseDown)
        {
            Follow(pointerY);
        }
        else if (InputController.ScrollAction is { Wheel: not 0 and var notchesUp })
        {
            Turn(notchesUp);
        }
    }

    void Follow(float pointerY)
    {
        var mouseMoveDeltaY = pointerY - mousePrevFramePosY;
        mousePrevFramePosY = pointerY;
        if (mouseMoveDeltaY != 0)
            latestMove = (mouseMoveDeltaY, Clock.RealTime);
        ScrollMap(mouseMoveDeltaY);
    }

    /// <summary>
    /// The pointer's way since the last frame. A mouse lets go between two reports of its place, so that this frame may
    /// hold only a part of a step, or none: then the whole step just before it counts.
    /// </summary>
    float FlingSpeed(float mouseReleasePosY)
    {
        var step = mouseReleasePosY - mousePrevFramePosY;
        var isCutShort = step * latestMove.Distance >= 0 && MathF.Abs(step) < MathF.Abs(latestMove.Distance);
        return isCutShort && Clock.RealTime - latestMove.Time <= FlingMemory ? latestMove.Distance : step;
    }

    /// <summary>Wheeled upwards, the map goes on to higher levels, as when it is dragged down. A glide under way adds up.</summary>
    void Turn(float notchesUp)
    {
        var left = rubberCase is { IsActive: true } && rubberCase == wheelCase ? wheelGlide.Distance - wheelGlide.Travelled : 0;
        rubberCase.KillActive();
        wheelGlide = (left - notchesUp * NotchTravel, 0);
        rubberCase = wheelCase = Tween.DoFloat(0, wheelGlide.Distance, NotchGlideTime, WheelGlide)
            .SetEasing(Ease.Type.SineOut).OnComplete(() => SpringBack());
    }

    /// <summary>Stops at an end, where the rest of the way is dropped.</summary>
    void WheelGlide(float travelled)
    {
        var (chunk, currentLowestChunkPosY) = (LowestLoadedChunk, LowestLoadedChunk.Position);
        ScrollMap(travelled - wheelGlide.Travelled, stretches: false);
        wheelGlide.Travelled = travelled;
        if (MathF.Abs(chunk.Position - currentLowestChunkPosY) > 1e-6f)
            return;

        rubberCase.KillActive();
        SpringBack();
    }

    void SetScroll(bool isOn)
    {
        Enabled = isOn && isShown;
        EndDrag();
    }

    // One pop-up may close while another stays open.
    void OnPopupStateChanged(IPopupWindow popupWindow, bool state)
    {
        isPopupOpened = UIController.IsPopupOpened;
        EndDrag();
    }

    void EndDrag()
    {
        if (isMouseDown)
            Release(0);
    }

    void Release(float lastMovement)
    {
        isMouseDown = false;
        if (!SpringBack() && LastChunk is null && MathF.Abs(lastMovement) > SlowestFling)
            ContinuousScroll(lastMovement);
    }

    /// <param name="stretches">False keeps the map from going any further past an end than it is.</param>
    void ScrollMap(float mouseMoveDeltaY, bool stretches = true)
    {
        // A mouse can leap further outside the window, which would leave no chunk to build on.
        var movement = Math.Clamp(mouseMoveDeltaY, -1, 1);
        var (current, position) = (LowestLoadedChunk.Position, LowestLoadedChunk.Position + movement);

        var bottom = Data.FirstChunkMaxLevelVerticalOffset;
        if (LowestLoadedChunk.ChunkId == 0 && position > bottom)
        {
            position = stretches
                ? Math.Clamp(Pull(position, bottom, MathF.Max(movement, 0)), bottom, bottom + MaxStretch)
                : MathF.Max(bottom, MathF.Min(position, current));
        }

        var top = Data.LastLevelVerticalOffset;
        var endBefore = stretches ? top : LastChunk?.FirstDisabledLevelPostion ?? top;
        SetChunksPosition(position);

        if (LastChunk?.FirstDisabledLevelPostion is { } end && end <= top)
        {
            var kept = stretches
                ? Math.Clamp(Pull(end, top, MathF.Abs(movement)), top - MaxStretch, top)
                : MathF.Max(end, MathF.Min(endBefore, top));
            SetChunksPosition(position + kept - end);
        }

        CheckChunks();
    }

    /// <summary>Eases a position that has passed its limit, the more the faster it moves.</summary>
    static float Pull(float position, float limit, float speed) =>
        float.Lerp(position, limit + Ease.Interpolate(MathF.Abs(position - limit), Ease.Type.SineOut), speed);

    void ContinuousScroll(float speed) =>
        rubberCase = Tween.DoFloat(speed, 0, MathF.Min(MathF.Abs(speed) / OneSecondFling, 1), Glide)
            .SetEasing(Ease.Type.SineOut).OnComplete(() => SpringBack());

    void Glide(float movement)
    {
        var (chunk, currentLowestChunkPosY) = (LowestLoadedChunk, LowestLoadedChunk.Position);
        ScrollMap(movement);
        if (MathF.Abs(chunk.Position - currentLowestChunkPosY) > 1e-6f)
            return;

        rubberCase.KillActive();
        SpringBack();
    }

    /// <summary>Starts the spring of an end that has been passed, and tells whether there was one.</summary>
    bool SpringBack()
    {
        if (LowestLoadedChunk.ChunkId == 0 && LowestLoadedChunk.Position > Data.FirstChunkMaxLevelVerticalOffset)
            BottomRubber();
        else if (LastChunk is { } last && last.FirstDisabledLevelPostion <= Data.LastLevelVerticalOffset)
            TopRubber(last);
        else
            return false;
        return true;
    }

    void BottomRubber() => Spring(LowestLoadedChunk, Data.FirstChunkMaxLevelVerticalOffset);

    void TopRubber(MapChunkBehavior chunk) => Spring(chunk, Data.LastLevelVerticalOffset - chunk.FirstDisabledLevelLocalPostion);

    /// <summary>Brings one chunk to a position, and the others with it.</summary>
    void Spring(MapChunkBehavior chunk, float target)
    {
        rubberCase.KillActive();
        rubberCase = Tween.DoFloat(chunk.Position, target, SpringTime, position =>
        {
            SetChunksPosition(LowestLoadedChunk.Position + position - chunk.Position);
            CheckChunks();
        }).SetEasing(Ease.Type.QuadOut);
    }
}
