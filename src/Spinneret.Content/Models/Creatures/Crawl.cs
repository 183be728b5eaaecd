using static Spinneret.Platform.Animation.Curves;

namespace Spinneret.Content.Models.Creatures;

/// <summary>
/// What all many-legged things do alike. Clips move the torso and the feet, and the legs bend to suit. The pieces are
/// the frame, the torso, the feet, and then whatever else the creature has. Lengths are shares of the stance's span.
/// </summary>
internal sealed class Crawl(Stance stance)
{
    public const int Frame = 0;
    public const int Torso = 1;

    private const int FirstFoot = 2;
    private const float StepReach = 0.34f;

    /// <summary>The share of a round of the walk for which a foot is on the ground.</summary>
    private const float Planted = 0.45f;

    public int FirstAppendage => FirstFoot + stance.LegCount;

    public float Stride => 2 * StepReach * stance.Span / Planted;

    /// <summary>Standing and walking, with the panic of the caged. Legs follow the ground and not only the flag.</summary>
    /// <param name="sway">Moves the appendages in every round of both.</param>
    public AnimatorController Controller(Action<Pose, float>? sway = null) => new AnimatorController()
        .State("Idle", Clip.Loop(2.2f, Breathe + sway))
        .State("Walk", Clip.Gait(Stride, Walk + sway))
        .State("Hop", new(1.2f, Hop))
        .State("Rattle", new(1.4f, Rattle))
        .Go("Idle", "Walk", When.Moving)
        .Go("Walk", "Idle", When.Standing)
        .Go("Idle", "Hop", When.Trigger(AnimatorParameters.PanicTrigger), When.Integer(AnimatorParameters.PanicType, 1))
        .Go("Idle", "Rattle", When.Trigger(AnimatorParameters.PanicTrigger), When.Integer(AnimatorParameters.PanicType, 2))
        .Go("Hop", "Idle", When.Finished)
        .Go("Rattle", "Idle", When.Finished);

    public void Shift(Pose pose, int piece, float x, float y, float z) => pose.Move(piece, new Vector3(x, y, z) * stance.Span);

    /// <summary>Lifts the two front feet, and brings them together as they go forward.</summary>
    /// <param name="paddle">Raises one and lowers the other.</param>
    public void Paws(Pose pose, float lift, float forward, float paddle = 0)
    {
        Shift(pose, FirstFoot, forward, lift + paddle, forward * 0.4f - paddle);
        Shift(pose, FirstFoot + stance.PerSide, -forward, lift - paddle, forward * 0.4f + paddle);
    }

    public void Breathe(Pose pose, float t)
    {
        Shift(pose, Torso, 0, 0.025f * Wave(t), 0);
        pose.Turn(Torso, 2 * Wave(t + 0.25f), 3 * Wave(t), 0);
        Shift(pose, FirstFoot, 0, 0.12f * Pulse(t, 0.6f, 0.68f, 0.76f), 0);
    }

    public void Walk(Pose pose, float t)
    {
        Bob(pose, t);
        for (var leg = 0; leg < stance.LegCount; leg++)
        {
            var phase = (t + 0.5f * stance.Beat(leg) + 0.04f * (leg % stance.PerSide)) % 1;
            var swing = Scalar.Fraction(Planted, 1, phase);
            var along = phase < Planted ? 1 - 2 * phase / Planted : 2 * Ramp(swing, 0, 1) - 1;
            Shift(pose, FirstFoot + leg, 0, 0.22f * Wave(swing / 2), StepReach * along);
        }
    }

    /// <summary>Rears up and comes down on the victim at 0.45 of the clip.</summary>
    public void Bite(Pose pose, float t)
    {
        var (rear, lunge) = (Pulse(t, 0, 0.28f, 0.45f), Pulse(t, 0.3f, 0.45f, 1));
        Shift(pose, Torso, 0, 0.16f * rear - 0.04f * lunge, 0.42f * lunge - 0.14f * rear);
        pose.Turn(Torso, 14 * lunge - 28 * rear, 0, 0);
        Paws(pose, 0.85f * rear, 0.3f * lunge);
    }

    /// <summary>Head down and front legs busy: feeding, weaving, stealing.</summary>
    public void Rummage(Pose pose, float t)
    {
        Shift(pose, Torso, 0, 0.04f, 0.06f + 0.04f * Wave(2 * t));
        pose.Turn(Torso, 10, 6 * Wave(t), 4 * Wave(t + 0.25f));
        Paws(pose, 0.34f, 0.32f, 0.16f * Wave(t));
    }

    /// <summary>Hops, rolls onto its back and curls its legs.</summary>
    /// <param name="drop">Units, in the model's scale, by which it ends lower than it began.</param>
    public void KeelOver(Pose pose, float t, float drop)
    {
        var roll = Ramp(t, 0, 0.4f);
        var (sin, cos) = float.SinCosPi(roll);
        var middle = stance.Hips.Y * 1.1f;
        pose.Move(Frame, middle * sin, middle * (1 - cos) + stance.Span * 0.45f * sin - drop * roll, 0);
        pose.Turn(Frame, 0, 0, 180 * roll);
        for (var leg = 0; leg < stance.LegCount; leg++)
        {
            var twitch = 0.12f * Wave(4 * t + 0.37f * leg) * Pulse(t, 0.3f, 0.5f, 1);
            var curl = Ramp(t, 0.2f, 0.9f);
            pose.Move(FirstFoot + leg, (stance.Outward(leg) * (twitch - 0.55f * curl) - Vectors.Up * 0.3f * curl) * stance.Span);
        }
    }

    private void Bob(Pose pose, float t)
    {
        Shift(pose, Torso, 0, 0.025f * Wave(2 * t), 0);
        pose.Turn(Torso, 3, 3 * Wave(t), 3 * Wave(t + 0.25f));
    }

    private void Hop(Pose pose, float t)
    {
        var height = MathF.Abs(Wave(1.5f * t));
        Shift(pose, Frame, 0, 0.3f * height, 0);
        pose.Turn(Frame, 0, 25 * Wave(t), 0);
        Paws(pose, 0.5f * height, 0);
    }

    private void Rattle(Pose pose, float t)
    {
        var up = Ramp(t, 0, 0.15f) - Ramp(t, 0.85f, 1);
        Shift(pose, Torso, 0, 0.14f * up, 0);
        pose.Turn(Torso, -30 * up, 14 * up * Wave(4 * t), 0);
        Paws(pose, 0.8f * up, 0.1f * up, 0.2f * up * Wave(5 * t));
    }
}
