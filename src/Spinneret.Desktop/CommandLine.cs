/*
 * Reads the program's arguments and starts the game with them. Run declares the options, parses,
 * and either invokes the chosen action, which calls play with the finished LaunchOptions, or
 * prints one line and returns an exit code. The custom parsers report a bad value through Refuse,
 * which records an error on the parse result instead of throwing, so play is never reached with
 * one.
 */
using System.CommandLine;
using System.CommandLine.Invocation;
using System.CommandLine.Parsing;
using System.Globalization;

namespace Spinneret.Desktop;

internal static class CommandLine
{
    private const int BadArguments = 2;
    private const int LongestSide = 8192;

    // Below this the counters and buttons overlap and no label can be read.
    private static readonly (int Width, int Height) s_smallest = (90, 160);

    public static int Run(string[] args, Func<LaunchOptions, int> play)
    {
        var dataDir = new Option<string>("--data-dir")
        {
            Description = "Keeps the save, the settings and the log in DIR instead of the usual folder.",
            HelpName = "DIR",
            DefaultValueFactory = _ => DataFolder.DefaultPath,
            CustomParser = ParseFolder,
        };
        // Nullable, so that a missing --size stays null and can be told from a given one.
        var size = new Option<(int, int)?>("--size")
        {
            Description = "The window's size, such as 540x960, at least 90x160; the game takes the largest 9:16 rectangle in it.",
            HelpName = "WxH",
            CustomParser = ParseSize,
        };
        var seed = new Option<int?>("--seed")
        {
            Description = "Fixes the dice; by default they are new each time.",
            HelpName = "N",
            CustomParser = ParseSeed,
        };
        var dev = new Option<bool>("--dev") { Description = "Developer keys, the cheat menu and cloud saves." };
        var command = new RootCommand("Hunt, wrap, hatch, and raise a colony of spiders.") { dataDir, size, seed, dev };
        // Removes the directives that RootCommand brings along, such as [suggest], so that
        // bracketed words get no special treatment.
        command.Directives.Clear();
        // Runs only on Invoke. A random seed is drawn only if none was given; since the option is
        // nullable, --seed 0 counts as given.
        command.SetAction(given => play(new(
            given.GetRequiredValue(dataDir),
            given.GetValue(size),
            given.GetValue(seed) ?? Random.Shared.Next(),
            given.GetValue(dev))));

        var parsed = command.Parse(args, new() { ResponseFileTokenReplacer = null });
        // Help and version have actions of their own and go through Invoke as well; for the game,
        // Invoke returns what play returned.
        if (parsed.Action is not ParseErrorAction)
            return parsed.Invoke();

        // Only the first error is shown, to keep the complaint to one line.
        Complain($"{parsed.Errors[0].Message} See --help.");
        return BadArguments;
    }

    public static void Complain(string problem) => Console.Error.WriteLine($"Spinneret: {problem.ReplaceLineEndings(" ")}");

    // Unchecked, "--data-dir --dev" would make a folder of that name.
    private static string? ParseFolder(ArgumentResult given) =>
        given.Tokens[0].Value is var path && !string.IsNullOrWhiteSpace(path) && !path.StartsWith("--")
            ? path
            : Refuse<string>(given, "--data-dir needs a folder");

    /// <summary>
    /// Negative numbers are accepted; 3000000000 does not fit into an int and is refused.
    /// </summary>
    private static int? ParseSeed(ArgumentResult given) =>
        int.TryParse(given.Tokens[0].Value, out var seed) ? seed : Refuse<int?>(given, "--seed needs a whole number of 32 bits");

    /// <summary>
    /// "540x960" and "540X960" give two parts and pass. "540" gives one part and "1x2x3" three, so
    /// neither matches the pattern; in "540x" the empty second part is no number.
    /// </summary>
    private static (int, int)? ParseSize(ArgumentResult given) =>
        given.Tokens[0].Value.Split('x', 'X') is [var across, var down]
        && Side(across, s_smallest.Width) is { } width && Side(down, s_smallest.Height) is { } height
            ? (width, height)
            : Refuse<(int, int)?>(
                given, $"--size needs WxH, from {s_smallest.Width}x{s_smallest.Height} to {LongestSide}x{LongestSide}");

    /// <summary>
    /// Accepts bare digits only, so signs and spaces are refused. Both limits are inclusive: for
    /// the width, 90 and 8192 pass, while 89 gives null.
    /// </summary>
    private static int? Side(string text, int least) =>
        int.TryParse(text, NumberStyles.None, null, out var side) && side >= least && side <= LongestSide ? side : null;

    /// <summary>
    /// The recorded error is what makes the parse fail; the default value returned is only there to
    /// satisfy the parser's signature.
    /// </summary>
    private static T? Refuse<T>(ArgumentResult given, string need)
    {
        given.AddError($"{need}, not '{given.Tokens[0].Value}'.");
        return default;
    }
}
