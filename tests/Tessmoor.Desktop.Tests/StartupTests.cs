/*
 * Checks what is settled before a game starts: the command line's options and the data folder. A
 * refusal is a StartupException whose message has to name the cause.
 */
namespace Tessmoor.Desktop.Tests;

public class StartupTests
{
    [Fact]
    public void Options_are_read_in_any_order()
    {
        var options = Options.Parse(["--seed", "-7", "--size", "540x960", "--data-dir", "some folder"]);

        Assert.Equal(new Options { Seed = -7, Size = (540, 960), DataFolder = "some folder" }, options);
    }

    /// <summary>
    /// Each line is split at its spaces, so "--seed" alone has no value after it, while 99999999999
    /// is a whole number but too large for an int.
    /// </summary>
    [Theory]
    [InlineData("--fast", "'--fast'")]
    [InlineData("--seed", "needs a value")]
    [InlineData("--seed x", "whole number")]
    [InlineData("--seed 99999999999", "from -2147483648 to 2147483647")]
    [InlineData("--size 540", "540x960")]
    [InlineData("--size 0x0", "540x960")]
    public void A_bad_option_is_refused_with_its_reason(string line, string reason) =>
        Assert.Contains(reason, Assert.Throws<StartupException>(() => Options.Parse(line.Split(' '))).Message);

    /// <summary>
    /// The first path lies beneath the assembly's own file, so no folder can be made there.
    /// </summary>
    public static TheoryData<string, string> UnusableFolders => new()
    {
        { Path.Combine(typeof(Options).Assembly.Location, "data"), "cannot be used" },
        // A folder that even root can make no file in, as a read-only one is to everybody else.
        { "/proc", "cannot be written" },
    };

    [Theory]
    [MemberData(nameof(UnusableFolders))]
    public void A_data_folder_that_cannot_be_used_is_named_and_no_file_in_it(string folder, string reason)
    {
        var message = Assert.Throws<StartupException>(() => DataFolder.Prepare(folder)).Message;

        Assert.StartsWith($"the data folder '{folder}' {reason}", message);
        Assert.DoesNotContain(folder + Path.DirectorySeparatorChar, message);
    }
}
