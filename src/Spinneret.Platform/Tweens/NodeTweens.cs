namespace Spinneret.Platform.Tweens;

public enum Axis
{
    X,
    Y,
    Z,
}

/// <summary>Tweens of a node's placement; the node is their owner and target. Angles are degrees.</summary>
public static class NodeTweens
{
    private static readonly Property<Node, Vector3> s_position = new(n => n.Position, (n, v) => n.Position = v);
    private static readonly Property<Node, Vector3> s_localPosition = new(n => n.LocalPosition, (n, v) => n.LocalPosition = v);
    private static readonly Property<Node, Vector3> s_scale = new(n => n.LocalScale, (n, v) => n.LocalScale = v);
    private static readonly Property<Node, Quaternion> s_rotation = new(n => n.Rotation, (n, q) => n.Rotation = q);

    private static readonly Property<Node, Quaternion> s_localRotation =
        new(n => n.LocalRotation, (n, q) => n.LocalRotation = Quaternion.Normalize(q));

    // One axis of a vector, which leaves the other two to whoever else moves them.
    private static readonly Property<(Node Node, Property<Node, Vector3> Whole, int Axis), float> s_axis = new(
        s => s.Whole.Get(s.Node)[s.Axis],
        (s, value) => s.Whole.Set(s.Node, s.Whole.Get(s.Node).WithElement(s.Axis, value)));

    public static void KillTweens(this Node node) => Tween.Kill(node);

    public static void CompleteTweens(this Node node) => Tween.Complete(node);

    public static Tween MoveTo(this Node node, Vector3 to, float seconds) =>
        s_position.Drive(node, node, to, seconds, Vector3.Lerp);

    public static Tween MoveTo(this Node node, Axis axis, float to, float seconds) => Along(node, s_position, axis, to, seconds);

    public static Tween MoveLocalTo(this Node node, Vector3 to, float seconds) =>
        s_localPosition.Drive(node, node, to, seconds, Vector3.Lerp);

    public static Tween MoveLocalTo(this Node node, Axis axis, float to, float seconds) =>
        Along(node, s_localPosition, axis, to, seconds);

    public static Tween ScaleTo(this Node node, float to, float seconds) => node.ScaleTo(new Vector3(to), seconds);

    public static Tween ScaleTo(this Node node, Vector3 to, float seconds) =>
        s_scale.Drive(node, node, to, seconds, Vector3.Lerp);

    public static Tween ScaleTo(this Node node, Axis axis, float to, float seconds) => Along(node, s_scale, axis, to, seconds);

    public static Tween RotateTo(this Node node, Quaternion to, float seconds) =>
        s_rotation.Drive(node, node, to, seconds, Quaternion.Slerp);

    /// <summary>The shortest way; for a whole turn see <see cref="RotateLocalBy"/>.</summary>
    public static Tween RotateTo(this Node node, Vector3 angles, float seconds) =>
        node.RotateTo(Rotations.FromAngles(angles), seconds);

    public static Tween RotateLocalTo(this Node node, Quaternion to, float seconds) =>
        s_localRotation.Drive(node, node, to, seconds, Quaternion.Slerp);

    public static Tween RotateLocalTo(this Node node, Vector3 angles, float seconds) =>
        node.RotateLocalTo(Rotations.FromAngles(angles), seconds);

    /// <summary>About the node's own axes, by any amount.</summary>
    public static Tween RotateLocalBy(this Node node, Vector3 angles, float seconds) =>
        s_localRotation.Drive(node, node, angles, seconds, static (start, by, t) => start * Rotations.FromAngles(by * t));

    /// <summary>One arc that rises <paramref name="height"/> above the straight line; Linear unless set.</summary>
    public static Tween JumpTo(this Node node, Vector3 to, float height, float seconds) =>
        s_position.Drive(node, node, (to, height), seconds, Arc).Ease(Ease.Linear);

    /// <summary>The jumps of <see cref="JumpTo"/>, played again and again by one tween.</summary>
    public static Replay<(Vector3 To, float Height)> Jumps(this Node node) =>
        s_position.Replay<(Vector3 To, float Height)>(node, node, Arc, static jump => jump.Ease(Ease.Linear));

    /// <summary>The scalings of <see cref="ScaleTo(Node, Vector3, float)"/>, played again and again by one tween.</summary>
    public static Replay<Vector3> Scalings(this Node node) => s_scale.Replay<Vector3>(node, node, Vector3.Lerp);

    /// <summary>The moves of <see cref="MoveTo(Node, Axis, float, float)"/> along one axis, played by one tween.</summary>
    public static Replay<float> Moves(this Node node, Axis axis) =>
        s_axis.Replay<float>(node, (node, s_position, (int)axis), float.Lerp);

    public static Tween JumpLocalTo(this Node node, Vector3 to, float height, float seconds) =>
        s_localPosition.Drive(node, node, (to, height), seconds, Arc).Ease(Ease.Linear);

    /// <summary>A smooth curve from where the node is through world points.</summary>
    public static Tween MoveAlong(this Node node, IReadOnlyList<Vector3> points, float seconds) =>
        new PathTween(node, [.. points], seconds);

    /// <summary>Ends where it began. Vibrato is swings a second; randomness, the degrees a swing may stray.</summary>
    public static Tween ShakeScale(this Node node, Vector3 strength, float seconds, int vibrato = 10, float randomness = 90) =>
        Shake(node, s_scale, Wobble.Shake(strength, seconds, vibrato, randomness), seconds);

    public static Tween ShakeScale(this Node node, float strength, float seconds, int vibrato = 10, float randomness = 90) =>
        node.ShakeScale(new Vector3(strength), seconds, vibrato, randomness);

    public static Tween ShakePosition(this Node node, float strength, float seconds, int vibrato = 10, float randomness = 90) =>
        Shake(node, s_localPosition, Wobble.Shake(new(strength), seconds, vibrato, randomness), seconds);

    /// <summary>Swings out by the angles and dies down; elasticity is how far it swings to the other side, 0 to 1.</summary>
    public static Tween PunchRotation(this Node node, Vector3 angles, float seconds, int vibrato = 10, float elasticity = 1) =>
        s_localRotation
            .Drive(node, node, Wobble.Punch(angles, seconds, vibrato, elasticity), seconds,
                static (start, wobble, t) => start * Rotations.FromAngles(wobble.At(t)))
            .Ease(Ease.Linear);

    private static Tween Along(Node node, Property<Node, Vector3> whole, Axis axis, float to, float seconds) =>
        s_axis.Drive(node, (node, whole, (int)axis), to, seconds, float.Lerp);

    private static Tween Shake(Node node, Property<Node, Vector3> property, Wobble wobble, float seconds) =>
        property.Drive(node, node, wobble, seconds, static (start, swings, t) => start + swings.At(t)).Ease(Ease.Linear);

    private static Vector3 Arc(Vector3 start, (Vector3 To, float Height) jump, float t) =>
        Vector3.Lerp(start, jump.To, t) + Vectors.Up * (4 * jump.Height * t * (1 - t));
}
