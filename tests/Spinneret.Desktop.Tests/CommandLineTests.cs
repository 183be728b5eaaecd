/*
 * Runs the command line in-process and checks its exit code, the options it launches with and what
 * it prints. Run captures the error stream and Said does the redirecting, while the help test
 * compares standard output with the option table in the README.
 */
using System.Text.RegularExpressions;

namespace Spinneret.Desktop.Tests;

public sealed partial class CommandLineTests
{
    /// <summary>
    /// Zero width and height mark a size that must be refused. The cases sit on both limits and
    /// just outside them, and 160x90 fails because its height is under 160.
    /// </summary>
    [Theory]
    [InlineData("90x160", 90, 160)]
    [InlineData("8192X8192", 8192, 8192)]
    [InlineData("89x160", 0, 0)]
    [InlineData("90x159", 0, 0)]
    [InlineData("160x90", 0, 0)]
    [InlineData("8193x960", 0, 0)]
    [InlineData("540x960x2", 0, 0)]
    [InlineData("+540x960", 0, 0)]
    public void A_window_too_small_to_read_is_refused(string size, int width, int height)
    {
        var (code, started, said) = Run("--data-dir", "/nowhere", "--size", size);

        if (width == 0)
        {
            // A null here shows that the launch callback was never called.
            Assert.Equal((2, null), (code, started));
            Assert.StartsWith("Spinneret: --size needs WxH, from 90x160 to 8192x8192", said);
        }
        else
        {
            Assert.Equal((0, (width, height)), (code, started!.Size));
        }
    }

    [Fact]
    public void The_help_says_of_each_option_what_the_readme_says()
    {
        var readme = File.ReadAllLines(Path.Combine(Repository.Folder, "README.md"));
        var rows = readme.Select(line => OptionRow().Match(line)).Where(row => row.Success).ToList();
        var help = Said(() => Run("--help"), Console.SetOut, Console.Out);

        // The exact list also proves that the pattern found the rows; with no match, the loop
        // below would check nothing.
        Assert.Equal(["--data-dir", "--size", "--seed", "--dev"], rows.Select(row => row.Groups["option"].Value));
        foreach (var row in rows)
            Assert.Contains(row.Groups["does"].Value, Regex.Replace(help, @"\s+", " "), StringComparison.OrdinalIgnoreCase);
    }

    private static (int Code, LaunchOptions? Started, string Said) Run(params string[] args)
    {
        LaunchOptions? started = null;
        var code = 0;
        // The callback keeps the options and returns 0, so a launch is seen in both results.
        var said = Said(() => code = CommandLine.Run(args, options => (started = options) is null ? 1 : 0), Console.SetError, Console.Error);
        return (code, started, said);
    }

    private static string Said(Action run, Action<TextWriter> redirect, TextWriter original)
    {
        var heard = new StringWriter();
        redirect(heard);
        try
        {
            run();
        }
        finally
        {
            // The console's writers are shared by the whole process, so the old one returns even
            // when the run throws.
            redirect(original);
        }

        return heard.ToString();
    }

    // A row of the README's table of options: | `--size WxH` | the window's size ... |
    [GeneratedRegex(@"^\| `(?<option>--[a-z-]+)[^`]*` \| (?<does>[^|]+?) \|$")]
    private static partial Regex OptionRow();
}
