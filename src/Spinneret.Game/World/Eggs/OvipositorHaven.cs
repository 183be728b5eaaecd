namespace Spinneret.Game.World.Eggs;

/// <summary>A haven that the ovipositor lays into. It is bought on the ovipositor's page, or inherited from the floor.</summary>
public sealed class OvipositorHaven(HavenWrapper havenWrapper, Node? placeholder) : Component
{
    public HavenWrapper HavenWrapper => havenWrapper;

    public bool IsLocked { get; private set; } = true;

    public int ID { get; private set; }

    public void SetID(int id) => ID = id;

    public void Unlock()
    {
        Node.Active = true;
        IsLocked = false;
        placeholder?.Active = false;
    }
}
