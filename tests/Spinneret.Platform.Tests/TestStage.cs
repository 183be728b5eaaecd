/*
 * Gives the platform tests a real Stage on a temporary folder, with a log in memory and a fake
 * clock, which advances by the frames a test asks for.
 */
using Microsoft.Extensions.Time.Testing;

namespace Spinneret.Platform.Tests;

/// <summary>A running stage with one empty scene. A logged error that the test does not take fails it.</summary>
public sealed class TestStage : IDisposable
{
    public const float FrameTime = 1 / 60f;

    public TestStage(params SceneDefinition[] moreScenes)
    {
        Stage = new(
            new() { DataFolder = Folder.FullName, Log = Log, Clock = Clock },
            [SceneDefinition.AtOnce("Empty", _ => { }), .. moreScenes]);
        Stage.RunFrame(0);
    }

    public Stage Stage { get; }

    public MemoryLog Log { get; } = new();

    public FakeTimeProvider Clock { get; } = new();

    public DirectoryInfo Folder { get; } = Directory.CreateTempSubdirectory("spinneret-");

    /// <summary>
    /// Looked up at each use, so after a Load it is the root of the new scene.
    /// </summary>
    public Node Root => Stage.Scenes.Loaded[0].Root;

    public void RunFrames(int count, float frameTime = FrameTime)
    {
        for (var i = 0; i < count; i++)
            Stage.RunFrame(frameTime);
    }

    /// <summary>
    /// Rounds to whole frames: 0.1 seconds are 6 frames of 1/60.
    /// </summary>
    public void RunSeconds(float seconds, float frameTime = FrameTime) => RunFrames(Scalar.Round(seconds / frameTime), frameTime);

    public List<string> TakeErrors()
    {
        // Copied first, as Clear empties the log's own list.
        var errors = Log.Errors.ToList();
        Log.Errors.Clear();
        return errors;
    }

    public void Dispose()
    {
        // The stage closes before its folder is deleted. The check comes last, so it also sees
        // errors logged while closing, and the folder is gone even if it fails.
        Stage.Dispose();
        Folder.Delete(recursive: true);
        Assert.Empty(Log.Errors);
    }
}
