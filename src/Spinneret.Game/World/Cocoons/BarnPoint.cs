namespace Spinneret.Game.World.Cocoons;

/// <summary>A place in the barn: free, booked, stored, claimed by a hatchling, then emptying until its bones are gone.</summary>
public sealed class BarnPoint(Barn barn, BarnCocoon cocoon)
{
    public bool IsFreeForBooking { get; private set; } = true;

    public bool WithCocoon { get; private set; }

    public BarnCocoon Cocoon => cocoon;

    public Node CocoonTransform => cocoon.Node;

    /// <summary>Within the barn.</summary>
    public Vector3 Position => cocoon.Node.LocalPosition;

    public void BookPoint() => IsFreeForBooking = false;

    public void AddCocoon(Vector3 angles)
    {
        barn.AddCocoon(this);
        cocoon.Show(angles);
        WithCocoon = true;
    }

    /// <summary>The claimed cocoon is eaten.</summary>
    public void RemoveCocoon()
    {
        WithCocoon = false;
        cocoon.Hide(() => IsFreeForBooking = true);
    }

    /// <summary>The cocoon is stolen.</summary>
    public void RemoveWithoutAnimation()
    {
        (IsFreeForBooking, WithCocoon, cocoon.Node.Active) = (true, false, false);
        barn.RemoveCocoon(this);
    }
}
