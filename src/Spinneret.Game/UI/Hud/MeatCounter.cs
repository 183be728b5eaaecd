namespace Spinneret.Game.UI.Hud;

/// <summary>The upgrades tab is open for as long as this counter is shown.</summary>
public sealed class MeatCounter(Label text) : Counter(CounterType.Meat, text)
{
    public override void Show(bool withAnimation)
    {
        base.Show(withAnimation);
        Game.GameScreen.Tabs.SetActiveTab<UpgradesDialog>(true);
        Game.GameScreen.MeatCountChanged();
    }

    public override void Hide()
    {
        Game.GameScreen.Tabs.SetActiveTab<UpgradesDialog>(false);
        base.Hide();
    }
}
