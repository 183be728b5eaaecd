/*
 * Steps one payment iterator per currency in turn and passes on its waits, until the area is
 * purchased or no iterator has anything left to do. Each iterator takes its currency and credits
 * the area in the same step, so stopping between steps leaves the two in agreement.
 */
namespace Spinneret.Game.Players.States;

/// <summary>Pays for a building chunk by chunk; with two currencies the payments take turns.</summary>
public sealed class PurchasingState(Player player) : PlayerState<PurchasingArea>(player)
{
    private const float MeatJumpDuration = 0.6f;
    private const float MutagenJumpDuration = 1;
    private const float PauseSeconds = 0.1f;
    private const int MostChunks = 30;

    public override IEnumerator<Wait> Execute()
    {
        var area = Argument;
        List<IEnumerator<Wait>> payments = [Pay<Meat>(Currency.Meat, () => area.MeatRemainder, area.PayMeat, MeatJumpDuration)];
        if (area.WithMutagen)
            payments.Add(Pay<Mutagen>(Currency.Mutagen, () => area.MutagenRemainder, area.PayMutagen, MutagenJumpDuration));

        for (var isPaying = true; isPaying && !area.IsPurchased;)
        {
            isPaying = false;
            // `Where` is lazy: the second payment advances only after the first one's wait has
            // been yielded.
            foreach (var payment in payments.Where(payment => payment.MoveNext()))
            {
                isPaying = true;
                yield return payment.Current;
            }
        }

        Request<IdleState>();
    }

    private IEnumerator<Wait> Pay<TItem>(Currency currency, Func<int> remainder, Action<int> pay, float flightSeconds)
        where TItem : ProviderItem
    {
        // Fixed when the payment starts and never below 1: a remainder of 95 gives chunks of 3,
        // and 20 gives 1.
        var chunk = Math.Max(remainder() / MostChunks, 1);
        while (Game.AmountOf(currency) >= chunk && remainder() >= chunk)
        {
            CheckInterruptions(inputWins: true);
            Spend(chunk);
            if (Game.AmountOf(currency) < remainder())
                Request<IdleState>();

            yield return Wait.Seconds(PauseSeconds);
        }

        // Pays what is smaller than a chunk: 95 in chunks of 3 leaves 2.
        if (remainder() > 0 && Game.AmountOf(currency) >= remainder())
            Spend(remainder());

        void Spend(int amount)
        {
            Game.Change(currency, -amount);
            pay(amount);
            // The flying item is only for show; the amount is already paid if the pool returns
            // none.
            if (PoolManager.Instance.GetItem<TItem>(PoolType.Pickup) is { } item)
                item.JumpFromPlayer(Argument.Position, item.Release, flightSeconds);
        }
    }
}
