/*
 * Feeds faults to a ConsoleLog over a StringWriter: a repeated one is printed once, while a broken
 * content file silences the log and is thrown on request.
 */
namespace Tessmoor.Desktop.Tests;

public class ConsoleLogTests
{
    [Fact]
    public void A_fault_is_written_once_and_a_broken_content_file_ends_the_run_instead()
    {
        var output = new StringWriter();
        var log = new ConsoleLog(output);
        void Fail(Exception fault) => log.Write(new LogEntry(LogLevel.Error, fault.Message, fault));

        Fail(new InvalidOperationException("every frame"));
        Fail(new InvalidOperationException("every frame"));
        log.ThrowIfContentIsBroken();
        // The content fault sits inside another exception, as when a static initializer fails, so
        // the log has to look within.
        Fail(new TypeInitializationException("Layout", new ContentException("art/cup.svg", "the file is missing.")));
        Fail(new InvalidOperationException("for want of the cup"));

        Assert.Equal("error: every frame", output.ToString().TrimEnd());
        Assert.StartsWith("content/art/cup.svg", Assert.Throws<ContentException>(log.ThrowIfContentIsBroken).Message);
    }
}
