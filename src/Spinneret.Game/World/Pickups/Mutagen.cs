/*
 * Credits the mutagen, plays the sound and then raises OnPickedUp with itself, by which
 * MutagenGenerator knows its own drop.
 */
namespace Spinneret.Game.World.Pickups;

public sealed class Mutagen : ProviderItem
{
    public static event Action<Mutagen>? OnPickedUp;

    protected override float JumpPower => 4;

    protected override bool SeeksPlayer => true;

    protected override void Credit(int count, Vector3 position)
    {
        Game.ChangeMutagen(count);
        PlayPickUpSound(position);
        OnPickedUp?.Invoke(this);
    }
}
