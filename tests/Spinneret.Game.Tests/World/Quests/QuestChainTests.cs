/*
 * Checks the quest chain from a saved position onwards: what a load restores, which goals are
 * passed at once, how progress is counted and kept, and how arrow, hand, camera and panel follow
 * the current quest. Quests are addressed by a global index across all blocks, while IDPair names
 * the block and the quest within it. TestGame.At loads a save at an index, RunUntilQuest lets the
 * game play on to one, and Restart loads what the game has saved.
 */
namespace Spinneret.Game.Tests.World.Quests;

public sealed class QuestChainTests
{
    /// <summary>
    /// The save holds 30 meat in each case. At quest 7 the meat comes back as 0 with both counters
    /// hidden, at 9 the meat and its counter are there, and at 18 the mutagen counter is too.
    /// </summary>
    [Theory]
    [InlineData(7, 0, false, false)]
    [InlineData(9, 30, true, false)]
    [InlineData(18, 30, true, true)]
    public void A_save_comes_back_with_what_its_position_allows(int quest, int meat, bool meatShown, bool mutagenShown)
    {
        using var game = TestGame.At(quest, edit: save => save.Currency.Meat = 30);
        var counters = game.Manager.Counters;

        Assert.Equal((quest, meat), (game.Quests.GlobalIndex, game.Manager.Meat));
        Assert.Equal(meatShown, counters[CounterType.Meat]!.IsVisible);
        Assert.Equal(mutagenShown, counters[CounterType.Mutagen]!.IsVisible);
    }

    [Fact]
    public void Progress_is_shown_counted_on_and_saved_and_only_the_right_humans_count()
    {
        using var game = TestGame.At(22, level: 3, save => save.Quest.Progress = 2);
        game.Session.RunUntilQuest(22);
        var target = game.Quests.CurrentQuest!.TargetCount;
        Assert.Equal($"2/{target}", game.Manager.DialogsManager.GetDialog<QuestDialog>()!.StepsText.Text);

        // Two humans of different types die but only one may count, so the saved progress of 2
        // becomes 3.
        foreach (var type in (HumanType[])[HumanType.Lumberjack, HumanType.Miner])
            game.Session.PutHuman(type, new(0, 0, 30)).HealthHandler.Kill();

        game.Restart();
        Assert.Equal((22, 3), (game.Quests.GlobalIndex, game.Quests.CurrentQuest!.Count));
    }

    [Fact]
    public void A_game_saved_during_any_completion_goes_on_with_the_next_quest()
    {
        // Index runs before Skip and DistinctBy, so each number stays the global one. The first
        // quest of each type after the tutorial is tried.
        foreach (var (index, quest) in TestGame.Tuning.Quests.All.Index().Skip(6).DistinctBy(each => each.Item.Type))
        {
            // Progress equal to the target is the state of a game closed after the goal was met
            // but before the next quest began.
            using var game = TestGame.At(index, edit: save => save.Quest.Progress = quest.TargetCount);

            Assert.Equal(index + 1, game.Quests.GlobalIndex);
            // Both lines read as "if, then": the hole is visible except when coming from quest 6,
            // and the ovipositor's area is live when coming from 11.
            Assert.True(index == 6 || game.Manager.NestMediator.IsHoleVisible);
            Assert.True(index != 11 || game.Quests.TutorialProps.OvipositorArea.IsLive);
        }
    }

    [Fact]
    public void Goals_that_are_reached_already_are_passed_in_one_go()
    {
        using var game = TestGame.At(15, level: 4, save => save.Nest.Towers = [new() { Id = 0, Active = true }]);

        Assert.Equal("FirstMutagen", game.Quests.CurrentQuest!.UniqueID);
        // The current quest counts as reached, a later one does not, so the chain has not run past
        // its stop.
        Assert.Equal((true, false), (game.Quests.HasReached("FirstMutagen"), game.Quests.HasReached("UnlockKnight")));
    }

    [Fact]
    public void A_level_quest_ends_with_the_level_up_and_after_the_last_the_chain_stays_finished()
    {
        using var game = TestGame.At(37, level: 8);
        var model = game.Manager.PlayerModel;
        game.Session.RunUntilQuest(37);

        // The table holds running totals, so one level costs the difference of two entries: 700
        // and 900 would make it 200.
        model.AddExperience(TestGame.Tuning.Player.ExperiencePerLevel[8] - TestGame.Tuning.Player.ExperiencePerLevel[7]);
        game.RunUntil(() => game.Manager.GameScreen.LevelUpDialog.Node.Active);
        game.RunSeconds(4);
        game.Session.Tap(game.Manager.GameScreen.LevelUpDialog.ContinueButton.Box);
        game.RunUntil(() => game.Quests.IsFinished);
        game.Restart();

        // Index 37 was the last quest. A finished chain stands one past it, has no current quest,
        // and must load that way too.
        Assert.Equal((38, new QuestPosition(6, 6)), (game.Quests.GlobalIndex, game.Quests.IDPair));
        Assert.Null(game.Quests.CurrentQuest);
    }

