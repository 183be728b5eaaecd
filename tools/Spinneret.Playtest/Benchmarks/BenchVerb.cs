using System.CommandLine;

namespace Spinneret.Playtest.Benchmarks;

public static class BenchVerb
{
    private const int LargestScale = 16;

    public static Command Create()
    {
        var scale = new Option<int>("--scale")
        {
            Description = "How many times 60 spiders, 200 humans and 300 pick-ups are in the fight.",
            DefaultValueFactory = _ => 1,
        };
        var window = new Option<bool>("--window") { Description = "Draw ordinary mid-game play instead of staging a fight." };
        scale.Validators.Add(result =>
        {
            if (result.GetValueOrDefault<int>() is < 1 or > LargestScale)
                result.AddError($"--scale must be from 1 to {LargestScale}.");
        });

        return Verb.Create("bench", "Measures what a frame costs.", [scale, window], (session, arguments, report) =>
        {
            if (arguments.GetValue(window))
                new DrawnPlay(session).Measure(report);
            else
                new StagedFight(session, arguments.GetValue(scale)).Measure(report);
        });
    }
}
