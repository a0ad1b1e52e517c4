using Tessmoor.Desktop;

var log = new ConsoleLog(Console.Error);
try
{
    var options = Options.Parse(args);
    if (options.WantsHelp)
        Console.WriteLine(Options.Help);
    else
        DesktopGame.Run(options, log);
    return 0;
}
catch (Exception exception) when ((exception as StartupException ?? (Exception?)ContentException.Within(exception)) is { } reason)
{
    log.WriteLine($"tessmoor: {reason.Message.ReplaceLineEndings(" ")}");
    return 1;
}
