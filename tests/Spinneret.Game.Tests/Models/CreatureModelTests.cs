/*
 * Runs creature models on a TestStage and checks the outcome of their animation: feet that stay
 * planted while walking, and a player who gets up after death. The rigs are built without a game
 * around them, so the tests move the root or fire triggers themselves and then let frames pass.
 */
using Spinneret.Content.Models.Creatures.Army;
using Spinneret.Content.Models.Creatures.Monsters;
using Spinneret.Content.Models.Creatures.Players;
using Spinneret.Platform.Tests;

namespace Spinneret.Game.Tests.Models;

public sealed class CreatureModelTests
{
    [Fact]
    public void A_walking_creature_always_has_feet_that_hold_their_place()
    {
        using var stage = new TestStage();
        foreach (var species in new[] { SpiderModels.Hatchling, SpiderModels.Warlord, ScorpionModels.Boss, BeetleModels.Beetle })
        {
            var rig = species.Build();
            stage.Root.AddChild(rig.Root);
            Vector3[] before = [];
            for (var frame = 0; frame < 150; frame++)
            {
                rig.Root.Position += Vectors.Forward * 3 * TestStage.FrameTime;
                stage.RunFrames(1);
                rig.Animator.ApplyPose();

                Vector3[] tips = [.. rig.Animator.Legs!.Chains.Select(leg => leg.Tip)];
                // The first 31 frames give the walk time to settle. After that at least one tip
                // must have moved less than 0.005 since the last frame; the others may be in
                // mid-step.
                if (frame > 30)
                    Assert.Contains(tips.Zip(before, Vector3.Distance), slide => slide < 0.005f);

                before = tips;
            }
        }
    }

    [Theory]
    [InlineData("Resurrect")]
    [InlineData("DeathExit")]
    public void The_player_gets_up_from_death_either_way(string trigger)
    {
        using var stage = new TestStage();
        var rig = PlayerModels.Build(0, 1);
        stage.Root.AddChild(rig.Root);
        // Fired just before death, so that an attack left over would show itself once the player
        // gets up.
        rig.Animator.Fire("Attack");
        rig.Animator.Fire("Death");
        stage.RunSeconds(5);
        Assert.Equal("Death", rig.Animator.StateName);

        rig.Animator.Fire(trigger);
        stage.RunSeconds(0.1f);
        Assert.NotEqual("Attack", rig.Animator.StateName);

        stage.RunSeconds(1.9f);
        Assert.Equal("Idle", rig.Animator.StateName);
    }
}
