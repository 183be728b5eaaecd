/*
 * Sorts pools by kind, so that a request searches only matching controllers.
 */
namespace Spinneret.Game.Core.Pools;

public enum PoolType
{
    Human,
    Spider,
    Camp,
    Pickup,
    Cage,
    Monster,
    Other,
}
