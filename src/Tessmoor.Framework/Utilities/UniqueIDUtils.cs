namespace Tessmoor;

/// <summary>Identifiers for authored data.</summary>
public static class UniqueIDUtils
{
    public static string GetUniqueID() => Guid.NewGuid().ToString();
}
