/*
 * Builds the bench command, which measures frame costs in one of two ways: with --window it draws
 * bot play, otherwise it stages a fight at each scale asked for. ParseScales checks the scales
 * while the command line is parsed, so the handler only gets numbers within range.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Spinneret.Playtest.Benchmarks;

public static class BenchVerb
{
    private const int LargestScale = 16;

    public static Command Create()
    {
        var scale = new Option<int[]>("--scale")
        {
            Description = "How many times 60 spiders, 200 humans and 300 pick-ups are in the fight; several, such as 1,4,8, "
                + "are run in turn and compared with the first.",
            HelpName = "K[,K...]",
            DefaultValueFactory = _ => [1],
            CustomParser = ParseScales,
        };
        var window = new Option<bool>("--window") { Description = "Draw ordinary mid-game play instead of staging a fight." };

        return Verb.Create("bench", "Measures what a frame costs.", [scale, window], (session, arguments, report) =>
        {
            if (arguments.GetValue(window))
                new DrawnPlay(session).Measure(report);
            else
                new CostCurve(session, arguments.GetValue(scale)!).Measure(report);
        });
    }

    private static int[] ParseScales(ArgumentResult given)
    {
        var scales = new List<int>();
        foreach (var part in given.Tokens[0].Value.Split(','))
        {
            // The text 1,4,8 gives three scales; a 0, a 17 or an empty part, as in 1,,4, fails the
            // whole option.
            if (!int.TryParse(part, out var value) || value is < 1 or > LargestScale)
            {
                given.AddError($"--scale needs whole numbers from 1 to {LargestScale}, such as 1,4,8, not '{given.Tokens[0].Value}'.");
                return [];
            }

            scales.Add(value);
        }

        // Order is kept because CostCurve divides by the first entry: 4,1 gives ratios against
        // scale 4.
        return [.. scales];
    }
}
