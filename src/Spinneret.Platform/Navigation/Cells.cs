namespace Spinneret.Platform.Navigation;

/// <summary>The ground around the origin, cut into cells that are numbered row by row. Flat points are (x, z).</summary>
internal static class Cells
{
    public const int Side = 512;
    public const int Count = Side * Side;
    public const float Size = 0.5f;

    // Keeps a point off its cell's edges, where rounding could put it in the next one.
    private const float Inset = 0.02f;

    public static Vector2 Flat(this Vector3 point) => new(point.X, point.Z);

    public static Vector3 OnGround(this Vector2 point) => new(point.X, 0, point.Y);

    public static int Line(float coordinate) =>
        Math.Clamp((int)MathF.Floor(coordinate / Size), -Side / 2, Side / 2 - 1) + Side / 2;

    public static int At(Vector2 point) => Line(point.Y) * Side + Line(point.X);

    public static Vector2 Center(int cell) => new Vector2(cell % Side - Side / 2 + 0.5f, cell / Side - Side / 2 + 0.5f) * Size;

    public static Vector2 NearestIn(int cell, Vector2 point)
    {
        var (center, reach) = (Center(cell), new Vector2(Size / 2 - Inset));
        return Vector2.Clamp(point, center - reach, center + reach);
    }
}
