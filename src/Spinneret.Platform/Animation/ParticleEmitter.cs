namespace Spinneret.Platform.Animation;

/// <summary>Throws particles into the world. It plays when its node is activated; deactivating the node clears it.</summary>
public sealed class ParticleEmitter(ParticleStyle style) : Component
{
    private Particle[] _particles = [];
    private int _count;
    private bool _emitting;
    private float _elapsed;
    private float _owed;

    // The emitter's scale at its latest throw. Particles in flight do not ask where the emitter is, so an effect at the end
    // of a moving limb does not have the whole limb posed again in every frame of their flight.
    private float _scale = 1;

    public ParticleStyle Style => style;

    /// <summary>Still emitting, or some of its particles still live.</summary>
    public bool IsPlaying => _emitting || _count > 0;

    public ReadOnlySpan<Particle> Particles => _particles.AsSpan(0, _count);

    /// <summary>Starts this emitter and those below it from the beginning.</summary>
    public void Play() => Switch(Node, on: true);

    /// <summary>Ends the emission here and below; particles in the air live out their lives.</summary>
    public void Stop() => Switch(Node, on: false);

    internal void Advance(float seconds)
    {
        var pull = style.Gravity * seconds * _scale;
        var kept = MathF.Max(0, 1 - style.Drag * seconds);
        for (var i = _count - 1; i >= 0; i--)
        {
            ref var particle = ref _particles[i];
            particle.Age += seconds;
            particle.Velocity = particle.Velocity * kept - Vectors.Up * pull;
            particle.Position += particle.Velocity * seconds;
            if (particle.Age >= particle.Lifetime)
                particle = _particles[--_count];
        }

        if (_emitting)
        {
            for (_owed += style.Rate * seconds; _owed >= 1; _owed--)
                Emit();

            _elapsed += seconds;
            _emitting = style.Rate > 0 && _elapsed < style.Duration;
        }

        if (!IsPlaying)
            Stage.Current.Animation.Emitters.Remove(this);
    }

    protected override void OnEnable() => Begin();

    protected override void OnDisable()
    {
        (_emitting, _count) = (false, 0);
        Stage.Current.Animation.Emitters.Remove(this);
    }

    private static void Switch(Node node, bool on)
    {
        foreach (var component in node.Components)
        {
            if (component is not ParticleEmitter { IsLive: true } emitter)
                continue;

            if (on)
                emitter.Begin();
            else
                emitter._emitting = false;
        }

        foreach (var child in node.Children)
            Switch(child, on);
    }

    private static float Roll((float Min, float Max) range) =>
        Scalar.Lerp(range.Min, range.Max, Stage.Current.Animation.Dice.NextSingle());

    private static Vector3 Heading((float Min, float Max) spread)
    {
        var y = Roll((MathF.Cos(spread.Min * Scalar.DegreesToRadians), MathF.Cos(spread.Max * Scalar.DegreesToRadians)));
        var (sin, cos) = MathF.SinCos(Roll((0, MathF.Tau)));
        var level = MathF.Sqrt(MathF.Max(0, 1 - y * y));
        return new(cos * level, y, sin * level);
    }

    // The burst waits for the end of the frame: an effect is often shown first and put in its place after.
    private void Begin()
    {
        if (_particles.Length == 0)
            _particles = new Particle[style.Capacity];

        (_emitting, _elapsed, _owed) = (true, 0, style.Burst);
        Stage.Current.Animation.Emitters.Add(this);
    }

    private void Emit()
    {
        var scale = _scale = Node.WorldMatrix.Y.Length();
        var place = _count < _particles.Length ? _count++ : Stage.Current.Animation.Dice.Next(_count);
        _particles[place] = new()
        {
            Position = Node.ToWorld(Heading((90, 90)) * style.Radius * MathF.Sqrt(Roll((0, 1)))),
            Velocity = Heading(style.Spread).Rotated(Node.Rotation) * Roll(style.Speed) * scale,
            Axis = Heading((0, 180)),
            Size = Roll(style.Size) * scale,
            Lifetime = Roll(style.Lifetime),
        };
    }
}
