namespace Tessmoor;

/// <summary>A record that the save store keeps under a name, as the <see cref="FieldJson"/> of its fields.</summary>
public interface ISaveObject
{
    /// <summary>Called right before each save, to copy any live state into the stored fields.</summary>
    void Flush();
}
