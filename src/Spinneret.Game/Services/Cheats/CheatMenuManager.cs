/*
 * Each button of the panel calls one method here, which acts directly on the running game, its
 * dialogs or the language. EnableCheatMenu swaps the panel with the button that opens it, and
 * ChangePanel steps through the pages by way of ShowPage. Both refresh the statistics, which are a
 * snapshot and do not follow the counters in between.
 */
namespace Spinneret.Game.Services.Cheats;

/// <summary>What the buttons of the developer's panel do. It is built only in developer mode.</summary>
public sealed class CheatMenuManager : GameComponent
{
    private const int Handout = 100;
    private const int ExperiencePercent = 15;
    private const int BonesPercent = 30;

    /// <summary>
    /// The order is what BtnSpawnSpider's index refers to, so moving an entry changes what the
    /// existing buttons spawn.
    /// </summary>
    private static readonly SpiderType[] s_spiders =
        [SpiderType.Warrior, SpiderType.Worker, SpiderType.Knight, SpiderType.Shooter];

    private int _curIndex;

    public required Box MainPanel { get; init; }

    public required IReadOnlyList<Box> MenuPanels { get; init; }

    public required Box ActivateButton { get; init; }

    /// <summary>The lifetime counters, one a line.</summary>
    public required Label Statistics { get; init; }

    public required Func<Node> CloudSaveCanvasPrefab { get; init; }

    /// <summary>
    /// Null if there is no such dialog, in which case the buttons that step or complete it do
    /// nothing.
    /// </summary>
    private static QuestDialog? QuestDialog => Game.DialogsManager.GetDialog<QuestDialog>();

    public void EnableCheatMenu(bool enable)
    {
        (MainPanel.Active, ActivateButton.Active) = (enable, !enable);
        RefreshStatistics();
    }

    /// <summary>
    /// Wraps round: with three pages, 0, 1, 2, then 0 again. There must be at least one page, since
    /// the remainder by zero throws.
    /// </summary>
    public void ChangePanel() => ShowPage((_curIndex + 1) % MenuPanels.Count);

    public void BtnMeat() => Game.ChangeMeat(Handout);

    public void BtnMutagen() => Game.ChangeMutagen(Handout);

    /// <param name="index">1 a warrior, 2 a worker, 3 a knight, 4 a shooter.</param>
    public void BtnSpawnSpider(int index)
    {
        // An index outside the list is ignored; 2 takes entry 1, the worker.
        if (index >= 1 && index <= s_spiders.Length)
            Game.UnitsManager.GetSpider(s_spiders[index - 1]);
    }

    public void BtnAddExp() => Game.PlayerModel.AddWithCheats(ExperiencePercent);

    public void BtnAddBones() => Game.Mutations.AddExperienceWithCheats(BonesPercent);

    /// <summary>
    /// Does nothing when the barn has no point to give.
    /// </summary>
    public void BtnAddCocoonBarn() => Game.NestMediator.Barn.GetPoint()?.AddCocoon(new(180, Rng.Angle, 0));

    public void BtnChangeLanguage()
    {
        var localization = Stage.Current.Localization;
        // Wraps to the first language after the last; until the localization is initialized the
        // button does nothing.
        if (localization.IsInitialized)
            GlobalManager.SelectLocale((localization.SelectedIndex + 1) % localization.Locales.Count);
    }

    public void ShowDeathDialog() => Game.DialogsManager.OpenDialog<DeathDialog>();

    public void ShowQuestDialog() => Game.DialogsManager.OpenDialog<QuestDialog>();

    public void HideQuestDialog() => Game.DialogsManager.CloseDialog<QuestDialog>();

    public void NextStepInQuestDialog()
    {
        var total = Rng.Range(0, 100);
        var from = Rng.Range(0, total - 1);
        // Made-up progress that advances by one, such as from 12 to 13 of 40.
        QuestDialog?.NextStep(from, from + 1, total);
    }

    public void CompleteInQuestDialog() => QuestDialog?.Complete();

    public void ShowCloudSavesDialog()
    {
        // The panel makes way first, then a newly requested canvas is added under this node.
        EnableCheatMenu(false);
        Node.AddChild(CloudSaveCanvasPrefab());
    }

    protected override void OnStart()
    {
        EnableCheatMenu(false);
        ShowPage(_curIndex);
    }

    private void ShowPage(int shown)
    {
        _curIndex = shown;
        // Visits all the pages, so that the one shown before is switched off as well.
        foreach (var (index, page) in MenuPanels.Index())
            page.Active = index == shown;

        RefreshStatistics();
    }

    private void RefreshStatistics()
    {
        var counts = Game.Statistics;
        Statistics.Text = $"MeatCount :{counts.MeatCount}\nMutagenCount :{counts.MutagenCount}\nCampCount :{counts.CampCount}\n"
            + $"PlayerExpCount :{counts.PlayerExpCount}\nEggsCount :{counts.EggsCount}";
    }
}
