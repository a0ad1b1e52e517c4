namespace Tessmoor;

/// <summary>The key of a name in every registry. Save files hold only this hash, so it must never change.</summary>
public static class StringHash
{
    public static int Of(string name)
    {
        var (h1, h2) = (5381, 5381);
        for (var i = 0; i < name.Length && name[i] != 0; i++)
        {
            ref var accumulator = ref i % 2 == 0 ? ref h1 : ref h2;
            accumulator = unchecked(accumulator * 33) ^ name[i];
        }

        return unchecked(h1 + h2 * 1566083941);
    }
}
