namespace Spinneret.Game.UI.Hud;

/// <summary>Turns up with the first quest at which the shop is open.</summary>
public sealed class OpenShopButtonWidget : GameScreenWidget
{
    private QuestManager _questManager = null!;

    protected override void OnEnable() => (_questManager = Game.QuestManager).OnQuestStarted += OnQuestStarted;

    protected override void OnDisable() => _questManager.OnQuestStarted -= OnQuestStarted;

    private void OnQuestStarted(int block, int quest)
    {
        if (!IsVisible && Game.PurchaseWrapper.IsShopAccessible(block, quest))
            Show();
    }
}
