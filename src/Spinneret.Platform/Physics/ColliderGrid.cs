namespace Spinneret.Platform.Physics;

/// <summary>Files colliders by the squares of ground they stand over. The outermost squares reach on without end.</summary>
internal sealed class ColliderGrid
{
    private const int Side = 64;
    private const float SquareSize = 4;

    private readonly List<Collider>?[] _squares = new List<Collider>?[Side * Side];

    public void Place(Collider collider)
    {
        var patch = Patch.Under(collider.Bounds);
        if (patch == collider.Patch)
            return;

        Remove(collider);
        collider.Patch = patch;
        for (var z = patch.MinZ; z <= patch.MaxZ; z++)
        {
            for (var x = patch.MinX; x <= patch.MaxX; x++)
                (_squares[z * Side + x] ??= []).Add(collider);
        }
    }

    public void Remove(Collider collider)
    {
        if (collider.Patch is not { } patch)
            return;

        collider.Patch = null;
        for (var z = patch.MinZ; z <= patch.MaxZ; z++)
        {
            for (var x = patch.MinX; x <= patch.MaxX; x++)
                _squares[z * Side + x]!.Remove(collider);
        }
    }

    /// <summary>Fills a list with the colliders whose bounds meet the given ones.</summary>
    public void Find(Bounds bounds, List<Collider> found)
    {
        found.Clear();
        var patch = Patch.Under(bounds);
        for (var z = patch.MinZ; z <= patch.MaxZ; z++)
        {
            for (var x = patch.MinX; x <= patch.MaxX; x++)
            {
                if (_squares[z * Side + x] is not { } square)
                    continue;

                foreach (var collider in square)
                {
                    // One that lies in several squares counts in the first that both patches share.
                    if (Meet(bounds, collider.Bounds) && collider.Patch is { } own
                        && x == Math.Max(own.MinX, patch.MinX) && z == Math.Max(own.MinZ, patch.MinZ))
                    {
                        found.Add(collider);
                    }
                }
            }
        }
    }

    private static bool Meet(in Bounds a, in Bounds b) =>
        Vector3.LessThanOrEqualAll(a.Min, b.Max) && Vector3.LessThanOrEqualAll(b.Min, a.Max);

    public readonly record struct Patch(int MinX, int MinZ, int MaxX, int MaxZ)
    {
        public static Patch Under(in Bounds bounds) =>
            new(Index(bounds.Min.X), Index(bounds.Min.Z), Index(bounds.Max.X), Index(bounds.Max.Z));

        private static int Index(float coordinate) => Math.Clamp((int)(coordinate / SquareSize + Side / 2), 0, Side - 1);
    }
}
