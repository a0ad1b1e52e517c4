namespace Tessmoor;

/// <summary>The named values of an enumeration.</summary>
public static class EnumUtils
{
    /// <summary>In ascending order, negative values first.</summary>
    public static T[] GetEnumArray<T>() where T : struct, Enum => [.. Enum.GetValues<T>().Order()];

    public static T GetRandomEnum<T>() where T : struct, Enum => GetEnumArray<T>().GetRandomItem();

    public static T GetDefaultEnum<T>() where T : struct, Enum => GetEnumArray<T>()[0];

    public static bool IsEnumValid<T>(T value) where T : struct, Enum => Enum.IsDefined(value);
}
