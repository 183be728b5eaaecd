namespace Spinneret.Game.World.Pickups;

/// <summary>Experience for the player's level.</summary>
public sealed class Skull : ProviderItem
{
    protected override bool SeeksPlayer => true;

    protected override void Credit(int count, Vector3 position)
    {
        PlayPickUpSound(position);
        Game.PlayerModel.AddExperience(count);
    }
}
