namespace Tessmoor;

// Colours.
public static partial class CoreExtensions
{
    public static Color SetAlpha(this Color color, float a) => color.WithAlpha(a);

    /// <summary>A whole number runs from 0 to 255.</summary>
    public static Color SetAlpha(this Color color, int a) => color.WithAlpha(a / 255f);

    public static Color SetAlpha(this Color color, byte a) => color.SetAlpha((int)a);

    public static T SetAlpha<T>(this T graphic, float a) where T : Drawable
    {
        graphic.Alpha = a;
        return graphic;
    }

    public static string ToHex(this Color color) =>
        string.Format("#{0:X2}{1:X2}{2:X2}", Color.ToByte(color.R), Color.ToByte(color.G), Color.ToByte(color.B));
}
