/*
 * Sets whether potions stay on offer (Bonus) and what analytics hears (Lab).
 */
namespace Spinneret.Game.World.Camps;

public enum CampVariant
{
    Small,
    Bonus,
    Lab,
}
