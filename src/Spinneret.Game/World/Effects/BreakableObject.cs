namespace Spinneret.Game.World.Effects;

/// <param name="DamageOnHit">Of 100.</param>
/// <param name="DisappearDelay">Seconds that the pieces lie about.</param>
public sealed record BreakableTuning(float DamageOnHit, float DisappearDelay, float DisappearDuration);

/// <summary>A prop that falls apart after a few knocks from the player or a unit; the ground and the scenery do not count.</summary>
public sealed class BreakableObject(BreakableTuning tuning, Body mainBody, Collider mainCollider, Node mainMesh) : Component
{
    private const float PartsStagger = 0.3f;
    private const float LingerWithParts = PartsStagger + 0.01f;
    private const float LingerWithoutParts = 0.1f;

    private float _health = 100;

    /// <summary>Each child has a body and a collider.</summary>
    public Node? PartsContainer { get; init; }

    public ParticleEmitter? Particle { get; init; }

    public bool IsStanding => _health > 0;

    protected override void OnCreate() => mainCollider.Collided += other =>
    {
        // Or a prop would wear itself out settling after each knock, and break on the second or third.
        if (IsStanding && other.Node.Layer is Layers.Player or Layers.Units && (_health -= tuning.DamageOnHit) <= 0)
            Break();
    };

    private void Break()
    {
        var velocity = mainBody.Velocity;
        (mainMesh.Active, mainBody.IsKinematic, mainCollider.Enabled) = (false, true, false);
        Particle?.Node.Active = true;
        Particle?.Play();
        if (PartsContainer is not null)
        {
            PartsContainer.Active = true;
            foreach (var part in PartsContainer.Children)
                Scatter(part, velocity);
        }

        var linger = PartsContainer is null ? LingerWithoutParts : tuning.DisappearDuration + LingerWithParts;
        Tween.After(this, tuning.DisappearDelay + linger, () => Node.Active = false).Unscaled();
    }

    private void Scatter(Node part, Vector3 velocity)
    {
        var (body, collider) = (part.Get<Body>()!, part.Get<Collider>()!);
        body.Velocity = velocity;
        part.ScaleTo(0, tuning.DisappearDuration).Delay(tuning.DisappearDelay + Rng.Range(0, PartsStagger))
            .OnBegin(() => (collider.Enabled, body.IsKinematic) = (false, true));
    }
}
