namespace Tessmoor.Engine;

/// <summary>Reads pictures on other threads as soon as a layout names them, so that they are ready when first shown.</summary>
public static class SpritePreloader
{
    /// <summary>Off unless the host turns it on: a run that draws nothing should read nothing.</summary>
    public static bool IsOn { get; set; }

    internal static void Offer(SvgSprite sprite)
    {
        if (IsOn)
            _ = Task.Run(sprite.Prepare);
    }
}
