/*
 * Checks how a save is written, read, repaired and migrated, and what outlives a restart or a
 * crash. The two migration tests call SaveMigrations.Apply on a SaveData directly; the others
 * start a TestGame on prepared preferences, let it load, and look at the running game or at the
 * text it stored. Tests that expect logged errors say so with expectErrors.
 */
using System.Text.Json.Nodes;
using Spinneret.Content.Scenes;

namespace Spinneret.Game.Tests.Core;

public sealed class SaveTests
{
    private const string Key = SaveDataObjectPrefs.PrefsKey;

    [Fact]
    public void A_first_start_writes_the_fresh_document_in_the_stored_form()
    {
        using var game = TestGame.Fresh();
        game.RunUntilLoaded();

        var document = JsonNode.Parse(game.Preferences.GetString(Key))!.AsObject();

        // Names and their order are compared together, so a field that is added, renamed or moved
        // fails here.
        Assert.Equal(
            "version quest time currency potions spiders player zones nest statistics isRateDialogShown "
            + "recruitsData currentCampsType pickups",
            string.Join(' ', document.Select(field => field.Key)));
        Assert.Equal("""{"blockID":0,"questID":0,"progress":0}""", document["quest"]!.ToJsonString());
        Assert.Equal("""{"meat":0,"mutagen":0,"skipitsRVTickets":0,"beastCoins":0}""", document["currency"]!.ToJsonString());
        Assert.Equal("""{"count":0,"level":-1,"fromCage":0}""", document["spiders"]!["knight"]!.ToJsonString());
        Assert.Equal("""{"_keys":[],"_values":[]}""", document["recruitsData"]!.ToJsonString());
        Assert.Equal(5, (int)document["currentCampsType"]!);
        Assert.Equal(8, document["player"]!["parameterUpgrades"]!.AsArray().Count);
    }

    /// <summary>
    /// In turn: text cut off in the middle, an array and a null where an object is due, and a word
    /// in a number's place.
    /// </summary>
    [Theory]
    [InlineData("{\"quest\":")]
    [InlineData("[]")]
    [InlineData("null")]
    [InlineData("{\"currency\":{\"meat\":\"lots\"}}")]
    public void An_unreadable_save_is_kept_and_the_game_still_starts(string text)
    {
        using var game = TestGame.WithSaveText(text, expectErrors: true);

        game.RunUntilLoaded();

        // The bad text must survive unchanged under a key of its own, while the game goes on from
        // quest 0 and logs the trouble only once.
        Assert.Equal(text, game.Preferences.GetString("PrefsSaves.damaged"));
        Assert.Equal(0, game.Quests.GlobalIndex);
        Assert.Single(game.Session.Log.Errors);
    }

    [Fact]
    public void An_unreadable_save_gives_way_to_the_backup()
    {
        using var game = TestGame.Fresh(
            preferences =>
            {
                // The good save is flushed before the broken text replaces it under the same key.
                // Nothing else here provides a backup, so quest 14 and level 3 can only come from
                // this first text.
                preferences.SetString(Key, SaveJson.Write(StagedSave.At(TestGame.Tuning, quest: 14, level: 3)));
                preferences.Flush();
                preferences.SetString(Key, "{");
            },
            expectErrors: true);

        game.RunUntilLoaded();

        Assert.Equal((14, 3), (game.Quests.GlobalIndex, game.Manager.PlayerModel.Level));
    }

