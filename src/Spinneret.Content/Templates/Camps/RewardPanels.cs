/*
 * Builds the panel that follows a camp to show its rewards, and the entries of icon and count that
 * such a panel lists. Panel makes an empty, hidden pill whose row grows with its content. Element
 * makes one entry without a picture and gives it the shared sprite table, from which a picture can
 * be found by reward type.
 */
using Spinneret.Content.Screens;
using Spinneret.Content.Screens.Kit;

namespace Spinneret.Content.Templates.Camps;

internal static class RewardPanels
{
    private const float IconSide = 54;

    // Over the yard's far side; any higher, and the counters would cover it from the camp's front.
    private const float Lift = 300;

    private static readonly Dictionary<RewardType, Sprite> s_sprites = new()
    {
        [RewardType.Meat] = Icons.Meat,
        [RewardType.Mutagen] = Icons.Mutagen,
        [RewardType.Experience] = Icons.Skull,
        [RewardType.HealPotion] = Icons.Potion,
        [RewardType.BeastCoin] = Icons.BeastCoin,
        [RewardType.Bones] = Icons.Bone,
    };

    public static RewardPanel Panel()
    {
        var root = new Box("Reward panel").Sized(0).Hidden();
        var row = root.AddRow(spacing: 16, padding: new(22, 8, 26, 8), fit: Fit.Both).Sized(0);
        row.Add(new Image(Skins.Pill));
        var panel = root.Add(new RewardPanel(row) { FollowOffset = new(0, Lift) });
        // Each fade gets a canvas group on its own box, here the root and below the row, so that
        // the two never write to the same one.
        root.Add(new FadesNearTop(root.Add(new CanvasGroup()), GameInterface.TopBand));
        row.Add(new FadesOverPlayer(row.Add(new CanvasGroup())));
        return panel;
    }

    public static CampRewardElement Element()
    {
        var root = new Box("Camp reward").Sized(IconSide);
        root.Add(new StackLayout(Orientation.Horizontal) { Spacing = 4, Alignment = Anchor.Center, Fit = Fit.Width });
        return root.Add(new CampRewardElement(root.AddIcon(null, IconSide), root.AddLabel(new(36)).Snug(), s_sprites));
    }
}
