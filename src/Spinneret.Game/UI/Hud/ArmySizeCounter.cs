namespace Spinneret.Game.UI.Hud;

/// <summary>Booked places against the army's maximum. It flashes red when a spider does not fit, and sells a place.</summary>
public class ArmySizeCounter(Label text, Button button, Box houseIcon) : Counter(CounterType.ArmySize, text)
{
    private readonly CounterPulse _valuePulse = new();
    private readonly CounterPulse _limitPulse = new();
    private Action? _showValue;
    private Action? _whiten;
    private string _value = "";

    public Button Button => button;

    /// <summary>Where the houses of new places land.</summary>
    public Box HouseIcon => houseIcon;

    public void SetCounter(string value)
    {
        _value = value;
        _valuePulse.Play(Node, _showValue ??= () => Text.Text = _value);
    }

    public override void Show(bool withAnimation)
    {
        Text.Text = Game.ArmyController.CounterValue;
        base.Show(withAnimation);
    }

    protected override void OnCreate()
    {
        var army = Game.ArmyController;
        button.Clicked += Buy;
        army.OnArmySizeChange += SetCounter;
        army.OnArmyLimitAchieved += Warn;
        WhenDestroyed(() =>
        {
            army.OnArmySizeChange -= SetCounter;
            army.OnArmyLimitAchieved -= Warn;
        });
    }

    private static void Buy()
    {
        if (Game.PlayerUpgrades.GetUpgrade(PlayerUpgrade.Parameter.ArmySize) is { IsMax: false })
            Game.DialogsManager.OpenDialog<BuyArmyPlaceDialog>();
    }

    // On real time like the pulse: the warning mostly comes from a page, with the game paused.
    private void Warn()
    {
        Text.ColorTo(Color.Red, CounterPulse.HalfSeconds).Unscaled();
        _limitPulse.Play(Node, _whiten ??= () => Text.ColorTo(Color.White, CounterPulse.HalfSeconds).Unscaled());
    }
}
