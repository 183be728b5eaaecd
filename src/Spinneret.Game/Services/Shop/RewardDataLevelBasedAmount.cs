/*
 * Makes the amount follow the player's level, read from the game at each use.
 */
namespace Spinneret.Game.Services.Shop;

/// <param name="rows">In ascending level; each holds until the next begins.</param>
public sealed class RewardDataLevelBasedAmount(
    RewardProviderData provider, IReadOnlyList<RewardDataLevelBasedAmount.LevelBasedAmount> rows) : RewardData(provider)
{
    public override int Amount => AmountAt(GameManager.Instance.PlayerModel.Level);

    public int AmountAt(int level)
    {
        // With rows at levels 1 and 5, level 3 takes the first and level 7 the second; a level
        // below the first row takes the first too.
        if (rows.Count > 0)
            return (rows.LastOrDefault(row => row.Level <= level) ?? rows[0]).Amount;

        Log.Error($"{RewardName} doesn't contain any reward");
        return 0;
    }

    public override string ToReadableRewardContents() =>
        $"{RewardName}:{string.Concat(rows.Select(row => $" [level_{row.Level}: x{row.Amount}],"))}";

    public sealed record LevelBasedAmount(int Level, int Amount);
}
