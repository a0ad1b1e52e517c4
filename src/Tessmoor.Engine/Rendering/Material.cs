namespace Tessmoor.Engine;

/// <summary>The ids of the properties that drawing reads. A block keeps any other id for whoever asks.</summary>
public static class MaterialProperty
{
    /// <summary>A colour that multiplies the drawable's own.</summary>
    public const int Tint = 0;

    /// <summary>A number that multiplies the alpha.</summary>
    public const int Opacity = 1;
}

/// <summary>Colours and numbers by id. One that was never set reads as white or 1, which changes nothing.</summary>
public class PropertyBlock
{
    readonly Dictionary<int, Color> colors = [];
    readonly Dictionary<int, float> floats = [];

    public Color GetColor(int id) => colors.GetValueOrDefault(id, Color.White);

    public float GetFloat(int id) => floats.GetValueOrDefault(id, 1);

    public void SetColor(int id, Color value) => colors[id] = value;

    public void SetFloat(int id, float value) => floats[id] = value;

    /// <summary>What a drawable's colours are multiplied by; each property comes from the overrides if they hold it.</summary>
    internal static Color TintOf(Material? material, PropertyBlock? overrides)
    {
        var colorSource = overrides?.colors.ContainsKey(MaterialProperty.Tint) == true ? overrides : material;
        var opacitySource = overrides?.floats.ContainsKey(MaterialProperty.Opacity) == true ? overrides : material;
        var tint = colorSource?.GetColor(MaterialProperty.Tint) ?? Color.White;
        return tint.WithAlpha(tint.A * (opacitySource?.GetFloat(MaterialProperty.Opacity) ?? 1));
    }

    internal void CopyFrom(PropertyBlock? other)
    {
        Copy(other?.colors, colors);
        Copy(other?.floats, floats);
    }

    static void Copy<T>(Dictionary<int, T>? from, Dictionary<int, T> to)
    {
        to.Clear();
        if (from is null)
            return;

        foreach (var (id, value) in from)
            to[id] = value;
    }
}

/// <summary>Properties that several drawables share, so that they change together.</summary>
public sealed class Material : PropertyBlock
{
    /// <summary>A picture for a graphic to fall back on when it has none of its own.</summary>
    public Sprite? MainTexture { get; set; }
}
