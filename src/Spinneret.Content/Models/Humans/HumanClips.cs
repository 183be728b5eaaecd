using static Spinneret.Platform.Animation.Curves;

namespace Spinneret.Content.Models.Humans;

/// <summary>How humans move. About x, a limb swings forward below 0, and the trunk and the tool tip forward above 0.</summary>
internal static class HumanClips
{
    public const float ArmAtRest = -40;

    /// <summary>From upright.</summary>
    public const float ToolAtRest = 10;

    /// <summary>At rest the tool leans away from the body, where the camera above can see its shape.</summary>
    public const float ToolSplay = 28;

    private const int Trunk = 0, LeftLeg = 1, RightLeg = 2, FreeArm = 3, ToolArm = 4, Tool = 5;
    private const float AttackSeconds = 0.7f;
    private const float Impact = HumanAnimations.SecondsToImpact / AttackSeconds;
    private const float RunStride = 2.4f;

    public static Clip Idle { get; } = Clip.Loop(2.2f, (pose, t) =>
    {
        var breath = Wave(t * 2);
        pose.Scale(Trunk, 1 - 0.012f * breath, 1 + 0.02f * breath, 1);
        pose.Turn(Trunk, 0, 7 * Wave(t), 0);
        pose.Turn(FreeArm, 0, 0, -4 * breath);
        pose.Turn(ToolArm, 4 * breath, 0, 0);
    });

    public static Clip Walk { get; } = Clip.Gait(1.7f, (pose, t) => Step(pose, t, swing: 42, lean: 5));

    public static Clip Run { get; } = Clip.Gait(RunStride, (pose, t) => Step(pose, t, swing: 62, lean: 14));

    /// <summary>Shown at half weight, so the arms are thrown twice as far as they are meant to go.</summary>
    public static Clip Panic { get; } = Clip.Gait(RunStride, (pose, t) =>
    {
        Step(pose, t, swing: 62, lean: -8);
        pose.Turn(FreeArm, 0, 0, -165);
        pose.Turn(ToolArm, 0, 0, 165);
    });

    public static Clip Swing { get; } = new(AttackSeconds, (pose, t) =>
    {
        var (raise, blow) = (Pulse(t, 0, Impact * 0.65f, Impact), Pulse(t, Impact * 0.65f, Impact, 1));
        Lunge(pose, blow - 0.6f * raise);
        pose.Turn(ToolArm, -125 * raise - 25 * blow, 0, 0);
        Wield(pose, raise + blow, 43 * raise + 103 * blow);
    });

    public static Clip Thrust { get; } = new(AttackSeconds, (pose, t) =>
    {
        var (draw, jab) = (Pulse(t, 0, Impact * 0.65f, Impact), Pulse(t, Impact * 0.65f, Impact, 1));
        Lunge(pose, jab - 0.6f * draw);
        pose.Turn(ToolArm, 80 * draw - 55 * jab, 0, 0);
        Wield(pose, draw + jab, 8 * draw + 123 * jab);
    });

    // The shot leaves after 0.1 s, by when the gun is level.
    public static Clip Shoot { get; } = new(1, (pose, t) =>
    {
        var (aim, recoil) = (Ramp(t, 0, 0.08f) - Ramp(t, 0.7f, 1), Pulse(t, 0.1f, 0.15f, 0.45f));
        pose.Turn(Trunk, -9 * recoil, -25 * aim, 0);
        pose.Move(Trunk, 0, 0, -0.14f * recoil);
        pose.Turn(ToolArm, -ArmAtRest * aim, 0, 0);
        pose.Turn(ToolArm, -88 * aim - 16 * recoil, 25 * aim, 0);
        Wield(pose, aim, (178 + ArmAtRest - ToolAtRest) * aim);
        pose.Turn(FreeArm, -85 * aim, 60 * aim, 0);
        pose.Turn(LeftLeg, 14 * aim, 0, 0);
        pose.Turn(RightLeg, -14 * aim, 0, 0);
    });

    /// <summary>Thrown on its back, to lie with its middle over the spot where it stood.</summary>
    public static Clip Death { get; } = new(0.7f, (pose, t) =>
    {
        var (fall, hop, bounce) = (Ramp(t, 0, 0.6f), Pulse(t, 0, 0.3f, 0.6f), Pulse(t, 0.6f, 0.75f, 0.95f));
        pose.Move(Trunk, 0, 0.2f * fall + 0.55f * hop + 0.1f * bounce, 0.9f * fall);
        pose.Turn(Trunk, -83 * fall, 0, 0);
        pose.Turn(LeftLeg, -45 * (hop + bounce), 0, -20 * fall);
        pose.Turn(RightLeg, -30 * (hop + bounce), 0, 16 * fall);
        pose.Turn(FreeArm, 0, 0, -85 * fall);
        pose.Turn(ToolArm, -ArmAtRest * fall, 0, 0);
        pose.Turn(ToolArm, 0, 0, 70 * fall);
        pose.Scale(Tool, 1 - Ramp(t, 0.5f, 1));
    });

    /// <summary>Stiff and drawn in to fit the cocoon. It is the body that the wrapper lays on its side.</summary>
    public static Clip Liedown { get; } = new(0.1f, (pose, _) =>
    {
        pose.Move(Trunk, 0, 0.12f, 0);
        pose.Scale(Trunk, 0.64f, 0.8f, 0.64f);
        pose.Turn(FreeArm, 0, 0, 24);
        pose.Turn(ToolArm, -ArmAtRest, 0, -8);
        pose.Scale(Tool, 0);
    });

    private static void Step(Pose pose, float t, float swing, float lean)
    {
        var stride = Wave(t);
        pose.Move(Trunk, 0, 0.09f * MathF.Abs(Wave(t + 0.25f)) - 0.05f, 0);
        pose.Turn(Trunk, lean, 7 * stride, 3 * Wave(t + 0.25f));
        pose.Turn(LeftLeg, -swing * stride - lean, 0, 0);
        pose.Turn(RightLeg, swing * stride - lean, 0, 0);
        pose.Turn(FreeArm, swing * stride, 0, 0);
        pose.Turn(ToolArm, -0.3f * swing * stride, 0, 0);
    }

    private static void Wield(Pose pose, float grip, float pitch)
    {
        pose.Turn(Tool, 0, 0, ToolSplay * grip);
        pose.Turn(Tool, pitch, 0, 0);
    }

    private static void Lunge(Pose pose, float reach)
    {
        pose.Move(Trunk, 0, 0, 0.2f * reach);
        pose.Turn(Trunk, 14 * reach, -24 * reach, 0);
        pose.Turn(LeftLeg, 14 * reach, 0, 0);
        pose.Turn(RightLeg, -36 * reach, 0, 0);
        pose.Turn(FreeArm, 45 * reach, 0, 0);
    }
}
