namespace Spinneret.Platform.Audio;

/// <summary>The ear. Without one, every sound is heard in full and in the middle.</summary>
public sealed class Listener : Component
{
    /// <summary>Up to this distance a sound is heard in full; on a camera, it should reach what the camera follows.</summary>
    public float FullDistance { get; init; } = 30;

    public float SilentDistance { get; init; } = 60;

    internal (float Nearness, float Pan) Locate(Vector3 point)
    {
        var offset = point - Position;
        var nearness = Scalar.Fraction(SilentDistance, FullDistance, offset.Length());
        return (nearness * nearness, Vector3.Dot(offset.Normalized(), Node.Right));
    }

    protected override void OnEnable() => Stage.Current.Mixer.Listener = this;

    protected override void OnDisable()
    {
        if (Stage.Current.Mixer.Listener == this)
            Stage.Current.Mixer.Listener = null;
    }
}
