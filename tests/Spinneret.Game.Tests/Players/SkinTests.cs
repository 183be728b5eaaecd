/*
 * Checks which meshes of the player's rig are visible after a change of skin. SetSkin is called on
 * a rig standing on a test stage, and Shown gathers the live visuals below its root for comparison
 * with the skin table.
 */
using Spinneret.Content.Models.Creatures.Players;
using Spinneret.Platform.Tests;

namespace Spinneret.Game.Tests.Players;

public sealed class SkinTests
{
    [Fact]
    public void Each_skin_replaces_the_last_whole_and_only_the_grown_bone_branch_carries_the_archer()
    {
        using var stage = new TestStage();
        var rig = PlayerModels.Build();
        stage.Root.AddChild(rig.Root);
        // One rig wears all the skins in turn, so a piece left over from the one before would show
        // up in the set of worn meshes.
        foreach (var skin in PlayerSkins.All.Reverse())
        {
            rig.SkinController.SetSkin(skin.MutationBranchId, skin.PlayerLevel);
            stage.RunFrames(1);

            var worn = Shown(rig).Where(visual => visual.Node != rig.SkeletonHead).Select(visual => visual.Mesh);
            Assert.Equal(skin.Meshes.Select(piece => piece.Mesh).Append(skin.MainMesh).ToHashSet(), worn.ToHashSet()!);
            Assert.DoesNotContain(Shown(rig), visual => visual.Material == skin.Material);
            // True for branch 3 from level 2 on; branch 3 at level 1 and the other branches must
            // have no live skeleton.
            Assert.Equal(skin is { MutationBranchId: 3, PlayerLevel: >= 2 }, rig.Skeleton.IsLive);
        }
    }

    [Fact]
    public void Without_a_matching_skin_the_body_stays_and_the_pieces_go()
    {
        using var stage = new TestStage();
        var rig = PlayerModels.Build(0, 1);
        stage.Root.AddChild(rig.Root);
        var changes = 0;
        rig.SkinController.SkinChanged += () => changes++;

        // No skin fits level 99. The body mesh from Build stays as the single visual, and the
        // change is still announced once.
        rig.SkinController.SetSkin(0, 99);

        Assert.Same(PlayerSkins.All[0].MainMesh, Assert.Single(Shown(rig)).Mesh);
        Assert.Equal(1, changes);
    }

    private static IEnumerable<Visual> Shown(PlayerRig rig) => rig.Root.GetAllBelow<Visual>().Where(visual => visual.IsLive);
}
