namespace Tessmoor;

/// <summary>Questions about the shape and size of the screen.</summary>
public static class UIUtils
{
    /// <summary>Width over height; anything wider counts as a tablet.</summary>
    const float PhoneAspect = 9f / 16;

    public static bool IsWideScreen(Camera camera) => camera.Aspect > PhoneAspect;

    /// <summary>Makes a canvas match the height of a wide screen and the width of any other, so that its design fits.</summary>
    public static void MatchSize(this CanvasScaler scaler) => scaler.Match = Screen.Size.X / Screen.Size.Y > PhoneAspect ? 1 : 0;

    public static float GetDeviceDiagonalSizeInInches() => (Screen.Size / Screen.Dpi).Length();
}
