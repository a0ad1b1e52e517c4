namespace Tessmoor;

/// <summary>Folders on the disk.</summary>
public static class IOUtils
{
    /// <summary>Creates every missing folder along a path whose parts are divided by the separator.</summary>
    public static void CreatePath(string path, char separator = '/') =>
        Directory.CreateDirectory(path.Replace(separator, Path.DirectorySeparatorChar));
}
