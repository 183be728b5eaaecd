/*
 * Plays the boss and monsters zones through a staged game: lairs and their rewards, the boss
 * announcement that opens the monsters zone, quest glances at camps, and cocoon theft by raiders.
 * Each test starts a game at a chosen quest and level, often with edited saved zones, then lets
 * time run and reads the outcome through the current GameManager. The waits matter as much as the
 * asserts, because dialogs, timers and units only advance while the game runs.
 */
namespace Spinneret.Game.Tests.World.Zones;

public sealed class BossTests
{
    private static GameManager Manager => GameManager.Instance;

    private static BossZone Zone => (BossZone)Manager.ZonesManager[ZoneType.Boss]!;

    [Fact]
    public void Bosses_take_turns_and_each_kind_grants_its_recruit_once()
    {
        using var game = TestGame.At(38, level: 7, save =>
        {
            save.CurrentCampsType = CampType.Beetles;
            save.Zones = [new() { Type = ZoneType.Monsters }, new() { Type = ZoneType.Boss, Lab = 1 }];
        });

        // Beetles come up twice: the third round shows that beating a known kind again adds to the
        // camp count but not to the recruit's level.
        foreach (var (kind, isFirst) in new[] { (CampType.Beetles, true), (CampType.Scorpions, true), (CampType.Beetles, false) })
        {
            var camp = Assert.Single(Manager.ZonesManager.Camps.OfType<BossCamp>());
            var recruit = kind == CampType.Beetles ? SpiderType.BeetleRecruit : SpiderType.ScorpionRecruit;
            // Both values are read before the kill, since the asserts below compare against them:
            // level + 1 on a first win, level + 0 on a repeat, and fallen + 1 either way.
            var (level, fallen) = (Manager.ArmyController.GetModelByType(recruit)!.Level, Manager.Statistics.CampCount);
            Assert.Equal((kind, kind), (camp.Type, Manager.ZonesManager.MonstersZone.CampsType));
            camp.CoreStructures[0].GetDamage(100_000);
            // Breaking the core does not finish the lair. The camp falls only after the live boss
            // found below is beaten as well.
            Assert.False(camp.IsDead || Zone.DestroyedCamp.Active);

            game.Session.All<Boss>().Single(boss => boss is { IsLive: true, IsDead: false }).GetDamage(100_000);
            // The reward dialog is expected only for a first win, so the repeat round must not
            // wait for its button.
            if (isFirst)
                game.Session.TapWhenReady(Manager.DialogsManager.GetDialog<RewardDialog>()!.OkButton);
            game.RunUntil(() => Zone.DestroyedCamp.Active);

            Assert.Equal(level + (isFirst ? 1 : 0), Manager.ArmyController.GetModelByType(recruit)!.Level);
            Assert.Equal(fallen + 1, Manager.Statistics.CampCount);
            Assert.True(Manager.GameScreen.BossIcon.IsTimerActive);
            game.RunSeconds(0.1f);
            // Setting the timer to its full duration ends the cooldown at once. The wait after it
            // lets the ruin give way to the next lair, which the next round needs to find exactly
            // one BossCamp.
            Zone.BlockTimer.SetTime(Zone.BlockTimer.Duration);
            game.RunUntil(() => !Zone.DestroyedCamp.Active);
        }
    }

    [Fact]
    public void The_boss_is_announced_once_and_the_monsters_zone_opens_after_it()
    {
        using var game = TestGame.At(24, level: 4, save => save.Zones = [new() { Type = ZoneType.Default, Sml = 2 }]);
        var openings = 0;
        Manager.DialogsManager.OnOpenDialog += dialog => openings += dialog is BossDialog ? 1 : 0;
        // Health is refilled after every frame, so that damage does not build up over the long
        // waits and disturb the scene.
        game.Session.FrameEnded += game.Player.Health.ResetHealth;

        // A second quest starts while the dialog is pending.
        foreach (var camp in Manager.ZonesManager.Camps.Where(camp => camp is NotifiedCamp).ToList())
            camp.Death();
        game.RunUntil(() => openings > 0, limitSeconds: 70);
        // The quest has already moved from 24 to 25 while the zone is still locked: closing the
        // dialog opens it, not the quest change.
        Assert.Equal(25, game.Quests.GlobalIndex);
        Assert.False(Manager.ZonesManager.IsZoneUnlocked(ZoneType.Monsters));
        game.Session.TapWhenReady(Manager.DialogsManager.GetDialog<BossDialog>()!.CloseButton);
        // These 15 seconds leave room for a second announcement, which would raise the count above
        // 1 or leave the game paused.
        game.RunSeconds(15);

        Assert.Equal((1, false), (openings, Manager.GamePaused));
        Assert.NotNull(Manager.ZonesManager.GetRandomCampByType(CampType.Scorpions));
        Assert.True(Manager.GameScreen.BossIcon.IsActive);
    }

