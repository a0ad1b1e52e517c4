namespace Tessmoor.Engine;

/// <summary>Fades its node and all below it as one. Fading alone does not stop them from catching the pointer.</summary>
public sealed class CanvasGroup : Component, ISurrounding
{
    public float Alpha { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>False lets the pointer through to what lies behind.</summary>
    public bool CatchesPointer { get; set; } = true;

    bool ISurrounding.Apply(ref Surroundings surroundings)
    {
        if (Enabled)
        {
            surroundings.Alpha *= Alpha;
            surroundings.IsPointerMuted |= !CatchesPointer;
        }

        return true;
    }
}
