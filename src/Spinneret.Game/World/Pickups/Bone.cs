/*
 * Turns one collected count into both mutation experience and bones, after playing the pick-up
 * sound.
 */
namespace Spinneret.Game.World.Pickups;

/// <summary>Experience for the current mutation branch.</summary>
public sealed class Bone : ProviderItem
{
    protected override void Credit(int count, Vector3 position)
    {
        PlayPickUpSound(Source);
        Game.Mutations.AddExperience(count);
        Game.ChangeBones(count);
    }
}
