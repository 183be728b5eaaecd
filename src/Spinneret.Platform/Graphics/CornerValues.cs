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
