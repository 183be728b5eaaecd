namespace Spinneret.Game.World.Pickups;

/// <summary>Experience for the player's level.</summary>
public sealed class Skull : ProviderItem
{
    // Where a fight goes on in one place, the skulls of its dead lie as one, worth all of them.
    private const float JoinRadius = 1.6f;

    private static readonly List<Skull> s_out = [];

    protected override bool SeeksPlayer => true;

    protected override bool JoinsOnLanding => true;

    public override void OnSpawn()
    {
        base.OnSpawn();
        s_out.Add(this);
    }

    public override void OnDespawn()
    {
        s_out.Remove(this);
        base.OnDespawn();
    }

    // Skulls of a game that has ended are never given back to their pool. Left on the list, they would hold the whole of
    // that game, every node up to its root, until the next game's first skull landed.
    protected override void OnDestroy()
    {
        s_out.Remove(this);
        base.OnDestroy();
    }

    protected override ProviderItem? NeighbourAt(Vector3 position)
    {
        foreach (var skull in s_out)
        {
            if (skull != this && skull.IsLying && Vector3.DistanceSquared(skull.Position, position) <= JoinRadius * JoinRadius)
                return skull;
        }

        return null;
    }

    protected override void Credit(int count, Vector3 position)
    {
        PlayPickUpSound(position);
        Game.PlayerModel.AddExperience(count);
    }
}
