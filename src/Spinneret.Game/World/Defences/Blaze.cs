using System.ComponentModel.DataAnnotations;

namespace Spinneret.Game.World.Defences;

/// <param name="Interval">Seconds between two helpings of damage.</param>
public sealed record FireTuning(int Damage, [Range(0.05, 3)] float Interval);

/// <summary>The fire that a torch sets to an egg, a web or a tower. It burns for a while and goes out by itself.</summary>
public sealed class Blaze(FireTuning tuning, Node flames, Node reflectionPlane) : Component
{
    private const float Seconds = 3;

    private Routine? _burning;

    public Node Flames => flames;

    public bool IsBurning => _burning is { IsRunning: true };

    public void Light(IHealth victim)
    {
        if (!IsBurning && !victim.HealthHandler.IsDead)
            _burning = Run(Burn(victim));
    }

    public void PutOut()
    {
        _burning?.Stop();
        Show(false);
    }

    protected override void OnDisable() => PutOut();

    private IEnumerator<Wait> Burn(IHealth victim)
    {
        Show(true);
        for (var tick = 0; tick * tuning.Interval < Seconds && !victim.HealthHandler.IsDead; tick++)
        {
            yield return Wait.Seconds(tuning.Interval);
            victim.GetDamage(tuning.Damage);
        }

        Show(false);
    }

    private void Show(bool shown) => flames.Active = reflectionPlane.Active = shown;
}
