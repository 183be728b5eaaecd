/*
 * Plays a tower's attack: Attack fires the clip, turns the spider to the target and starts a
 * routine that shoots after the damage delay. Init has to come first, since it supplies the
 * projectile's power and that delay.
 */
namespace Spinneret.Game.World.Defences;

/// <summary>The spider that sits on a tower and does its shooting.</summary>
public sealed class TowerSpider(ShooterWrapper wrapper, Node body, Animator animator) : Component
{
    private const string AttackName = "Attack";

    private readonly (Vector3 Position, Quaternion Rotation) _bodyAtRest = (body.LocalPosition, body.LocalRotation);
    private float _damageDelay;

    public void Init(int attackPower, float damageDelay) => (wrapper.AttackPower, _damageDelay) = (attackPower, damageDelay);

    public void Attack(Node target)
    {
        animator.Fire(AttackName);
        LookAtTarget(target);
        Run(Shoot(target));
    }

    /// <summary>
    /// The height difference is dropped, so the spider turns on the spot without tilting at targets
    /// below it.
    /// </summary>
    public void LookAtTarget(Node target) => Node.Rotation = Rotations.LookAlong((target.Position - Position).ResetY(), Node.Up);

    protected override void OnFrame()
    {
        // Outside the attack clip, the body is put back each frame to the pose it had at
        // construction.
        if (animator.StateName != AttackName)
            (body.LocalPosition, body.LocalRotation) = _bodyAtRest;
    }

    private IEnumerator<Wait> Shoot(Node target)
    {
        yield return Wait.Seconds(_damageDelay);
        // The position is read after the delay, so the shot goes to where the target has moved
        // meanwhile.
        wrapper.Attack<PoisonProjectile>(target.Position);
    }
}
