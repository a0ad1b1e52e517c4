/*
 * Prints the help or runs the game and returns 0; a startup or content failure becomes one line in
 * the log and returns 1, while other exceptions go uncaught.
 */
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
catch (Exception exception) when (exception is StartupException || ContentException.Within(exception) is not null)
{
    var reason = ContentException.Within(exception) ?? exception;
    log.WriteLine($"tessmoor: {reason.Message.ReplaceLineEndings(" ")}");
    return 1;
}
