namespace Spinneret.Content.Scenes.Landscape;

/// <summary>The scenery's own dice: the land is the same in every game, and building it changes no playthrough.</summary>
internal sealed class Dice(int seed)
{
    private readonly Random _random = new(seed);

    public float Angle => Range(0, 360);

    public float Range(float min, float max) => min + (max - min) * _random.NextSingle();

    public bool Chance(float share) => _random.NextSingle() < share;

    public T Pick<T>(T[] items) => items[_random.Next(items.Length)];

    public Vector3 Offset(float reach) => new(Range(-reach, reach), 0, Range(-reach, reach));
}
