/*
 * Switches a web between woven and broken. Filling the zone calls Enable, which hides the zone,
 * restores health, registers the web as a nest structure and turns on its collider. Damage that
 * uses up the health leads to Death once the shake is over, which undoes all that and offers the
 * zone again.
 */
namespace Spinneret.Game.World.Defences;

/// <summary>A web across a way into the nest, which humans stop to tear down. Broken, it can be woven again.</summary>
public sealed class Web : GameComponent, IHealth, IBurnable, ISpider
{
    private const float PopSeconds = 0.3f;
    private const float ShakeSeconds = 0.4f;
    private const float ShakeStrength = 0.2f;

    public required HealthHandler HealthHandler { get; init; }

    public required Blaze Blaze { get; init; }

    public required Node Body { get; init; }

    public required FillingZone FillingZone { get; init; }

    public required Collider Collider { get; init; }

    public float DamageRadiusModifier { get; init; } = 1;

    public int ID { get; private set; }

    /// <summary>Woven, and not yet broken.</summary>
    public bool IsActive { get; private set; }

    public Node FireParticle => Blaze.Flames;

    public bool IsBurning => Blaze.IsBurning;

    public void SetID(int id) => ID = id;

    public void Enable()
    {
        IsActive = true;
        FillingZone.Node.Active = false;
        Body.PopIn(PopSeconds, Ease.OutBounce);
        HealthHandler.ResetHealth();
        Game.UnitsManager.AddNestStructure(this);
        PlaySound(SoundFxType.BuildingWeb);
        Collider.Enabled = true;
    }

    public void GetDamage(int damage)
    {
        // Hits that land during the last shake are dropped, so Death is queued only once.
        if (!IsActive || HealthHandler.IsDead)
            return;

        HealthHandler.ChangeHealth(-damage);
        // Back to full size first, or quick hits would each shake from a scale the last one left
        // halfway.
        Body.ResetScale(Vector3.One);
        var shake = Body.ShakeScale(ShakeStrength, ShakeSeconds);
        // The dead web stays active, with its collider on, until the 0.4 seconds of shaking are
        // over.
        if (HealthHandler.IsDead)
            shake.Then(Death);
    }

    public void Death()
    {
        IsActive = false;
        StopBurning();
        FillingZone.Node.Active = true;
        // Clears the filled flag and the progress, so that weaving again takes the full building
        // time.
        FillingZone.StopTimer();
        Body.PopOut(PopSeconds, Ease.OutQuad);
        Game.UnitsManager.RemoveNestStructure(this);
        Collider.Enabled = false;
    }

    public void Burning() => Blaze.Light(this);

    public void StopBurning() => Blaze.PutOut();

    protected override void OnCreate()
    {
        Body.Active = false;
        Collider.Enabled = false;
        FillingZone.OnFilled += Enable;
    }
}
