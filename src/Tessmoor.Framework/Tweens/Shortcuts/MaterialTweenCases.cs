/*
 * Both shortcuts build a case and start it at once, and the case's constructor hands its base the
 * material's present value, the goal and a setter. The numeric id that selects the property is
 * shared by the read and the write.
 */
namespace Tessmoor;

/// <summary>Shortcuts for a material, and so for all that is drawn with it. They outlive any node.</summary>
public static class MaterialTweenCases
{
    public static TweenCase DOColor(this Material material, int colorID, Color resultValue,
        float time, float delay = 0, bool unscaledTime = false, UpdateMethod tweenType = UpdateMethod.Update) =>
        new MaterialColor(material, colorID, resultValue).Start(time, delay, unscaledTime, tweenType);

    public static TweenCase DoFloat(this Material material, int floatId, float resultValue,
        float time, float delay = 0, bool unscaledTime = false, UpdateMethod tweenType = UpdateMethod.Update) =>
        new MaterialFloat(material, floatId, resultValue).Start(time, delay, unscaledTime, tweenType);

    /// <summary>
    /// GetColor runs as the case is built, so the start is the colour before any delay has passed.
    /// </summary>
    public sealed class MaterialColor(Material material, int colorID, Color result)
        : ColorProperty<Material>(material, material.GetColor(colorID), result, (m, value) => m.SetColor(colorID, value));

    public sealed class MaterialFloat(Material material, int floatID, float result)
        : FloatProperty<Material>(material, material.GetFloat(floatID), result, (m, value) => m.SetFloat(floatID, value));
}
