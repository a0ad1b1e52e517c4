namespace Tessmoor.Desktop;

/// <summary>The folder that holds the player's progress.</summary>
static class DataFolder
{
    static string Default => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Tessmoor");

    /// <summary>Creates the folder and proves that it can be written, so that no progress is lost later.</summary>
    public static string Prepare(string? chosen)
    {
        var folder = chosen ?? Default;
        string path;
        try
        {
            path = Directory.CreateDirectory(folder).FullName;
        }
        catch (Exception exception) when (SafeFile.IsFileError(exception) || exception is ArgumentException)
        {
            throw new StartupException($"the data folder '{folder}' cannot be used: {exception.Message}");
        }

        // The refusal names the trial file, which the player never made; the folder is what they can mend.
        try
        {
            File.Create(Path.Combine(path, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
            return path;
        }
        catch (Exception exception) when (SafeFile.IsFileError(exception))
        {
            throw new StartupException($"the data folder '{path}' cannot be written");
        }
    }
}
