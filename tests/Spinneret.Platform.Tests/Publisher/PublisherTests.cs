/*
 * Checks advertisements, analytics and remote configuration through the Publisher of a running
 * stage. Events are gathered in a list or a counter and compared after frames have run, while
 * analytics and configuration pass through files in the stage's temporary folder.
 */
namespace Spinneret.Platform.Tests.Publisher;

public sealed class PublisherTests : IDisposable
{
    private readonly TestStage _stage = new();

    private Advertising Ads => _stage.Stage.Publisher.Ads;

    public void Dispose() => _stage.Dispose();

    [Theory]
    [InlineData(AdKind.RewardedVideo, false, 4.9f, "started paid closed")]
    [InlineData(AdKind.RewardedVideo, false, 5.1f, "started paid rewarded closed")]
    [InlineData(AdKind.RewardedVideo, true, 5.1f, "failed")]
    [InlineData(AdKind.Interstitial, false, 1.9f, "started paid")]
    [InlineData(AdKind.Interstitial, false, 6, "started paid closed")]
    public void An_advertisement_runs_in_a_pause_and_reports_how_it_ended(
        AdKind kind, bool failing, float closeAt, string expected)
    {
        var channel = kind == AdKind.Interstitial ? Ads.Interstitials : Ads.RewardedVideos;
        var heard = new List<string>();
        channel.Started += () => heard.Add("started");
        channel.RevenuePaid += _ => heard.Add("paid");
        channel.Rewarded += () => heard.Add("rewarded");
        channel.Closed += () => heard.Add("closed");
        channel.ShowFailed += () => heard.Add("failed");
        (channel.Failing, GameTime.Scale) = (failing, 0);

        // Show raises nothing itself; the events come in the frames that follow, which count real
        // time although the time scale is 0.
        channel.Show("Cage");
        Assert.Empty(heard);
        _stage.RunSeconds(closeAt);
        Assert.Equal(failing, channel.IsReady);
        // What Close does depends on the time shown: an interstitial ignores it at 1.9 seconds,
        // and a rewarded video closed at 4.9 gives no reward. The second call must not report a
        // second closing.
        Ads.Close();
        Ads.Close();

        Assert.Equal(expected, string.Join(' ', heard));
    }

    [Fact]
    public void Analytics_are_whole_lines_of_bounded_size_and_complete_after_quitting()
    {
        var analytics = _stage.Stage.Publisher.Analytics;
        for (var i = 0; i < 30_000; i++)
            analytics.ResourceFlow(ResourceFlowType.Source, "Meat", 1, i, "Meat", "Meat");

        analytics.Checkpoint("Level_2");
        _stage.Stage.Quit();

        Assert.Equal("""{"event":"checkpoint","name":"Level_2"}""", File.ReadLines(InFolder("analytics.jsonl")).Last());
        // 2 << 20 is 2,097,152 bytes, about 70 for each of the 30,000 flows, summed over all files
        // that share the prefix.
        Assert.InRange(_stage.Folder.GetFiles("analytics*").Sum(file => file.Length), 1, 2 << 20);
    }

    [Theory]
    [InlineData(null, 0, 0)]
    [InlineData("""{"I_MEAT":9,"B_ON":true}""", 1, 0)]
    [InlineData("""{"I_MEAT":9,"B_ON":"yes"}""", 0, 1)]
    [InlineData("""{"I_MEAT":9.5}""", 0, 1)]
    [InlineData("[", 0, 1)]
    public void Only_a_sound_remote_configuration_arrives_and_then_also_for_a_late_subscriber(
        string? text, int arrivals, int lines)
    {
        if (text is not null)
            File.WriteAllText(InFolder("remote-config.json"), text);

        // The first stage started before the file was written, so a second one on the same host
        // has to read it. One frame passes before the subscription, which makes the subscriber
        // late.
        using var stage = new Stage(_stage.Stage.Host, [SceneDefinition.AtOnce("Empty", _ => { })]);
        var config = stage.Publisher.RemoteConfig;
        var heard = 0;
        stage.RunFrame(0);
        config.Arrived += () => heard++;
        stage.RunFrame(0);
        stage.RunFrame(0);

        Assert.Equal((arrivals, lines), (heard, _stage.Log.Lines.Count));
        // A file is taken whole or not at all: beside a wrong B_ON even the valid I_MEAT of 9
        // gives way to the fallback of 5.
        Assert.Equal((arrivals == 1 ? 9 : 5, 3), (config.GetInt("I_MEAT", 5), config.GetInt("I_OTHER", 3)));
    }

    private string InFolder(string name) => Path.Combine(_stage.Folder.FullName, name);
}
