/*
 * Checks how zones gain, keep and lose their camps: cooldowns gated by quest and level, signs that
 * fade near the screen's top, zones opened by a level, and scripted camps. Many tests save,
 * restart or load an edited save and then compare the rebuilt world with the one before. Zones are
 * therefore looked up again after each restart instead of being held in a variable across it.
 */
using System.Globalization;

namespace Spinneret.Game.Tests.World.Zones;

public sealed class ZoneTests
{
    /// <summary>
    /// Reads the instance on each access, so that lines after a restart see the zones of the
    /// running game.
    /// </summary>
    private static ZonesManager Zones => GameManager.Instance.ZonesManager;

    [Theory]
    [InlineData(12, 2, false, false)]
    [InlineData(14, 1, false, false)]
    [InlineData(14, 2, true, false)]
    [InlineData(18, 2, true, false)]
    [InlineData(20, 2, true, true)]
    public void A_block_counts_down_only_once_the_quests_and_the_level_allow(int quest, int level, bool small, bool others)
    {
        using var game = TestGame.At(quest, level);

        // The blocks come in a fixed order, small camps first. Quest 14 at level 1 starts nothing,
        // level 2 starts the small block, and quest 20 starts the other two.
        Assert.Equal([small, others, others], Zones[ZoneType.Default]!.Blocks.Select(block => block.Timer.Elapsed > 0));
    }

    [Fact]
    public void A_gate_sign_shows_in_the_middle_of_the_screen_and_is_gone_under_the_top_bars()
    {
        using var game = TestGame.At(14, level: 2);
        var ui = game.Manager.UIManager;
        var sign = game.Session.All<FadesUnderBars>().MinBy(each => each.Position.Length())!;
        var group = sign.Node.Get<CanvasGroup>()!;
        // The sign's height is replaced by the camera's before subtracting, so the direction is
        // level and the player stays on the ground plane.
        var towardsCamera = Vector3.Normalize(ui.MainCamera.Position - sign.Position with { Y = ui.MainCamera.Position.Y });

        game.Session.PutPlayer(sign.Position, settleSeconds: 2);
        Assert.Equal(1, group.Alpha);

        game.Session.PutPlayer(sign.Position + towardsCamera * 26, settleSeconds: 2);
        // Confirms the setup before the fade is judged: the sign must be within 350 canvas units
        // of the top edge, or an alpha of 0 would prove nothing about the bars.
        Assert.True(ui.WorldToCanvasPosition(sign.Position).Y > ui.Canvas.Height / 2 - 350, "the sign is not under the top bars");
        Assert.Equal(0, group.Alpha);
    }

    [Theory]
    [InlineData(10, 2)]
    [InlineData(100, 3)]
    [InlineData(-5000, 2)]
    public void Saved_camps_are_back_and_time_away_counts_towards_the_next(int secondsAway, int camps)
    {
        using var game = TestGame.At(22, level: 3, save => save.Zones =
            [new() { Type = ZoneType.Woodcutter, IsUnlocked = true, Sml = 2, SmlTime = 40, Bonus = 1 }]);
        game.Manager.Save(forceSave: true);
        var save = game.StoredSave;
        // The block time is set again on the stored copy, because the game has been running since
        // the staged save was loaded.
        save.Zones.Single(zone => zone.Type == ZoneType.Woodcutter).SmlTime = 40;
        // The invariant culture keeps the written time independent of the machine's regional
        // settings.
        save.Time.Offline = GameTime.UtcNow.AddSeconds(-secondsAway).ToString(CultureInfo.InvariantCulture);

        game.Session.StartFrom(save);

        Assert.Equal(camps, Small().Slots.Count(slot => slot.Camp is { IsLive: true }));
        Assert.Equal(1, Zones[ZoneType.Woodcutter]![CampVariant.Bonus]!.CampsCount);
        // With three camps the timer is not checked; with two, it must still hold more than 15 and
        // at most 40 seconds.
        Assert.True(camps == 3 || Small().Timer.Remained is > 15 and <= 40, $"{Small().Timer.Remained} s are left");

        static ZoneDataBlock Small() => Zones[ZoneType.Woodcutter]![CampVariant.Small]!;
    }

