/*
 * Jumps cocoons into a slot, and from there to the barn or the hole. JumpToStack moves the slot's
 * own node. The two throws call Launch, which puts a separate node at the slot's pose and empties
 * the slot; when the jump ends, the destination is credited and Land puts that node into _landed
 * for a later throw from the same slot.
 */
namespace Spinneret.Game.World.Cocoons;

/// <summary>
/// One slot of a carrier's stack. What is thrown from it flies as a cocoon of its own, so it lands whatever becomes of the
/// slot or the carrier meanwhile.
/// </summary>
/// <param name="model">Builds a cocoon that looks like the slot's.</param>
public sealed class StackCocoon(Vector3 localPosition, Vector3 localAngles, Func<Node> model) : GameComponent
{
    private const float TurnSeconds = 0.5f;
    private const float ShrinkSeconds = 0.3f;

    private static readonly (float Power, float Seconds) s_ontoStack = (2, 0.25f);
    private static readonly (float Power, float Seconds) s_intoBarn = (2, 0.5f);
    private static readonly (float Power, float Seconds) s_intoHole = (4, 0.8f);

    private readonly List<Node> _landed = [];

    public void JumpToStack(Vector3 from, Quaternion rotation)
    {
        ResetCocoon();
        (Node.Position, Node.Rotation, Node.Active) = (from, rotation, true);
        Jump(Node, localPosition, localAngles, s_ontoStack);
    }

    /// <summary>The point must have been booked.</summary>
    public void JumpToBarn(BarnPoint point)
    {
        Game.EventsManager.FillBarn();
        // The facing is drawn once, so that the flying cocoon turns to just the angles at which
        // the hanging one replaces it.
        var (cocoon, angles) = (Launch(point.CocoonTransform.Parent!), BarnCocoon.HangingAngles());
        Jump(cocoon, point.Position, angles, s_intoBarn).Then(() =>
        {
            point.AddCocoon(angles);
            Land(cocoon, SoundFxType.PickUp);
        });
    }

    public void JumpToHole()
    {
        Game.EventsManager.FillHole();
        var hole = Game.NestMediator.Hole;
        var cocoon = Launch(hole.Node);
        Jump(cocoon, Vector3.Zero, cocoon.LocalAngles, s_intoHole).Then(() =>
        {
            hole.AddCocoon();
            Land(cocoon, SoundFxType.MeatConvert);
        });
        // Starts 0.5 seconds into the 0.8 of the jump, so that the shrinking ends as the cocoon
        // lands.
        cocoon.ScaleTo(0, ShrinkSeconds).Delay(s_intoHole.Seconds - ShrinkSeconds);
    }

    /// <summary>Empties the slot.</summary>
    public void ResetCocoon()
    {
        Node.ResetScale(Vector3.One);
        (Node.LocalPosition, Node.LocalAngles, Node.Active) = (localPosition, localAngles, false);
    }

    private static Tween Jump(Node cocoon, Vector3 to, Vector3 angles, (float Power, float Seconds) arc)
    {
        cocoon.RotateLocalTo(angles, TurnSeconds);
        return cocoon.JumpLocalTo(to, arc.Power, arc.Seconds).Ease(Ease.OutSine);
    }

    private Node Launch(Node destination)
    {
        // A new one is built only when none that landed is waiting, so throws in quick succession
        // each get their own.
        var cocoon = _landed.Pop() ?? model();
        cocoon.SetParent(destination, keepWorld: false);
        (cocoon.Position, cocoon.Rotation, cocoon.LocalScale, cocoon.Active) = (Position, Node.Rotation, Node.WorldScale, true);
        // Only after the pose is copied, since this moves the slot back to its resting place.
        ResetCocoon();
        return cocoon;
    }

    private void Land(Node cocoon, SoundFxType sound)
    {
        AudioManager.Instance.PlayFxSound(sound, cocoon.Position);
        cocoon.KillTweens();
        cocoon.Active = false;
        _landed.Add(cocoon);
    }
}
