using System.ComponentModel.DataAnnotations;

namespace Spinneret.Game.Core.Health;

/// <param name="Interval">Seconds between two ticks.</param>
public sealed record PoisonTuning([Range(0.1, 3)] float Interval, int Damage);

/// <summary>Hurts its holder tick by tick for a few seconds. A second poisoning meanwhile is ignored.</summary>
public sealed class Poison(HealthHandler health, PoisonTuning tuning) : Component
{
    private const float Seconds = 3;

    private static readonly Color s_textColor = new(0, 0.79f, 0.84f);

    /// <summary>Raised with true when the poison takes hold and with false when it ends, however it does.</summary>
    public event Action<bool>? Changed;

    public bool IsActive { get; private set; }

    public void Begin()
    {
        if (IsActive || health.IsDead)
            return;

        IsActive = true;
        Changed?.Invoke(true);
        Run(Tick());
    }

    public void End()
    {
        if (!IsActive)
            return;

        IsActive = false;
        StopRoutines();
        Changed?.Invoke(false);
    }

    protected override void OnDisable() => End();

    private IEnumerator<Wait> Tick()
    {
        for (var elapsed = 0f; elapsed < Seconds; elapsed += tuning.Interval)
        {
            yield return Wait.Seconds(tuning.Interval);
            if (health.IsDead)
                break;

            health.ChangeHealth(-tuning.Damage);
            DamageText.ShowOver(Position, tuning.Damage, s_textColor);
        }

        End();
    }
}
