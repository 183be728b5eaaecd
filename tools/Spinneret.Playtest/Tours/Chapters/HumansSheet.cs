/*
 * Sets out the human models as plates: every kind standing, attacking and dying, then the gaits
 * and the stages of a cocoon. Kinds supplies a factory for each human type, and Playing fires one
 * animator trigger on all of them. Moving, Wrapped and Hanging pose single rigs by hand.
 */
using Spinneret.Content.Models.Humans;

namespace Spinneret.Playtest.Tours.Chapters;

public sealed class HumansSheet() : ModelSheet("humans")
{
    protected override IEnumerable<Plate> Plates =>
    [
        new("kinds", Kinds) { Columns = 3, Pitch = 40 },
        new("far", Kinds) { Columns = 4, Distance = GameDistance },
        Playing("windup", "Attack", 0.18f),
        Playing("attack", "Attack", HumanAnimations.SecondsToImpact),
        Playing("death", "Death", 1),
        new("gaits", () => Moving(running: false), () => Moving(running: true)) { Seconds = 0.55f, Distance = 12, Turn = 150 },
        new("cocoons", () => Wrapped(0.6f), () => Wrapped(1), () => CocoonModels.Carried(centered: false),
            () => Hanging(rig => rig.Joints.Root), () => Hanging(rig => rig.Skeleton)) { Seconds = 0.5f },
    ];

    /// <summary>
    /// Taken from the enum, so a new human type joins five plates by itself and HumanModel.Build
    /// must be able to make it.
    /// </summary>
    private static Func<Node>[] Kinds => [.. Enum.GetValues<HumanType>().Select(Kind)];

    private static Func<Node> Kind(HumanType type) => () => HumanModel.Build(type).Root;

    private static Plate Playing(string name, string trigger, float seconds) =>
        new(name, Kinds) { Columns = 3, Turn = 140, Seconds = seconds, Prepare = model => model.Get<Animator>()!.Fire(trigger) };

    private static Node Moving(bool running)
    {
        var rig = HumanModel.Build(running ? HumanType.Civil : HumanType.Lumberjack);
        rig.Animator.SetFlag("IsMove", true);
        rig.Animator.SetFlag("IsRun", running);
        rig.Animator.SetLayerWeight(1, running ? 0.5f : 0);
        // The move lasts 0.7 seconds and the plate only 0.55, so the human is still on its way
        // when photographed.
        rig.Root.MoveLocalTo(Vectors.Forward * 1.6f, 0.7f);
        return rig.Root;
    }

    /// <summary>
    /// Progress scales the cocoon's width and depth but not its length, so 0.6 shows it at full
    /// length and 60 per cent of its thickness.
    /// </summary>
    private static Node Wrapped(float progress)
    {
        var rig = HumanModel.Build(HumanType.Sheriff);
        (rig.Body.LocalPosition, rig.Body.LocalAngles) = (new(-1, 0.5f, 0), new(0, 0, -90));
        (rig.Cocoon.Active, rig.Cocoon.LocalScale) = (true, new(progress, 1, progress));
        rig.Animator.SetFlag("Death", true);
        rig.Animator.SetFlag("Liedown", true);
        return rig.Root;
    }

    private static Node Hanging(Func<BarnCocoonRig, Node> look)
    {
        var rig = CocoonModels.Barn();
        (rig.Root.LocalPosition, rig.Root.LocalAngles) = (Vectors.Up * (CocoonModels.HangingLength + 0.3f), new(180, 180, 0));
        // The caller picks which part of the rig is switched on, so one method serves both looks
        // of the hanging cocoon.
        look(rig).Active = true;
        return rig.Root;
    }
}
