/*
 * Builds game events as JSON lines and appends them to analytics.jsonl in batches. Each event
 * method opens an object with Event, chains With for its fields and closes it with End. They share
 * one writer and one buffer, so an event must be ended before the next begins. The buffer is
 * emptied by Flush, which End calls on size and Advance on elapsed time.
 */
using System.Buffers;
using System.Text.Json;

namespace Spinneret.Platform.Publisher;

/// <summary>
/// Member names go into the log through Enum.GetName, so renaming one changes the written data.
/// </summary>
public enum ResourceFlowType
{
    Source,
    Sink,
}

public enum AdAction
{
    Show,
    Clicked,
    RewardReceived,
    FailedShow,
}

/// <summary>analytics.jsonl: one JSON object a line. Events come many a second, so they are written in batches.</summary>
public sealed class Analytics
{
    private const long LimitBytes = 1 << 20;
    /// <summary>
    /// 16 &lt;&lt; 10 is 16,384 bytes. End compares after a whole event, so a batch may exceed this
    /// but never splits a line.
    /// </summary>
    private const int BatchBytes = 16 << 10;
    private const float LongestWaitSeconds = 5;

    private readonly RollingFile _file;
    private readonly ArrayBufferWriter<byte> _batch = new();
    private readonly Utf8JsonWriter _json;
    private double _flushedAt;
    private bool _failureLogged;

    internal Analytics(string folder)
    {
        _file = new(Path.Combine(folder, "analytics.jsonl"), LimitBytes);
        _json = new(_batch);
    }

    public void Checkpoint(string name) => Event("checkpoint").With("name", name).End();

    public void Custom(string name, string key, string value) =>
        Event("custom").With("name", name).With("key", key).With("value", value).End();

    public void ResourceFlow(
        ResourceFlowType flow, string resource, int amount, int finalAmount, string itemType, string itemId,
        string reason = "Other") =>
        Event("resourceFlow").With("flow", Enum.GetName(flow)).With("resource", resource).With("amount", amount)
            .With("finalAmount", finalAmount).With("itemType", itemType).With("itemId", itemId).With("reason", reason).End();

    public void TutorialStepStarted(int stage) => Event("tutorialStepStarted").With("stage", stage).End();

    public void TutorialStepCompleted() => Event("tutorialStepCompleted").End();

    public void LevelStarted(int level) => Event("levelStarted").With("level", level).End();

    public void LevelCompleted() => Event("levelCompleted").End();

    public void LevelFailed(string reason) => Event("levelFailed").With("reason", reason).End();

    public void MenuOpened(string name) => Event("menuOpened").With("name", name).End();

    public void MenuClosed(string name) => Event("menuClosed").With("name", name).End();

    public void ItemUpgraded(string itemId, int level, string type = "Upgrade", string reason = "Other") =>
        Event("itemUpgraded").With("type", type).With("itemId", itemId).With("level", level).With("reason", reason).End();

    public void Attribution(string name) => Event("attribution").With("name", name).End();

    public void Ad(AdAction action, AdKind kind, string network, string placement) =>
        Event("ad").With("action", Enum.GetName(action)).With("adType", Enum.GetName(kind)).With("network", network)
            .With("placement", placement).End();

    public void Revenue(AdRevenue revenue)
    {
        Event("adRevenue").With("adType", Enum.GetName(revenue.Kind)).With("network", revenue.Network)
            .With("placement", revenue.Placement);
        // Written directly because With takes only text and integers, and a float does not convert
        // implicitly to int.
        _json.WriteNumber("amount", revenue.Amount);
        End();
    }

    /// <summary>Events that the disk refuses are dropped: they are not worth the memory.</summary>
    public void Flush()
    {
        if (_batch.WrittenCount > 0 && !_file.TryAppend(_batch.WrittenSpan) && !_failureLogged)
        {
            // Never set back, so repeated failures log one line per instance.
            _failureLogged = true;
            Log.Info("analytics.jsonl cannot be written; events are being dropped");
        }

        // Runs after success, failure or an empty batch alike, which keeps the buffer from growing
        // while the disk refuses.
        _batch.ResetWrittenCount();
        _flushedAt = GameTime.RealNow;
    }

    internal void Advance()
    {
        // Real time, so a batch still goes out while the game is paused.
        if (GameTime.RealNow - _flushedAt > LongestWaitSeconds)
            Flush();
    }

    private Analytics Event(string kind)
    {
        // The writer accepts one root value; without a reset the second event would throw. Bytes
        // already in the batch stay.
        _json.Reset();
        _json.WriteStartObject();
        return With("event", kind);
    }

    private Analytics With(string name, string? value)
    {
        // A null value is written as JSON null, and so is an enum value without a name.
        _json.WriteString(name, value);
        return this;
    }

    private Analytics With(string name, int value)
    {
        _json.WriteNumber(name, value);
        return this;
    }

    private void End()
    {
        _json.WriteEndObject();
        // The writer holds its bytes until flushed, so this must precede the newline, which goes
        // straight to the batch.
        _json.Flush();
        _batch.Write("\n"u8);
        if (_batch.WrittenCount >= BatchBytes)
            Flush();
    }
}
