namespace Spinneret.Game.UI.Widgets;

/// <summary>Shows what the hole's bonus multiplies by, which the remote tuning may change.</summary>
public sealed class HoleBonusLabel(Label label) : GameComponent
{
    protected override void OnEnable() => label.Text = $"x{Game.RewardAdsWrapper.HoleAdData.MeatBonus}";
}
