/*
 * Chooses a raider's errand: home first, then a cocoon, else wandering. The inherited Execute
 * still puts an enemy before all of these.
 */
namespace Spinneret.Game.Army.Monsters.States;

public sealed class RaiderIdleState(Raider raider) : IdleState(raider)
{
    /// <summary>With nothing to steal it lurks about the nest.</summary>
    protected override Vector3 WanderCenter => Vector3.Zero;

    protected override bool HasErrand => raider.IsGoingHome || FindCocoon() is not null;

    protected override void MoveOn()
    {
        if (raider.IsGoingHome)
            Request<MovementState>(raider.StartPoint);
        else if (FindCocoon() is { } point)
            Request<CocoonTheftState>(point);
        else
            base.MoveOn();
    }

    /// <summary>
    /// Nothing is reserved, so CocoonTheftState checks again that the cocoon is there.
    /// </summary>
    private static BarnPoint? FindCocoon() => Game.NestMediator.Barn.GetCocoonWithoutBooking();
}
