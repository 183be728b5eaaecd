/*
 * Swaps the background sprite around the base class's arrow hint. ResetBounce restores the plain
 * sprite also when the hint ends by itself, as the base routine calls this override.
 */
namespace Spinneret.Game.UI.Hud;

/// <summary>Changes its colour for as long as it hints.</summary>
public sealed class PlayerUpgradeButton : UpgradeButton
{
    public required Image Background { get; init; }

    public required Sprite BackgroundSprite { get; init; }

    public required Sprite UpgradeBackgroundSprite { get; init; }

    public override void Bounce()
    {
        if (!IsBouncing)
            Background.Sprite = UpgradeBackgroundSprite;

        base.Bounce();
    }

    public override void ResetBounce()
    {
        Background.Sprite = BackgroundSprite;
        base.ResetBounce();
    }
}
