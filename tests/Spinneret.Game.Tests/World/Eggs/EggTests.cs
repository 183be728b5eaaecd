/*
 * Follows an egg from laying to hatching or breaking, and the army places booked for it along the
 * way. Lay loads a growing Knight egg straight into the first haven, with no purchase, and the
 * tests then let time pass and compare Booked with the births counted in the statistics. An egg
 * holds its places while it grows; hatching passes them to the spider, and breaking gives them
 * back.
 */
namespace Spinneret.Game.Tests.World.Eggs;

public sealed class EggTests
{
    private static HavenWrapper Haven => GameManager.Instance.NestMediator.EggsController[0].HavenWrapper;

    private static int Booked => GameManager.Instance.ArmyController.BookedCapacity;

    private static int KnightSlots => TestGame.Tuning.Army[SpiderType.Knight].RequiredSlots;

    [Fact]
    public void An_egg_counts_down_and_hands_its_places_to_one_hatchling()
    {
        using var game = TestGame.At(quest: 10);
        var ends = 0;
        Haven.Egg.OnDeath += () => ends++;
        Lay(seconds: 4.9f);

        game.RunSeconds(0.1f);
        // About 4.8 seconds are left, and the label shows whole seconds rounded down.
        Assert.Equal("4s", Haven.Node.GetAllBelow<Label>().Single().Text);
        game.RunSeconds(4.6f);
        Assert.Equal((0, KnightSlots), (game.Manager.Statistics.SpidersBirths, Booked));

        game.RunUntil(() => !Haven.IsActive, limitSeconds: 6);
        // Booked is unchanged by the birth: the hatchling takes over the egg's places and does not
        // book its own on top.
        Assert.Equal((1, 1, KnightSlots), (game.Manager.Statistics.SpidersBirths, ends, Booked));
    }

    [Fact]
    public void An_egg_broken_in_its_last_shake_frees_its_places_at_once_and_never_hatches()
    {
        using var game = TestGame.At(quest: 10);
        Lay(seconds: 1);
        game.RunSeconds(0.5f);

        Haven.Egg.GetDamage(10_000);
        // Saved straight after the blow, while the haven is still active, to show that a broken
        // egg is already stored as inactive.
        game.Manager.Save(forceSave: true);
        Assert.Equal(0, Booked);
        Assert.False(game.StoredSave.Nest.Eggs[0].Active);

        // The haven outlives the egg: still active 5.2 seconds after the blow, and closed by 5.4.
        game.RunSeconds(5.2f);
        Assert.True(Haven.IsActive);
        game.RunSeconds(0.2f);
        Assert.Equal((false, 0, 0), (Haven.IsActive, Booked, game.Manager.Statistics.SpidersBirths));
    }

    [Fact]
    public void An_egg_whose_countdown_has_just_ended_still_hatches_after_a_restart()
    {
        using var game = TestGame.At(quest: 10);
        Lay(seconds: 3);
        // Stops in the short gap where the countdown is at zero but the egg has not hatched, so
        // that the restart saves just that state.
        game.RunUntil(() => Haven.Egg.Cooldown == 0);
        Assert.True(Haven.Egg.IsGrowing);

        game.Restart();
        game.RunUntil(() => !Haven.Egg.IsGrowing);

        Assert.Equal((1, KnightSlots), (game.Manager.Statistics.SpidersBirths, Booked));
    }

    [Fact]
    public void A_fire_lit_twice_burns_once_and_goes_out_after_three_seconds()
    {
        using var game = TestGame.At(quest: 10);
        var (egg, fire) = (Haven.Egg, Haven.Egg.Tuning.Fire);
        Lay(seconds: 60);

        egg.Burning();
        game.RunSeconds(1);
        // Were the fire lit anew here, it would burn until second 4, but at 3.3 it must be out.
        egg.Burning();
        game.RunSeconds(2.3f);

        Assert.False(egg.IsBurning || egg.FireParticle.Active);
        // Damage falls once per interval over three seconds, with a part interval counted as
        // whole: at 0.8 seconds, 3 / 0.8 = 3.75 gives four hits.
        Assert.Equal(egg.Tuning.Health - fire.Damage * MathF.Ceiling(3 / fire.Interval), egg.HealthHandler.Health);
    }

    [Fact]
    public void An_egg_waits_through_the_tutorial_and_starts_to_count_down_when_it_is_over()
    {
        using var game = TestGame.At(quest: 0);
        var spare = game.Manager.NestMediator.EggsController;
        // The second haven needs its area bought before it can be used; its egg and the one in the
        // first haven then wait side by side.
        spare.Areas[1].Purchase(withAnimation: false);
        var egg = spare[1].HavenWrapper.Egg;
        spare[1].HavenWrapper.Load(new() { Active = true, Time = 5, Type = SpiderType.Warrior });
        Lay(seconds: 5);

        // The condition also does the work: each time it is polled, it completes the active quest
        // of block 0, which carries the game through the tutorial.
        game.RunUntil(() =>
        {
            if (game.Quests.CurrentQuest is { State: QuestState.Active, Position.Block: 0 } quest)
                quest.SetProgress(quest.TargetCount);

            return game.Quests.IDPair >= QuestGates.AfterTutorial;
        }, limitSeconds: 90);
        // The time spent in the tutorial must not have touched the countdown.
        Assert.Equal(5, egg.Cooldown, tolerance: 0.05);

        game.RunUntil(() => !egg.IsGrowing, limitSeconds: 6);
    }

    private static void Lay(float seconds) => Haven.Load(new() { Active = true, Time = seconds, Type = SpiderType.Knight });
}
