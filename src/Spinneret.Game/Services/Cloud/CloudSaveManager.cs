/*
 * Lets a developer pick a team member, list that member's saves, and store, delete or load one.
 * Refreshing the names leads through ShowNames and ChooseName to RefreshSaves, whose answer
 * rebuilds the rows in ShowSaves; saving and deleting also end in RefreshSaves, whether they
 * succeed or fail. SetRequestInProgress marks the start of a request and Finish its end, and the
 * flag they share blocks name refreshes, deletes and loads in between.
 */
namespace Spinneret.Game.Services.Cloud;

/// <summary>The developer's panel that keeps saved games in the backend, under the names of the team.</summary>
public sealed class CloudSaveManager(ICloudAdapter cloud) : GameComponent
{
    private readonly List<SavesListElement> _rows = [];
    private string _currentUserName = "";

    /// <summary>Shown while a request runs.</summary>
    public required Box StatusIndicator { get; init; }

    public required Button ButtonClose { get; init; }

    public required Dropdown DevNamesDropdown { get; init; }

    public required Button ButtonRefreshNames { get; init; }

    public required Button ButtonSave { get; init; }

    /// <summary>Adds an empty row to the list.</summary>
    public required Func<SavesListElement> AddSavesElement { get; init; }

    public bool IsRequestInProgress { get; private set; }

    public IReadOnlyList<SavesListElement> Rows => _rows;

    protected override void OnStart()
    {
        ButtonClose.Clicked += Node.Destroy;
        ButtonRefreshNames.Clicked += RefreshNames;
        ButtonSave.Clicked += Save;
        DevNamesDropdown.Changed += _ => ChooseName();
        // Nothing can be chosen or saved until names have been fetched, so only closing and
        // refreshing are open at first.
        StatusIndicator.Active = DevNamesDropdown.Interactable = ButtonSave.Interactable = false;
    }

    private static void Trace(string message) => Log.Info(message.LogFormat("CloudSaves"));

    private static IEnumerator<Wait> Restart()
    {
        // Puts the reload in a later frame than the button press, so that it does not run inside
        // the row's own click handler.
        yield return Wait.Frame;
        GlobalManager.Instance.Reload();
    }

    private void SetRequestInProgress(bool running)
    {
        StatusIndicator.Active = IsRequestInProgress = running;
        DevNamesDropdown.Interactable = !running;
        // Saving needs a chosen name as well as an idle panel. RefreshNames clears the name, so
        // the button stays off when the names cannot be fetched.
        ButtonSave.Interactable = !running && _currentUserName != "";
    }

    private void RefreshNames()
    {
        if (IsRequestInProgress)
            return;

        _currentUserName = "";
        SetRequestInProgress(true);
        cloud.GetDevNamesListAsync(message => Finish($"DevNames List update error: {message}"), ShowNames);
    }

    private void ShowNames(IReadOnlyList<string> names)
    {
        if (names.Count == 0)
        {
            Finish("DevNames List is Empty");
            return;
        }

        Trace($"Received {names.Count} names");
        DevNamesDropdown.Options = names;
        // Fetches the saves for the name the dropdown now shows, without waiting for the user to
        // change it.
        ChooseName();
    }

    private void ChooseName()
    {
        _currentUserName = DevNamesDropdown.Text;
        RefreshSaves();
    }

    private void RefreshSaves()
    {
        // A running request is no reason to stop here, unlike in RefreshNames: this is also the
        // second half of a name refresh, a save or a delete, and the flag is still set from the
        // first half.
        SetRequestInProgress(true);
        cloud.GetDevSavesForName(
            _currentUserName,
            message => ShowSaves([], $"Saves Retrieve Error: {message}"),
            saves => ShowSaves(saves, "Saves Retrieve Success"));
    }

    /// <summary>
    /// Both outcomes come here. An error brings an empty list, which clears the old rows; that
    /// includes a member without saves, as the adapter reports this as a failure.
    /// </summary>
    private void ShowSaves(IReadOnlyList<SavesElementData> saves, string outcome)
    {
        // The answer may come after the panel was closed.
        if (IsDestroyed)
            return;

        _rows.ForEach(row => row.Node.Destroy());
        _rows.Clear();
        foreach (var save in saves)
        {
            var row = AddSavesElement();
            row.Init(save);
            row.OnDeletePressedEvent.AddListener(Delete);
            row.OnLoadPressedEvent.AddListener(Load);
            _rows.Add(row);
        }

        Finish(outcome);
    }

    private void Finish(string outcome)
    {
        Trace(outcome);
        SetRequestInProgress(false);
    }

    /// <summary>
    /// The list is fetched again after a failed save or delete too, so the rows show what the
    /// backend holds. The answer to that fetch then ends the request.
    /// </summary>
    private void RefreshAfterFailure(string message)
    {
        Trace($"Request failed: {message}");
        RefreshSaves();
    }

    private void Save()
    {
        if (_currentUserName == "")
            return;

        // Must come before SavesString is read below, so that the upload holds what this save
        // leaves there.
        Game.Save(forceSave: false);
        SetRequestInProgress(true);
        // ObjectId and Date stay at their defaults, as the adapter does not send them.
        var save = new SavesElementData(
            Stage.Current.Host.Version, Game.PlayerModel.Level, GlobalManager.Instance.SavedData.SavesString);
        cloud.SaveDevSaveData(save with { Name = _currentUserName }, RefreshAfterFailure, RefreshSaves);
    }

    private void Delete(string objectId)
    {
        if (IsRequestInProgress)
            return;

        SetRequestInProgress(true);
        cloud.DeleteObject(SavesElementData.ClassName, objectId, RefreshAfterFailure, RefreshSaves);
    }

    private void Load(string savedData)
    {
        if (IsRequestInProgress)
            return;

        if (!GlobalManager.Instance.SavedData.Load(savedData, withSave: true))
        {
            Trace("The stored save cannot be read; the local one stays.");
            return;
        }

        Trace($"Load SavedData: {savedData}");

        // Not a routine of the panel: closing it must not leave a game running that can no longer be saved.
        GlobalManager.Instance.Run(Restart());
    }
}
