/*
 * Checks that remote values read from a JSON file in the session folder take effect at a restart
 * and stay in force when a later start finds that file missing, malformed or wrongly typed. The
 * test starts from default values, writes a good file and restarts, then deletes or replaces the
 * file and restarts again under the same expectations.
 */
namespace Spinneret.Game.Tests.Services;

public sealed class RemoteTuningTests
{
    /// <summary>
    /// The S_DOUBLEMEATADS value is JSON inside a JSON string, hence the escaped quotes. Its
    /// showRetryDelay, activeTime and hiddenTime arrive as HoleWaiterDelay 1, HoleDuration 2 and
    /// HoleInterval 3.
    /// </summary>
    private const string Tuned = """
        {
          "I_INTERSTITAL_SECONDS_AFTER_RV": 77, "I_RESOURCE_MEAT_PER_COCOON": 8, "B_HVA_ENABLED": true,
          "S_DOUBLEMEATADS":
            "{\"enabled\":true,\"showRetryDelay\":1,\"activeTime\":2,\"hiddenTime\":3,\"meatBonus\":4,\"meatBonusDuration\":5}"
        }
        """;

    [Theory]
    [InlineData(null, null)]
    [InlineData("{", "is ignored")]
    [InlineData("""{"I_INTERSTITAL_SECONDS_AFTER_RV":"soon"}""", "wrong type")]
    [InlineData("""{"S_DOUBLEMEATADS":"{\"meatBonus\":\"lots\"}"}""", "S_DOUBLEMEATADS")]
    public void What_arrived_once_stays_in_force_when_nothing_usable_arrives_later(string? later, string? logged)
    {
        using var game = TestGame.At(quest: 9);
        var path = Path.Combine(game.Session.Folder, "remote-config.json");
        Assert.Equal(new(), game.Manager.RewardAdsWrapper.HoleAdData);

        File.WriteAllText(path, Tuned);
        RestartAndExpectTuned();
        game.Manager.RewardAdsWrapper.ShowRewardedVideoAd(RewardAdType.HoleBonus);
        game.Session.RunFrame();
        Assert.True(game.Session.Ads.Showing?.IsHighValue);

        File.Delete(path);
        // A null case leaves no file behind, so the next start has only what was kept.
        if (later is not null)
            File.WriteAllText(path, later);

        RestartAndExpectTuned();
        if (logged is not null)
            Assert.Contains(game.Session.Log.Lines, line => line.Contains(logged));

        void RestartAndExpectTuned()
        {
            game.Restart();
            game.RunUntil(() => game.Manager.Cohortix.Initialized, limitSeconds: 4);
            Assert.Equal(
                new(HoleWaiterDelay: 1, HoleDuration: 2, HoleInterval: 3, MeatBonus: 4, MeatBonusDuration: 5),
                game.Manager.RewardAdsWrapper.HoleAdData);
            Assert.Contains("\"TimerAfterRV\":77", game.Preferences.GetString("interstitialData-saves"));
            Assert.Equal(8, game.Manager.NestMediator.Hole.MeatPerCocoon);
        }
    }
}
