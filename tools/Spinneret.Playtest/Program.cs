/*
 * Hands the command line to one of four verbs and returns the result as exit code.
 */
using System.CommandLine;
using Spinneret.Playtest.Benchmarks;
using Spinneret.Playtest.Bots;
using Spinneret.Playtest.Monkeys;
using Spinneret.Playtest.Tours;

return new RootCommand("Plays, photographs and measures the real game.")
{
    PlayVerb.Create(),
    MonkeyVerb.Create(),
    TourVerb.Create(),
    BenchVerb.Create(),
}.Parse(args).Invoke();
