using Tessmoor.Desktop;

try
{
    var options = Options.Parse(args);
    if (options.WantsHelp)
        Console.WriteLine(Options.Help);
    else
        DesktopGame.Run(options);
    return 0;
}
catch (Exception exception) when (exception is StartupException or ContentException)
{
    Console.Error.WriteLine($"tessmoor: {exception.Message}");
    return 1;
}
