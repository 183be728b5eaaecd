/*
 * Ties the arachnarium tab to the counter's visibility: Show activates the tab after the base
 * counter is shown, and Hide deactivates it before the base hides. The buy button opens the
 * mutagen purchase dialog.
 */
namespace Spinneret.Game.UI.Hud;

/// <summary>The arachnarium tab is open for as long as this counter is shown.</summary>
public sealed class MutagenCounter(Label text, Button buyButton) : Counter(CounterType.Mutagen, text)
{
    public Button BuyButton => buyButton;

    public override void Show(bool withAnimation)
    {
        base.Show(withAnimation);
        Game.GameScreen.Tabs.SetActiveTab<ArachnariumScreen>(true);
        Game.GameScreen.MutagenCountChanged();
    }

    public override void Hide()
    {
        Game.GameScreen.Tabs.SetActiveTab<ArachnariumScreen>(false);
        base.Hide();
    }

    protected override void OnCreate() => buyButton.Clicked += () => Game.DialogsManager.OpenDialog<BuyMutagenDialog>();
}
