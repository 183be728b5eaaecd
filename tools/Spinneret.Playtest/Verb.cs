/*
 * Wraps a verb's own work in the frame common to the command line. Create adds the shared options
 * and an action that opens a session and calls the verb's delegate; Report runs that action, turns
 * exceptions into logged errors, prints the results and returns the exit code. Log and report are
 * made before the run, so both outlive a failure.
 */
using System.CommandLine;
using System.Text.Json.Nodes;
using Spinneret.Content.Tuning;
using Spinneret.Desktop.Windowing;
using Spinneret.Playtest.Sessions;

namespace Spinneret.Playtest;

/// <summary>What all verbs share: --seed, --data-dir, one JSON object as the last line, and failing on any error.</summary>
public static class Verb
{
    private const int ErrorsShown = 10;

    /// <param name="run">Writes its figures into the report as it goes, so that a failed run still has them.</param>
    public static Command Create(string name, string description, Option[] options, Action<Session, ParseResult, JsonObject> run)
    {
        var seed = new Option<int>("--seed") { Description = "The seed of the game's dice.", DefaultValueFactory = _ => 1 };
        var dataDir = new Option<string?>("--data-dir") { Description = "The data folder; by default a fresh temporary one." };
        var command = new Command(name, description) { seed, dataDir };
        foreach (var option in options)
            command.Add(option);

        command.SetAction(arguments =>
            Report((log, report) =>
            {
                // Disposed when this lambda ends, before Report reads the log, so errors logged
                // while closing count too.
                using var session = new Session(log, arguments.GetValue(seed), arguments.GetValue(dataDir));
                run(session, arguments, report);
            }));
        return command;
    }

    private static int Report(Action<MemoryLog, JsonObject> run)
    {
        var (log, report) = (new MemoryLog(), new JsonObject());
        try
        {
            run(log, report);
        }
        catch (Exception exception)
        {
            // These kinds explain themselves by their message; anything else is logged with its
            // type and stack trace.
            var isExpected = exception is PlaytestException or WindowException or DataFolderException or TuningException;
            log.Write(LogLevel.Error, isExpected ? exception.Message : exception.ToString());
        }

        // Repeats are printed once, but the count below includes them: 12 equal errors give one
        // line, an "errors" figure of 12 and exit code 1.
        foreach (var error in log.Errors.Distinct().Take(ErrorsShown))
            Console.Error.WriteLine(error);

        report["errors"] = log.Errors.Count;
        Console.WriteLine(report.ToJsonString());
        return log.Errors.Count == 0 ? 0 : 1;
    }
}
