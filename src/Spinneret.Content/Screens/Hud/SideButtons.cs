/*
 * Adds three round buttons to the game screen: potion, shop and boss. Each method starts from
 * AddIconButton, adjusts the result and puts a component on the button's box that receives the
 * pieces it needs. The potion also gets a Potions component on the parent, and the boss's
 * component is returned to the caller.
 */
using Spinneret.Content.Screens.Kit;
using Spinneret.Content.Tuning;

namespace Spinneret.Content.Screens.Hud;

/// <summary>The round buttons along the sides of the game screen.</summary>
internal static class SideButtons
{
    // The potion and the boss face each other, under the announcements and over the hints of the tabs.
    private const float Side = 176;
    private const float Inset = 130;
    /// <summary>
    /// The potion and boss buttons reach down to 470 - 88 = 382, and the tab arrows up to 230 + 24
    /// + 42 = 296.
    /// </summary>
    private const float Height = 470;

    public static void AddPotion(IBoxed parent, HudTuning tuning)
    {
        var potion = parent.AddIconButton(Skins.RoundPlum, Icons.Potion, Side).CenteredAt(Anchor.BottomRight, -Inset, Height);
        var filler = potion.Face.AddImage(Skins.Ring).Tinted(Palette.Green).Filled(Fill.Clockwise, 0).Stretched(5);
        var badge = potion.Face.AddBadge("0", 68);
        parent.Box.Add(new Potions(potion.Box.Add(new HealPotion
        {
            Button = potion,
            Counter = badge.Box,
            Text = badge.Label,
            Filler = filler,
            Cooldown = tuning.PotionCooldown,
        })));
    }

    public static void AddShopButton(IBoxed parent)
    {
        var shop = parent.AddIconButton(Skins.RoundGold, Icons.GiftChest, 112).CenteredAt(Anchor.TopRight, -80, -210);
        shop.Icon.Sized(88);
        var group = shop.Box.Add(new CanvasGroup());
        shop.Box.Add(new OpenShopButtonWidget { RootTransform = shop.Box, Button = shop, CanvasGroup = group });
        // The game screen and its tabs are looked up at the tap, so they need not exist yet when
        // the button is built.
        shop.Button.Clicked += () => GameManager.Instance.GameScreen.Tabs.SwitchTab<ShopDialog>();
    }

    public static BossIcon AddBossIcon(IBoxed parent)
    {
        var boss = parent.AddIconButton(Skins.RoundRed, Icons.Scorpion, Side).CenteredAt(Anchor.BottomLeft, Inset, Height);
        // The disc is added after the icon, so it must move to first place to lie behind it.
        boss.Face.AddImage(Skins.Disc).Tinted(Palette.Ivory).Stretched(18).Box.MoveToFirst();
        var timer = boss.Face.AddPill().WithBorder(float.PositiveInfinity).Sized(180, 50).CenteredAt(Anchor.Bottom, 0, -6);
        return boss.Box.Add(new BossIcon
        {
            Button = boss,
            Icon = boss.Icon,
            Icons = new Dictionary<CampType, Sprite> { [CampType.Scorpions] = Icons.Scorpion, [CampType.Beetles] = Icons.Beetle },
            TimerObjects = timer.Box,
            Timer = timer.AddLabel(TextStyle.Small).Stretched(14, 0),
        });
    }
}
