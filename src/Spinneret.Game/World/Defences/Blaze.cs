using System.ComponentModel.DataAnnotations;

namespace Spinneret.Game.World.Defences;

/// <param name="Interval">Seconds between two helpings of damage.</param>
public sealed record FireTuning(int Damage, [Range(0.05, 3)] float Interval);

/// <summary>The fire that a torch sets to an egg, a web or a tower. It burns for a while and goes out by itself.</summary>
public sealed class Blaze(FireTuning tuning, Node flames, Node reflectionPlane) : Component
{
    private const float Seconds = 3;

    private IHealth? _victim;
    private int _helpingsLeft;
    private float _untilHelping;

    public Node Flames => flames;

    public bool IsBurning => _victim is not null;

    public void Light(IHealth victim) => Light(victim, (int)MathF.Ceiling(Seconds / tuning.Interval), tuning.Interval);

    /// <summary>Burns on for what was left of another fire, as for an egg that has been moved.</summary>
    public void TakeOver(IHealth victim, Blaze fire)
    {
        if (fire.IsBurning)
            Light(victim, fire._helpingsLeft, fire._untilHelping);
    }

    public void PutOut()
    {
        (_victim, _helpingsLeft) = (null, 0);
        Show(false);
    }

    protected override void OnDisable() => PutOut();

    protected override void OnFrame()
    {
        if (_victim is null || (_untilHelping -= GameTime.Delta) > 0)
            return;

        var victim = _victim;
        _untilHelping += tuning.Interval;
        if (!victim.HealthHandler.IsDead)
            victim.GetDamage(tuning.Damage);
        if (--_helpingsLeft <= 0 || victim.HealthHandler.IsDead)
            PutOut();
    }

    private void Light(IHealth victim, int helpings, float untilHelping)
    {
        if (IsBurning || victim.HealthHandler.IsDead)
            return;

        (_victim, _helpingsLeft, _untilHelping) = (victim, helpings, untilHelping);
        Show(true);
    }

    private void Show(bool shown) => flames.Active = reflectionPlane.Active = shown;
}
