namespace Spinneret.Platform.Graphics;

/// <summary>
/// One value for each corner of a mesh. Scenery holds hundreds of thousands of corners for as long as the world stands, so
/// the values are kept packed into 32 bits each, as the driver is given them anyway; a mesh with a value that does not fit
/// keeps them all whole.
/// </summary>
public abstract class CornerValues<T> where T : unmanaged
{
    private uint[]? _packed;
    private T[]? _whole;

    protected CornerValues(ReadOnlySpan<T> values)
    {
        foreach (var value in values)
        {
            if (!Fits(value))
            {
                _whole = values.ToArray();
                return;
            }
        }

        _packed = new uint[values.Length];
        for (var i = 0; i < values.Length; i++)
            _packed[i] = Pack(values[i]);
    }

    public int Length => _packed?.Length ?? _whole!.Length;

    /// <summary>Empty where the values are kept whole.</summary>
    public ReadOnlySpan<uint> Packed => _packed;

    /// <summary>Empty unless some value does not fit into 32 bits.</summary>
    public ReadOnlySpan<T> Whole => _whole;

    public T this[int i]
    {
        get => _whole is { } whole ? whole[i] : Unpack(_packed![i]);
        set
        {
            if (_packed is { } packed && Fits(value))
            {
                packed[i] = Pack(value);
                return;
            }

            if (_whole is null)
            {
                var whole = new T[Length];
                for (var j = 0; j < whole.Length; j++)
                    whole[j] = this[j];

                (_whole, _packed) = (whole, null);
            }

            _whole[i] = value;
        }
    }

    protected abstract bool Fits(T value);

    protected abstract uint Pack(T value);

    protected abstract T Unpack(uint packed);
}

/// <summary>A byte a channel, red in the lowest; a few glows are brighter than white and keep their floats.</summary>
public sealed class MeshColors(ReadOnlySpan<Color> colors) : CornerValues<Color>(colors)
{
    private const float Steps = 255;

    protected override bool Fits(Color color) =>
        Math.Min(Math.Min(color.R, color.G), Math.Min(color.B, color.A)) >= 0
        && Math.Max(Math.Max(color.R, color.G), Math.Max(color.B, color.A)) <= 1;

    protected override uint Pack(Color color) =>
        Byte(color.R) | Byte(color.G) << 8 | Byte(color.B) << 16 | Byte(color.A) << 24;

    protected override Color Unpack(uint packed) =>
        new(Channel(packed), Channel(packed >> 8), Channel(packed >> 16), Channel(packed >> 24));

    private static uint Byte(float channel) => (uint)MathF.Round(channel * Steps);

    private static float Channel(uint packed) => (packed & 255) / Steps;
}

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
