/*
 * Builds the play command: it turns the command line into a Playthrough, runs that until the
 * wanted quest and writes its figures into the report. The --newcomer switch decides together who
 * plays, how long a stall may last and whether NewcomerFigures are gathered. The frame time must
 * be set on the session before the run, since Playthrough.Until is what starts it.
 */
using System.CommandLine;
using Spinneret.Playtest.Newcomers;

namespace Spinneret.Playtest.Bots;

public static class PlayVerb
{
    /// <summary>Ten minutes of play without a step along the chain: a person would give up.</summary>
    private const float NewcomerStallSeconds = 600;

    public static Command Create()
    {
        // Without a value the limit is int.MaxValue, so the run goes on until the quest chain is
        // finished or something stops it.
        var until = new Option<int>("--until-quest")
        {
            Description = "Stop when the quest of this global index is current.",
            DefaultValueFactory = _ => int.MaxValue,
        };
        var noVideos = new Option<bool>("--no-videos") { Description = "No rewarded video is ever ready." };
        var restart = new Option<float?>("--restart-every")
        {
            Description = "Quit and start again after this many seconds, from block 1 on.",
        };
        var fps = new Option<int>("--fps") { Description = "Frames a second.", DefaultValueFactory = _ => 60 };
        var trace = new Option<bool>("--trace")
        {
            Description = "Print a line for each quest, for balancing, and for each offer the newcomer saw run out.",
        };
        var newcomer = new Option<bool>("--newcomer")
        {
            Description = "Play as a newcomer: only what the screen shows, at a person's pace.",
        };
        // Both ends are allowed: 10 and 240 pass, 9 and 241 are refused. This also keeps zero out
        // of the division that gives the frame time.
        fps.Validators.Add(result =>
        {
            if (result.GetValueOrDefault<int>() is < 10 or > 240)
                result.AddError("--fps must be from 10 to 240.");
        });

        return Verb.Create("play", "Plays the quest chain with the pointer.", [until, noVideos, restart, fps, trace, newcomer],
            (session, arguments, report) =>
        {
            session.FrameTime = 1f / arguments.GetValue(fps);
            var withVideos = !arguments.GetValue(noVideos);
            var traceTo = arguments.GetValue(trace) ? Console.Error : null;
            using var figures = arguments.GetValue(newcomer) ? new NewcomerFigures(session, traceTo) : null;
            // Made once, outside the factory, so that the newcomer made after a restart gets its
            // landmarks from the same object.
            var landmarks = new Landmarks();
            var run = new Playthrough(session)
            {
                WithVideos = withVideos,
                RestartEvery = arguments.GetValue(restart),
                Trace = traceTo,
                StallSeconds = figures is null ? 900 : NewcomerStallSeconds,
                NewPlayer = figures is null ? session => new Bot(session) : session => new Newcomer(session, landmarks.Renewed(), withVideos),
                OnStall = () => figures?.CountStall(),
            };
            try
            {
                run.Until(arguments.GetValue(until));
            }
            finally
            {
                // A stall or a broken invariant leaves Until by an exception; the figures gathered
                // so far are still reported.
                run.Report(report);
                figures?.Report(report);
            }
        });
    }
}
