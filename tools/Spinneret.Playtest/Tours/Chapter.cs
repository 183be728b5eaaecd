namespace Spinneret.Playtest.Tours;

/// <summary>A few pictures on one subject. It is listed in <see cref="Itinerary"/>.</summary>
/// <param name="name">Begins the names of its pictures.</param>
public abstract class Chapter(string name)
{
    public string Name => name;

    public abstract void Visit(Tour tour);
}