    /// <summary>
    /// Both texts are well-formed JSON. The first leaves parts out or null, the second holds values
    /// out of range, such as level 99, negative amounts and ids like 42 or 44.
    /// </summary>
    [Theory]
    [InlineData("""{"quest":{"blockID":2},"time":null,"nest":{"eggs":[null]},"zones":null}""")]
    [InlineData("""
        {"quest":{"blockID":3,"questID":77,"progress":-4},"currency":{"meat":1e15,"mutagen":-3},
         "player":{"level":99,"experience":-5,"currentBranchId":9,"mutationBranches":[{"id":0,"level":40},{"id":8}],
                   "parameterUpgrades":[{"parameterType":3,"parameterLevel":500},{"parameterType":42}]},
         "spiders":{"children":[{"type":31,"count":2}],"warrior":{"count":-1,"level":-7},
                    "knight":{"count":2,"level":50,"fromCage":9}},
         "nest":{"cocoonsCount":2000000000,"ovipositor":{"isLocked":false,"slots":99},
                 "eggs":[{"id":0,"active":true,"time":5,"type":77}]},
         "zones":[{"type":0,"sml":900,"isUnlocked":true},{"id":44}],"currentCampsType":12}
        """)]
    public void A_save_that_the_tables_cannot_serve_is_repaired_and_played(string text)
    {
        using var game = TestGame.WithSaveText(text);

        // Loading alone would not do: five seconds of play follow, so that a bad value which only
        // matters in play shows up too.
        game.Session.RunUntilInControl();
        game.RunSeconds(5);

        // One set of ranges serves both cases, so exact values are not asked for. A mutagen of -3,
        // for instance, must come back as 0 or 1, and meat of 1e15 as no more than
        // MostOfACurrency.
        Assert.InRange(game.Quests.GlobalIndex, 13, 24);
        Assert.InRange(game.Manager.PlayerModel.Level, 1, 15);
        Assert.InRange(game.Manager.Mutagen, 0, 1);
        Assert.InRange(game.Manager.Meat, 0, SaveRepairs.MostOfACurrency);
    }

    /// <summary>
    /// The bones are two and a half times the stored experience. By the branch table below, 25 lies
    /// between 20 and 50 and gives level 2, and 75 lies between 50 and 100 and gives level 3. At
    /// 100, the table's last entry, the branch is expected to stay at the level 1 it was saved
    /// with.
    /// </summary>
    [Theory]
    [InlineData(10, 25, 2)]
    [InlineData(30, 75, 3)]
    [InlineData(40, 100, 1)]
    public void Experience_from_before_the_player_had_levels_becomes_bones(int stored, int bones, int level)
    {
        var save = new SaveData
        {
            Version = "2",
            Time = { InstallDate = "01/01/2020 00:00:00" },
            Player = { MutationBranches = [new() { Id = 1, Level = 1, Experience = stored }] },
        };
        // Small tables replace the tuned ones, so that the expected numbers hold when the balance
        // of the game changes.
        var limits = LoadingScene.LimitsOf(TestGame.Tuning) with
        {
            PlayerLevels = new([0, 100, 200]),
            BranchLevels = new Dictionary<int, ExperienceTable> { [1] = new([0, 20, 50, 100]) },
        };

        SaveMigrations.Apply(save, limits, "2.0");

        // The save sets no player level. The branch's old experience must turn up unchanged as the
        // player's, at level 1, besides being turned into bones.
        Assert.Equal((1, stored), (save.Player.Level, save.Player.Experience));
        Assert.Equal((level, bones), (save.Player.MutationBranches[0].Level, save.Player.MutationBranches[0].Experience));
    }

    /// <summary>
    /// 1.9 is older than 1.10 by number though not by text order, so the parts have to be compared
    /// as numbers. An empty version counts as older, while 1.10.x does not.
    /// </summary>
    [Theory]
    [InlineData("1.9", true)]
    [InlineData("", true)]
    [InlineData("1.10.x", false)]
    public void Only_an_older_version_has_its_bones_capped_and_its_zones_retyped(string version, bool isMigrated)
    {
        var limits = LoadingScene.LimitsOf(TestGame.Tuning);
        var cap = limits.BranchLevels[0].EndOf(1);
        // Only doubled braces are filled in here. The spaces between closing braces are needed,
        // since two in a row outside a filled-in value would not compile.
        var save = SaveJson.Read($$"""
            {"version":"{{version}}","time":{"installDate":"01/01/2020"},"zones":[{"id":3}],
             "player":{"level":2,"mutationBranches":[{"level":1,"experience":{{cap + 5}}}]},
             "spiders":{"beetleRecruit":{"level":2} },"recruitsData":{"_keys":[6,7],"_values":[true]} }
            """)!;

        SaveMigrations.Apply(save, limits, "1.10");

        // If the cap were 50, the save would hold 55: an older one is cut to nine tenths of the
        // cap, 45, with fractions dropped, and a newer one keeps its 55.
        Assert.Equal(isMigrated ? (int)(cap * 0.9f) : cap + 5, save.Player.MutationBranches[0].Experience);
        Assert.Equal(isMigrated ? ZoneType.Shaft : ZoneType.Default, save.Zones[0].Type);
        // Expected in all three cases, whatever the version, although the save says level 2.
        Assert.Equal(SpiderData.Locked, save.Spiders.BeetleRecruit.Level);
    }

