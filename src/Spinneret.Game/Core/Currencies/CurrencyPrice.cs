/*
 * Pairs an amount with its currency, immutable and compared by content.
 */
namespace Spinneret.Game.Core.Currencies;

public sealed record CurrencyPrice(int Count, Currency Currency);
