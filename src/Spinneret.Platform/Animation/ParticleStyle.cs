namespace Spinneret.Platform.Animation;

/// <summary>What an emitter throws and how; shared by every copy of an effect. Lengths follow the emitter's scale.</summary>
public sealed record ParticleStyle(Mesh Mesh, Material Material)
{
    /// <summary>Particles thrown at once on playing.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second, for <see cref="Duration"/>.</summary>
    public float Rate { get; init; }

    public float Duration { get; init; } = float.PositiveInfinity;

    public (float Min, float Max) Lifetime { get; init; } = (0.5f, 0.5f);

    public (float Min, float Max) Speed { get; init; }

    /// <summary>Degrees between a particle's heading and the emitter's +y: up to 180 is a ball, 90 to 90 a flat ring.</summary>
    public (float Min, float Max) Spread { get; init; } = (0, 180);

    /// <summary>Particles start within this distance of the emitter, on its level.</summary>
    public float Radius { get; init; }

    /// <summary>Downward pull in units a second squared; below 0 they rise.</summary>
    public float Gravity { get; init; }

    /// <summary>The share of its speed that a particle loses in a second.</summary>
    public float Drag { get; init; }

    public (float Min, float Max) Size { get; init; } = (1, 1);

    /// <summary>Factors on the size at birth, at a quarter of the life and at death.</summary>
    public (float Birth, float Prime, float Death) Growth { get; init; } = (1, 1, 0);

    public Color StartColor { get; init; } = Color.White;

    /// <summary>The colour at death; without one the colour stays.</summary>
    public Color? EndColor { get; init; }

    /// <summary>Degrees a second of tumbling about a random axis; at 0 the mesh stays upright.</summary>
    public float Spin { get; init; }

    /// <summary>Turns the mesh's +z along its flight, for sparks and streaks.</summary>
    public bool FacesTravel { get; init; }

    internal int Capacity => Burst + (int)MathF.Ceiling(Rate * (Lifetime.Max + GameTime.LongestFrame));
}
