/*
 * Turns a test game's analytics file into short strings, counting its lines before an action so
 * that only the events added by it are returned.
 */
using System.Text.Json.Nodes;

namespace Spinneret.Game.Tests.Services;

internal static class AnalyticsFile
{
    /// <summary>The events that an action causes, each as its values joined by blanks.</summary>
    public static string[] EventsOf(this TestGame game, Action action)
    {
        var before = Lines(game).Length;
        action();
        return [.. Lines(game).Skip(before)
            .Select(line => string.Join(' ', JsonNode.Parse(line)!.AsObject().Select(each => each.Value)))];
    }

    private static string[] Lines(TestGame game)
    {
        // Events still held in memory would otherwise be missing from the count.
        game.Session.Stage.Publisher.Analytics.Flush();
        var path = Path.Combine(game.Session.Folder, "analytics.jsonl");
        return File.Exists(path) ? File.ReadAllLines(path) : [];
    }
}
