/*
 * Tweens one property that a drawable overrides through a PropertyBlock. The case takes its start
 * from the block as the caller hands it over, and then at each write passes the same block through
 * read, set and write. The block is thus working memory for as long as the case runs.
 */
namespace Tessmoor;

/// <summary>Shortcuts for one drawable's overrides of its material. They start from the value in the given block.</summary>
public static class RendererTweenCases
{
    public static TweenCase DOPropertyBlockColor(this Drawable drawable, int colorID,
        PropertyBlock materialPropertyBlock, Color resultValue,
        float time, float delay = 0, bool unscaledTime = false, UpdateMethod tweenType = UpdateMethod.Update) =>
        new PropertyBlockColor(drawable, colorID, materialPropertyBlock, resultValue).Start(time, delay, unscaledTime, tweenType);

    public static TweenCase DOPropertyBlockFloat(this Drawable drawable, int floatID,
        PropertyBlock materialPropertyBlock, float resultValue,
        float time, float delay = 0, bool unscaledTime = false, UpdateMethod tweenType = UpdateMethod.Update) =>
        new PropertyBlockFloat(drawable, floatID, materialPropertyBlock, resultValue).Start(time, delay, unscaledTime, tweenType);

    /// <summary>
    /// The start is not read from the drawable, so the block must already hold the colour.
    /// </summary>
    public sealed class PropertyBlockColor(Drawable drawable, int colorID, PropertyBlock materialPropertyBlock, Color result)
        : ColorProperty<Drawable>(drawable, materialPropertyBlock.GetColor(colorID), result, (d, value) =>
        {
            /// <summary>
            /// Filling the block from the drawable first keeps overrides that were set meanwhile;
            /// without this the write would put back stale ones.
            /// </summary>
            d.ReadOverrides(materialPropertyBlock);
            materialPropertyBlock.SetColor(colorID, value);
            d.WriteOverrides(materialPropertyBlock);
        });

    public sealed class PropertyBlockFloat(Drawable drawable, int floatID, PropertyBlock materialPropertyBlock, float result)
        : FloatProperty<Drawable>(drawable, materialPropertyBlock.GetFloat(floatID), result, (d, value) =>
        {
            d.ReadOverrides(materialPropertyBlock);
            materialPropertyBlock.SetFloat(floatID, value);
            d.WriteOverrides(materialPropertyBlock);
        });
}
