/*
 * Checks how DrawingLibrary spreads the taking of portraits over frames, on a clock moved by hand.
 * The callback given to the library advances that clock by the cost of one portrait, so a frame's
 * budget is spent exactly and without real waiting. BeginFrame opens a frame, Find asks for
 * portraits in it, and PortraitsWaiting tells whether another frame is needed.
 */
using SkiaSharp;
using Spinneret.Desktop.Interface;

namespace Spinneret.Desktop.Tests.Interface;

public sealed class DrawingLibraryTests
{
    private static readonly Drawing s_picture = new(Vector2.One, default, canvas => canvas.Clear(SKColors.White));

    [Fact]
    public void A_page_of_portraits_is_taken_over_several_frames_each_portrait_once()
    {
        var (clock, taken) = (new Clock(), new List<string>());
        var library = new DrawingLibrary(Path.GetTempPath(), portrait =>
        {
            taken.Add(portrait.Name);
            clock.Now += TimeSpan.FromMilliseconds(5);
            return s_picture;
        }, clock);
        Portrait[] page = [.. "abcde".Select(name => new Portrait(name.ToString(), () => new Node()))];

        var frames = new List<string>();
        do
        {
            library.BeginFrame();
            // The whole page is asked for again in each frame, so a portrait taken earlier must
            // come back without calling the callback, which would cost clock time and list its
            // name twice.
            frames.Add(string.Concat(page.Where(portrait => library.Find(portrait, mayWait: true) is not null).Select(p => p.Name)));
        }
        while (library.PortraitsWaiting);

        // Two of five milliseconds fill the eight of a frame, and what is in stays in.
        Assert.Equal(["ab", "abcd", "abcde"], frames);
        Assert.Equal(["a", "b", "c", "d", "e"], taken);
    }

    [Fact]
    public void What_is_wanted_to_measure_or_to_texture_never_waits()
    {
        var clock = new Clock();
        var library = new DrawingLibrary(Path.GetTempPath(), _ =>
        {
            clock.Now += TimeSpan.FromMilliseconds(50);
            return s_picture;
        }, clock);

        library.BeginFrame();
        Assert.NotNull(library.Find(new Portrait("first", () => new Node()), mayWait: true));
        Assert.NotNull(library.Find(new Portrait("measured", () => new Node())));
        // By now 100 milliseconds are spent, so a portrait that may wait is put off, though
        // "measured" was still taken after the first 50.
        Assert.Null(library.Find(new Portrait("painted", () => new Node()), mayWait: true));
        Assert.True(library.PortraitsWaiting);

        library.BeginFrame();
        Assert.False(library.PortraitsWaiting);
    }

    private sealed class Clock : TimeProvider
    {
        public TimeSpan Now { get; set; }

        /// <summary>
        /// With one timestamp per tick, elapsed time equals the difference in Now.
        /// </summary>
        public override long TimestampFrequency => TimeSpan.TicksPerSecond;

        public override long GetTimestamp() => Now.Ticks;
    }
}
