/*
 * Holds one cage at a spot; RemoveCage only frees the spot and leaves the cage as it is.
 */
namespace Spinneret.Game.World.Cages;

/// <param name="heading">Degrees about the vertical.</param>
public sealed class CagePoint(Vector3 point, float heading)
{
    public Cage? Cage { get; private set; }

    public bool IsFree => Cage is null;

    public void SetCage(Cage cage)
    {
        Cage = cage;
        // The cage keeps its own height.
        cage.Node.Position = point with { Y = cage.Position.Y };
        cage.Node.Angles = new(0, heading, 0);
    }

    public void RemoveCage() => Cage = null;
}
