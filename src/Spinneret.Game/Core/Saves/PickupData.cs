namespace Spinneret.Game.Core.Saves;

/// <summary>A heap of one kind of pick-up left lying on the ground, for the player to collect after a restart.</summary>
public sealed class PickupData
{
    public RewardType Kind { get; set; }

    public float X { get; set; }

    public float Z { get; set; }

    public int Count { get; set; }
}
