namespace Spinneret.Game.World.Zones;

/// <summary>A place for one camp. It stays taken for a while after its camp has fallen.</summary>
public sealed class CampSlot(Node point)
{
    public Node Point => point;

    public Camp? Camp { get; set; }

    public bool IsFree { get; set; } = true;
}
