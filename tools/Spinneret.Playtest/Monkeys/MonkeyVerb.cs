/*
 * Builds the "monkey" command: it declares and validates the options, then hands the session to a
 * MonkeyRun and fills the report from it.
 */
using System.CommandLine;

namespace Spinneret.Playtest.Monkeys;

public static class MonkeyVerb
{
    public static Command Create()
    {
        var minutes = new Option<float>("--minutes") { Description = "How long to go on, on the game's clock.", Required = true };
        var late = new Option<bool>("--late") { Description = "Start near the end of the chain, unless the data folder holds a save." };
        var trace = new Option<bool>("--trace") { Description = "Print what it does, and in the end what it got to see." };
        minutes.Validators.Add(result =>
        {
            // Exactly one number above 0 and below a million passes; NaN fails both comparisons
            // and is turned down as well.
            if (result.Tokens is not [var token] || !float.TryParse(token.Value, out var value) || value is not (> 0 and < 1e6f))
                result.AddError("--minutes must be a number above 0.");
        });

        return Verb.Create("monkey", "Taps, drags and interrupts at random.", [minutes, late, trace], (session, arguments, report) =>
        {
            // The trace goes to standard error, apart from standard output.
            var run = new MonkeyRun(session, arguments.GetValue(trace) ? Console.Error : null) { StartsLate = arguments.GetValue(late) };
            try
            {
                run.For(arguments.GetValue(minutes) * 60);
            }
            finally
            {
                // In the finally block, so that a run that throws still leaves its figures in the
                // report.
                run.Report(report);
            }
        });
    }
}
