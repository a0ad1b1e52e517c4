namespace Tessmoor;

/// <summary>Reads the dates that save objects keep as <see cref="DateTime.ToBinary"/> gives them.</summary>
public static class StoredDate
{
    /// <summary>A value that is no date counts as long past, so that whatever waits for it is due.</summary>
    public static DateTime Read(long binary)
    {
        try
        {
            return DateTime.FromBinary(binary);
        }
        catch (ArgumentException)
        {
            return DateTime.MinValue;
        }
    }
}