    [Theory]
    [InlineData(24, false)]
    [InlineData(30, false)]
    [InlineData(30, true)]
    public void Resumed_with_the_monsters_zone_locked_the_boss_is_introduced_once_and_its_closing_opens_the_zone(
        int quest, bool fromIcon)
    {
        using var game = TestGame.At(quest, level: 5, save => save.Zones = [new() { Type = ZoneType.Default, Sml = 2 }]);
        var openings = 0;
        Manager.DialogsManager.OnOpenDialog += dialog => openings += dialog is BossDialog ? 1 : 0;
        game.Session.FrameEnded += game.Player.Health.ResetHealth;
        game.RunUntil(() => Manager.GameScreen.BossIcon.IsActive);

        // The icon opens the dialog by hand. Without a tap it has to open by itself within 70
        // seconds.
        if (fromIcon)
            game.Session.Tap(Manager.GameScreen.BossIcon.Button.Box);
        else
            game.RunUntil(() => openings > 0, limitSeconds: 70);
        game.Session.TapWhenReady(Manager.DialogsManager.GetDialog<BossDialog>()!.CloseButton);
        // The wait is longer than the 70 seconds allowed for the dialog to open by itself, so an
        // introduction still pending after a tap on the icon would show up as a second opening.
        game.RunSeconds(80);

        Assert.Equal(1, openings);
        Assert.True(Manager.ZonesManager.IsZoneUnlocked(ZoneType.Monsters));
    }

    [Fact]
    public void A_boss_lair_is_no_lab_to_destroy_and_a_glance_skips_camps_that_are_falling()
    {
        using var game = TestGame.At(28, level: 7, save =>
            save.Zones = [new() { Type = ZoneType.Monsters }, new() { Type = ZoneType.Boss, Lab = 1 }]);
        var (camera, panel) = (game.Quests.TutorialProps.TutorialCamera, Manager.DialogsManager.GetDialog<QuestDialog>()!);
        game.RunSeconds(6);
        var lair = Assert.Single(Manager.ZonesManager.Camps.OfType<BossCamp>());
        game.Session.Tap(panel.Button.Box);
        game.RunSeconds(0.2f);
        // The lair is saved under Lab, yet the quest panel's glance must not pick it as the
        // laboratory to look for.
        Assert.NotSame(lair.Node, camera.Follow);

        // Raising the event with the lair as its parameter must not complete the quest either.
        Manager.EventsManager.RaiseActionWithParam(lair);
        Assert.Equal(QuestState.Active, game.Quests.CurrentQuest!.State);

        var camps = Manager.ZonesManager.Camps.Where(camp => camp.Variant != CampVariant.Lab).ToList();
        Assert.NotEmpty(camps);
        // No time runs between the deaths and the glance, so the camps are still falling when
        // ShowRandomCamp has to refuse them.
        camps.ForEach(camp => camp.Death());
        Assert.False(game.Quests.Tutorial.ShowRandomCamp(CampVariant.Small));
    }

    [Fact]
    public void A_raider_carries_a_cocoon_from_the_barn_to_its_burrow()
    {
        using var game = TestGame.At(22, level: 4, save => save.Nest.CocoonsCount = 1);
        game.Session.PutPlayer(TestGame.Tuning.Map.Waypoints[5].Position);
        game.Session.FrameEnded += game.Player.Health.ResetHealth;
        Raider? thief = null;

        game.RunSeconds(60);
        // The list is taken once, after 60 seconds. The thief is sought in it and the last assert
        // reads it again, so raiders that appear later are not looked at.
        var raiders = game.Session.All<Raider>().ToList();
        game.RunUntil(() => (thief = raiders.Find(raider => raider.WithCocoon)) is not null, limitSeconds: 40);
        game.RunUntil(() => !thief!.IsLive, limitSeconds: 40);

        Assert.False(Manager.NestMediator.Barn.HasCocoon);
        // A raider that is neither live nor dead has left the field by reaching its burrow, not by
        // being killed.
        Assert.False(thief!.IsDead);
        Assert.DoesNotContain(raiders, raider => raider.WithCocoon);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_theft_comes_to_nothing_if_the_raider_dies_or_the_cocoon_is_claimed(bool dies)
    {
        using var game = TestGame.At(22, level: 3, save => save.Nest.CocoonsCount = 1);
        game.Session.PutPlayer(TestGame.Tuning.Map.Waypoints[5].Position);
        var (barn, raider) = (Manager.NestMediator.Barn, Manager.UnitsManager.GetMonster<ScorpionRaider>()!);
        raider.SetStartPoint(barn.Position with { Y = 0 });
        // The flag marks a theft that has begun but not succeeded, which is the moment to
        // interrupt it.
        game.RunUntil(() => raider.Animator.GetFlag("CocoonTheft"));

        if (dies)
            raider.GetDamage(100_000);
        else
            Assert.NotNull(barn.GetCocoon());
        game.RunSeconds(11);

        Assert.False(raider.WithCocoon);
        Assert.True(barn.HasCocoon);
        // The agent tells the cases apart: a killed raider has it switched off, while one that
        // merely lost its prize can still walk.
        Assert.Equal(dies, !raider.Agent.Enabled);
    }
}
