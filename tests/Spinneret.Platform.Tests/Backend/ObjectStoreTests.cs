/*
 * Tests the local object store and the reading of its settings. Requests are queued, Pending waits
 * for the work, and callbacks arrive only when the stage runs a frame, so each test awaits first,
 * then runs a frame, then asserts.
 */
namespace Spinneret.Platform.Tests.Backend;

public sealed class ObjectStoreTests : IDisposable
{
    private readonly TestStage _stage = new();
    private readonly ObjectStore _store = new(BackendSettings.Local);

    public void Dispose() => _stage.Dispose();

    [Fact]
    public async Task Objects_are_created_found_and_deleted_and_answers_wait_for_a_frame()
    {
        IReadOnlyList<StoredObject> team = [], saves = [];
        _store.Create("Saves", new Dictionary<string, object?> { ["name"] = "Ada", ["level"] = 4 }, null, Log.Error);
        _store.Create("Saves", new Dictionary<string, object?> { ["name"] = "Bo" }, null, Log.Error);
        _store.Query("DevTeam", found => team = found, Log.Error);
        _store.Query("Saves", "name", "Ada", found => saves = found, Log.Error);
        await _store.Pending;
        // The work is done but no frame has run, so the callback must not have been called yet.
        Assert.Empty(team);

        _stage.RunFrames(1);
        Assert.Single(team);
        Assert.Equal((4, _stage.Clock.GetUtcNow().UtcDateTime), (Assert.Single(saves).GetInt("level"), saves[0].UpdatedAt));

        _store.Delete("Saves", saves[0].Id, null, Log.Error);
        // The query is issued right after the delete without a wait and must already see its
        // effect.
        _store.Query("Saves", found => saves = found, Log.Error);
        await _store.Pending;
        _stage.RunFrames(1);
        Assert.Equal("Bo", Assert.Single(saves).GetString("name"));
    }

    [Theory]
    [InlineData("../..", "prefs")]
    [InlineData("DevTeam", "../../../prefs")]
    [InlineData("DevTeam", "missing")]
    public async Task Deleting_what_is_not_in_the_store_fails(string className, string id)
    {
        // The first two cases use parent steps in the class name or id to point outside the store;
        // the third id is simply unknown. Each must give one error and leave this file alone.
        var outside = Path.Combine(_stage.Folder.FullName, "prefs.json");
        File.WriteAllText(outside, "{}");

        _store.Delete(className, id, null, Log.Error);
        await _store.Pending;
        _stage.RunFrames(1);

        Assert.Single(_stage.TakeErrors());
        Assert.True(File.Exists(outside));
    }

    [Theory]
    [InlineData("""{"address":"team","applicationId":"app","key":"secret"}""", "team")]
    [InlineData("""{"address":"team","key":secret}""", "backend")]
    public void Settings_are_read_without_ever_showing_the_key(string text, string address)
    {
        File.WriteAllText(Path.Combine(_stage.Folder.FullName, "backend.json"), text);

        var settings = BackendSettings.Load(_stage.Folder.FullName);

        Assert.Equal(address, settings.Address);
        // The errors are searched too, because a parse message could quote the text it failed on.
        Assert.DoesNotContain("secret", settings + string.Concat(_stage.TakeErrors()));
    }
}
