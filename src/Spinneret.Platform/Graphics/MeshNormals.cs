namespace Spinneret.Platform.Graphics;

/// <summary>
/// Ten signed bits an axis, x in the lowest, and the unused fourth component in the top two. Normals of more than unit length
/// would be cut short, so they keep their floats.
/// </summary>
public sealed class MeshNormals(ReadOnlySpan<Vector3> normals) : CornerValues<Vector3>(normals)
{
    private const float Steps = 511;

    protected override bool Fits(Vector3 normal) => normal.LengthSquared() <= 1;

    protected override uint Pack(Vector3 normal) => Ten(normal.X) | Ten(normal.Y) << 10 | Ten(normal.Z) << 20;

    protected override Vector3 Unpack(uint packed) => new(Axis(packed), Axis(packed >> 10), Axis(packed >> 20));

    private static uint Ten(float axis) => (uint)(int)MathF.Round(axis * Steps) & 0x3FF;

    // Sign-extended from ten bits; the driver reads -512 as -1 too.
    private static float Axis(uint packed) => MathF.Max(((int)(packed << 22) >> 22) / Steps, -1);
}
