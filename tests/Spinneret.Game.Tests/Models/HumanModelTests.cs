/*
 * Checks that a human rig switched by SetSkin looks just like one newly built for that type. A
 * single rig goes through all types in turn, tinted before each switch, so leftovers of the former
 * type or tint show as a difference.
 */
using Spinneret.Content.Models.Humans;

namespace Spinneret.Game.Tests.Models;

public sealed class HumanModelTests
{
    [Fact]
    public void A_reused_human_keeps_nothing_of_its_former_kind_and_can_still_be_tinted()
    {
        var reused = HumanModel.Build(HumanType.Sheriff);
        foreach (var type in Enum.GetValues<HumanType>())
        {
            (reused.Material.BaseColor, reused.Material.EmissionColor) = (Color.Green, Color.White);

            reused.Skins.SetSkin(type);

            Assert.Equal(Looks(HumanModel.Build(type)), Looks(reused));
            // If the body drew with another material, later tints through the rig would not show.
            Assert.Same(reused.Material, reused.Body.Children[0].Get<Visual>()!.Material);
        }
    }

    private static IEnumerable<(Mesh?, Color, Color)> Looks(HumanRig rig) =>
        rig.Root.GetAllBelow<Visual>().Select(piece => (piece.Mesh, piece.Material.BaseColor, piece.Material.EmissionColor));
}