    [Fact]
    public void A_full_barn_and_a_full_back_do_not_keep_the_hole_shut()
    {
        using var game = TestGame.At(6, edit: save => save.Nest.CocoonsCount = 100);

        // With the barn and the back both full no cocoon can be picked up or delivered, so quest 6
        // has to end without either.
        while (!game.Player.Stack.IsFull)
            game.Player.Stack.Add(game.Player.Node);

        game.Session.RunUntilQuest(7);
    }

    [Theory]
    [InlineData(6, 3, typeof(Barn))]
    [InlineData(7, 0, typeof(Hole))]
    public void The_arrow_leads_to_where_cocoons_are_put_down(int quest, int cocoons, Type expected)
    {
        using var game = TestGame.At(quest);
        game.Session.RunUntilQuest(quest);

        for (var i = 0; i < cocoons; i++)
            game.Player.Stack.Add(game.Player.Node);
        game.RunSeconds(0.1f);

        // The arrow's target is a node, so the building is looked for among its components.
        Assert.Contains(game.Quests.TutorialProps.TargetPointer.Target!.Components, expected.IsInstanceOfType);
    }

    [Fact]
    public void The_upgrade_quest_waits_for_meat_and_its_hand_leaves_when_the_page_opens()
    {
        using var game = TestGame.At(8);
        var (_, _, hand, _, _) = game.Quests.TutorialProps;
        game.RunSeconds(1);
        // Without meat the quest stays pending: the arrow is shown and the hand is not.
        Assert.Equal((QuestState.Pending, false), (game.Quests.CurrentQuest!.State, hand.IsVisible));
        Assert.True(game.Quests.TutorialProps.TargetPointer.IsArrowActive);

        game.Manager.ChangeMeat(5);
        game.RunSeconds(1);
        Assert.True(hand.Hand.IsLive);

        // Taps exactly where the hand points, so the quest moves on only if the hand is over the
        // right button.
        game.Session.Tap(hand.RectParent.Position.AsVector2());
        game.Session.RunUntilQuest(9);
        Assert.False(hand.Hand.IsLive);
    }

    [Fact]
    public void The_generator_drops_again_after_a_restart_in_its_quest()
    {
        using var game = TestGame.At(17, level: 3);
        game.Session.RunUntilQuest(17);
        // The generator is left lying for these seconds, and the restart comes before anyone
        // collects it.
        game.RunSeconds(4);

        game.Restart();
        game.Session.RunUntilQuest(17);
        game.Session.PutPlayer(game.Quests.CurrentQuest!.PointerTarget!.Position);
        game.Session.RunUntilQuest(18);

        // Exactly one mutagen, although the drop took place both before and after the restart.
        Assert.Equal(1, game.Manager.Mutagen);
    }

    [Theory]
    [InlineData(13, CampVariant.Small)]
    [InlineData(19, CampVariant.Lab)]
    public void A_scripted_camp_is_flown_to_and_a_restart_does_not_add_another(int quest, CampVariant variant)
    {
        // Starts one quest early with progress already at 1, so the chain itself enters the
        // scripted quest.
        using var game = TestGame.At(quest - 1, level: 2, save => save.Quest.Progress = 1);
        // Single throws when there is no such camp or more than one, so calling this after the
        // restart is also the check against a second camp.
        Camp TheCamp() => game.Session.All<Camp>().Single(camp => camp.IsLive && camp.Variant == variant);
        game.Session.RunUntilQuest(quest);
        game.RunSeconds(0.2f);
        Assert.Same(TheCamp().Node, game.Quests.TutorialProps.TutorialCamera.Follow);

        game.Restart();
        game.Session.RunUntilQuest(quest);
        game.RunSeconds(0.2f);
        game.Manager.EventsManager.RaiseActionWithParam(TheCamp());

        game.Session.RunUntilQuest(quest + 1);
    }

    [Fact]
    public void Every_title_fits_the_panel_in_every_language()
    {
        using var game = TestGame.At(14, level: 2);
        var (stage, panel) = (game.Session.Stage, game.Manager.DialogsManager.GetDialog<QuestDialog>()!);
        game.RunSeconds(1);

        for (var language = 0; language < stage.Localization.Locales.Count; language++)
        {
            stage.Localization.Select(language);
            foreach (var quest in TestGame.Tuning.Quests.All)
            {
                panel.SetData(quest.Icon, () => quest.LocalizedTitle, 0, quest.TargetCount);
                // The panel needs a frame to lay out the new title before overflows can be looked
                // for.
                game.Session.RunFrame();
                Assert.Empty(stage.Controls.FindOverflows());
            }
        }
    }

    [Fact]
    public void A_panel_switched_off_in_mid_animation_does_not_stop_the_chain()
    {
        using var game = TestGame.At(12, level: 2);
        game.Session.RunUntilQuest(12);
        game.RunSeconds(1);
        var panel = game.Manager.DialogsManager.GetDialog<QuestDialog>()!;

        // This event fulfils quest 12, which sets the panel's closing animation going.
        game.Manager.EventsManager.PlantEgg();
        game.RunUntil(() => panel.Transition.InTransition);
        // The animation can no longer finish, so reaching quest 13 shows that the chain does not
        // depend on its end.
        panel.Node.Active = false;

        game.Session.RunUntilQuest(13);
    }
}