    [Fact]
    public void Unreadable_single_values_are_logged_and_read_as_their_defaults()
    {
        var save = StagedSave.At(TestGame.Tuning, 14);
        save.Time.InstallDate = "the other day";
        using var game = TestGame.From(save, preferences => preferences.SetString("spiders-prices", "{oops"), expectErrors: true);

        // One error for the install date and one for the price text, so neither may stop the other
        // from being read.
        Assert.Equal(2, game.Session.Log.Errors.Count);
        Assert.Equal(1, game.Manager.SpidersPrices.GetPrice(SpiderType.Knight, SpiderData.Locked, Currency.Mutagen));
        Assert.StartsWith(
            """{"SpiderTypes":[{"SpiderType":1,"Levels":[{"Level":1,""", game.Preferences.GetString("spiders-prices"));
    }

    [Fact]
    public void A_restart_keeps_the_army_the_regeneration_and_the_bones_of_a_branch_that_was_left()
    {
        using var game = TestGame.At(30, level: 6);
        // Taken before the restart. The checks go through game.Manager again, so that they read
        // what was loaded and not what these two still hold.
        var (mutations, army) = (game.Manager.Mutations, game.Manager.ArmyController);
        mutations.AddExperience(7);
        mutations.ChangeBranch(1);
        game.Manager.PlayerUpgrades.UpgradeLevelUp(PlayerUpgrade.Parameter.Regeneration);
        army.GetModelByType(SpiderType.Warrior)!.IncreaseLevel();
        // Two warriors, of which one is from a cage, so that the stored Count of 2 and FromCage of
        // 1 can be told apart.
        game.Session.PutSpider(SpiderType.Warrior, default).SetCageSpider();
        game.Session.PutSpider(SpiderType.Warrior, default);
        game.Manager.UnitsManager.GetChild(SpiderType.Knight);
        var (counter, heal) = (army.CounterValue, game.Player.Health.Heal);

        game.Restart();

        Assert.Equal((1, 7), (game.Manager.Mutations.CurrentBranch.Id, game.Manager.Mutations.GetBranch(0)!.Experience));
        Assert.Equal((counter, heal), (game.Manager.ArmyController.CounterValue, game.Player.Health.Heal));
        Assert.True(game.StoredSave.Spiders.Warrior is { Count: 2, FromCage: 1, Level: 1 });
    }

    [Fact]
    public void A_crash_loses_neither_a_completed_quest_nor_a_new_level()
    {
        using var game = TestGame.At(20, level: 4);
        game.Quests.CurrentQuest!.SetProgress(game.Quests.CurrentQuest.TargetCount);
        game.RunUntil(() => game.Quests.GlobalIndex == 21);
        game.Manager.PlayerModel.AddWithCheats(100);
        // Only this one frame passes between the new level and the crash, so the level has to be
        // stored by the end of it.
        game.Session.RunFrame();
        var level = game.Manager.PlayerModel.Level;

        game.Session.Abandon();
        game.Session.Start();
        game.RunUntilLoaded();

        // Shows that the level really rose from 4 to 5 before the crash; otherwise the comparison
        // below would prove nothing.
        Assert.Equal((21, 5), (game.Quests.GlobalIndex, level));
        Assert.Equal(level, game.Manager.PlayerModel.Level);
    }
}
