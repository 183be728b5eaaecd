using System.Text.Json;

namespace Spinneret.Platform.Backend;

/// <summary>
/// The client of the backend. Requests run one after another on a worker thread; each is answered on the main thread,
/// in a later frame, by exactly one of its two callbacks. A failure comes with a message.
/// </summary>
public sealed class ObjectStore(BackendSettings settings)
{
    private readonly Inbox _inbox = Stage.Current.Inbox;
    private readonly StoreFolder _folder = new(settings, Stage.Current.Host.DataFolder, Stage.Current.Host.Clock);

    /// <summary>The configuration fetched last; empty before the first fetch.</summary>
    public StoredObject Config { get; private set; } = new("config", default, []);

    /// <summary>Completes once every request so far has left its answer for the next frame.</summary>
    public Task Pending { get; private set; } = Task.CompletedTask;

    public void FetchConfig(Action<StoredObject>? done, Action<string>? failed) =>
        Request(_folder.ReadConfig, (config => Config = config) + done, failed);

    public void Query(string className, Action<IReadOnlyList<StoredObject>>? done, Action<string>? failed) =>
        Request(() => _folder.ReadAll(className), done, failed);

    /// <summary>The objects whose text field equals a value.</summary>
    public void Query(
        string className, string field, string value, Action<IReadOnlyList<StoredObject>>? done, Action<string>? failed) =>
        Request(() => _folder.ReadAll(className).FindAll(each => each.GetString(field) == value), done, failed);

    public void Get(string className, string id, Action<StoredObject>? done, Action<string>? failed) =>
        Request(() => _folder.Read(className, id), done, failed);

    /// <summary>Fields are texts, numbers or tables of such; they are copied before the call returns.</summary>
    public void Create(
        string className, IReadOnlyDictionary<string, object?> fields, Action<StoredObject>? done, Action<string>? failed)
    {
        var copy = JsonSerializer.SerializeToNode(fields)!.AsObject();
        Request(() => _folder.Create(className, copy), done, failed);
    }

    public void Delete(string className, string id, Action? done, Action<string>? failed) => Request(
        () =>
        {
            _folder.Delete(className, id);
            return id;
        },
        _ => done?.Invoke(),
        failed);

    private void Request<T>(Func<T> work, Action<T>? done, Action<string>? failed) =>
        Pending = Pending.ContinueWith(_ => _inbox.Post(Answer(work, done, failed)), TaskScheduler.Default);

    private static Action Answer<T>(Func<T> work, Action<T>? done, Action<string>? failed)
    {
        try
        {
            var result = work();
            return () => done?.Invoke(result);
        }
        catch (Exception exception)
        {
            return () => failed?.Invoke(exception.Message);
        }
    }
}
