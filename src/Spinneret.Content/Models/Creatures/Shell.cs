namespace Spinneret.Content.Models.Creatures;

/// <summary>An ellipsoid that eyes, spots and spikes are set on.</summary>
internal readonly record struct Shell(Vector3 Center, Vector3 Radii)
{
    /// <summary>The way to a place given in degrees from the top: towards +x, and towards the front.</summary>
    public static Vector3 Heading(float side, float front) =>
        Vectors.Up.Rotated(Rotations.About(Vectors.Right, front) * Rotations.About(Vectors.Forward, -side));

    public Vector3 Point(float side, float front, float depth = 1) => Center + Heading(side, front) * Radii * depth;

    public Vector3 Normal(float side, float front) => (Heading(side, front) / Radii).Normalized();
}
