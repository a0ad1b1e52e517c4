namespace Tessmoor.Engine;

/// <summary>The pictures that a text may hold, written as <c>&lt;sprite name=Coins&gt;</c>.</summary>
public static class InlineSprites
{
    static readonly Dictionary<string, Sprite> sprites = [];

    public static void Register(string name, Sprite sprite) => sprites[name] = sprite;

    internal static Sprite? Find(string name) => sprites.GetValueOrDefault(name);
}