    [Fact]
    public void A_save_with_too_many_camps_and_no_monster_kind_still_plays()
    {
        using var game = TestGame.At(33, level: 7, save =>
        {
            save.CurrentCampsType = CampType.Mine;
            save.Zones = [new() { Type = ZoneType.Default, Sml = 99 }, new() { Type = ZoneType.Boss, Lab = 7 }];
        });

        var small = Zones[ZoneType.Default]![CampVariant.Small]!;
        // The saved 99 is cut to the number of slots. In the same way, a Lab count of 7 gives one
        // lair, and the kind Mine, which is no monster kind, gives way to Scorpions.
        Assert.Equal(small.Slots.Count, small.CampsCount);
        Assert.Equal(CampType.Scorpions, Assert.Single(Zones.Camps.OfType<BossCamp>()).Type);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(7.5f)]
    [InlineData(10)]
    public void A_level_opens_its_zone_with_all_its_camps_whenever_the_player_quits(float secondsAfter)
    {
        using var game = TestGame.At(16, level: 2);
        Assert.True(((UnlockableZone)Zones[ZoneType.Woodcutter]!).Fence.Active);

        // The model is given the level 3 player first, so that listeners to the level-up read the
        // new level.
        game.Manager.PlayerModel.InitModel(StagedSave.At(TestGame.Tuning, 16, level: 3).Player);
        game.Manager.PlayerModel.RaiseLevelUp();
        // The three waits quit at different moments after the level-up; the reloaded zone must be
        // open and full in each case.
        game.RunSeconds(secondsAfter);
        game.Restart();
        game.RunSeconds(2);

        var zone = (UnlockableZone)Zones[ZoneType.Woodcutter]!;
        Assert.False(zone.Fence.Active);
        Assert.All(zone.Blocks, block => Assert.Equal(block.Capacity, block.CampsCount));
        Assert.False(Zones.IsZoneUnlocked(ZoneType.Shaft));
    }

    [Fact]
    public void A_camp_that_is_still_collapsing_when_the_player_quits_stays_fallen_for_a_whole_cooldown()
    {
        using var game = TestGame.At(33, level: 7, save => save.Zones = [new() { Type = ZoneType.Boss, Lab = 1 }]);
        var cooldown = BossZone().BlockTimer.Duration;
        Zones.Camps.OfType<BossCamp>().Single().Death();
        game.RunSeconds(1);

        game.Restart();

        Assert.Empty(Zones.Camps.OfType<BossCamp>());
        Assert.True(BossZone().DestroyedCamp.Active);
        // The 20 seconds allow for time spent around the restart. The cooldown must be nearly
        // whole although the collapse had not finished.
        Assert.InRange(BossZone().BlockTimer.Remained, cooldown - 20, cooldown);

        static BossZone BossZone() => (BossZone)Zones[ZoneType.Boss]!;
    }

    [Fact]
    public void The_tutorial_begins_in_a_shut_and_empty_world()
    {
        // The save claims camps and an open Woodcutter zone, but at quest 2 neither may appear.
        using var game = TestGame.At(2, edit: save => save.Zones =
            [new() { Type = ZoneType.Default, Sml = 2 }, new() { Type = ZoneType.Woodcutter, IsUnlocked = true, Sml = 3 }]);

        Assert.Empty(Zones.Camps);
        Assert.False(Zones.IsZoneUnlocked(ZoneType.Woodcutter));
    }

    [Theory]
    [InlineData(ScriptedQuests.FirstCamp, CampVariant.Small)]
    [InlineData(ScriptedQuests.FirstLaboratory, CampVariant.Lab)]
    public void A_scripted_camp_quest_shows_its_camp_and_keeps_it_over_a_restart(int quest, CampVariant variant)
    {
        using var game = TestGame.At(quest, level: 2);
        game.RunUntil(() => Zones.GetRandomCamp(variant) is not null, limitSeconds: 5);
        Assert.True(game.Quests.Tutorial.IsCameraInFly);

        game.Restart();
        game.RunSeconds(3);
        // Exactly one camp must stand after the restart: neither lost nor shown a second time.
        var camp = Assert.Single(Zones.Camps);
        camp.Death();

        Assert.Equal(variant, camp.Variant);
        game.RunUntil(() => game.Quests.GlobalIndex == quest + 1);
    }
}
