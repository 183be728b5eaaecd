/*
 * Settles what each kind of pick-up gives: every class overrides Credit to turn the collected
 * count into a currency, potions or experience. Some also override how the item jumps, spawns or
 * seeks the player. Leftovers matches on these types to decide which pick-ups a save keeps.
 */
namespace Spinneret.Game.World.Pickups;

public sealed class Meat : ProviderItem
{
    protected override void Credit(int count, Vector3 position)
    {
        PlayPickUpSound(Source);
        Game.ChangeMeat(count);
    }
}

public sealed class Mutagen : ProviderItem
{
    /// <summary>
    /// Static, so a listener hears of every mutagen collected; it has to compare the instance and
    /// unsubscribe when destroyed, as MutagenGenerator does.
    /// </summary>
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

/// <summary>Experience for the current mutation branch.</summary>
public sealed class Bone : ProviderItem
{
    protected override void Credit(int count, Vector3 position)
    {
        PlayPickUpSound(Source);
        // The same count is given twice: 5 bones bring 5 experience and 5 bones.
        Game.Mutations.AddExperience(count);
        Game.ChangeBones(count);
    }
}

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

public sealed class BeastCoin : ProviderItem
{
    protected override void Credit(int count, Vector3 position) => Game.ChangeBeastCoinsCount(count);
}

public sealed class HealPotionItem : ProviderItem
{
    public static event Action? OnPickedUp;

    protected override bool SpawnsTurned => false;

    protected override void Credit(int count, Vector3 position)
    {
        Game.ChangeHealPotionsCount(count);
        // Raised after the count has changed, so a listener runs with the potions already
        // credited.
        OnPickedUp?.Invoke();
    }
}
