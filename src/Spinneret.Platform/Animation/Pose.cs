namespace Spinneret.Platform.Animation;

/// <summary>How far each piece of a rig is from its rest. A piece is its index in the animator's list; changes add up.</summary>
public sealed class Pose
{
    private Change[] _changes = [];
    private int _count;

    /// <summary>Moves a piece in its parent's space.</summary>
    public void Move(int piece, Vector3 offset) => _changes[piece].Offset += offset;

    public void Move(int piece, float x, float y, float z) => Move(piece, new(x, y, z));

    /// <summary>Turns a piece about its own axes, in degrees.</summary>
    public void Turn(int piece, float x, float y, float z) => _changes[piece].Turn *= Rotations.FromAngles(x, y, z);

    public void Scale(int piece, float x, float y, float z) => _changes[piece].Scale *= new Vector3(x, y, z);

    public void Scale(int piece, float factor) => _changes[piece].Scale *= factor;

    internal void Sample(Clip clip, float rounds, int pieces)
    {
        if (_changes.Length < pieces)
            _changes = new Change[pieces];

        _count = pieces;
        _changes.AsSpan(0, pieces).Fill(new() { Turn = Quaternion.Identity, Scale = Vector3.One });
        clip.Shape(this, clip.Loops ? rounds % 1 : MathF.Min(rounds, 1));
    }

    internal void BlendTowards(Pose other, float weight)
    {
        for (var i = 0; i < _count; i++)
        {
            ref var change = ref _changes[i];
            change.Offset = Vector3.Lerp(change.Offset, other._changes[i].Offset, weight);
            change.Turn = Quaternion.Lerp(change.Turn, other._changes[i].Turn, weight);
            change.Scale = Vector3.Lerp(change.Scale, other._changes[i].Scale, weight);
        }
    }

    internal void ApplyTo(RigPiece[] pieces)
    {
        for (var i = 0; i < _count; i++)
        {
            ref readonly var piece = ref pieces[i];
            piece.Node.LocalPosition = piece.Position + _changes[i].Offset;
            piece.Node.LocalRotation = piece.Rotation * _changes[i].Turn;
            piece.Node.LocalScale = piece.Scale * _changes[i].Scale;
        }
    }

    private struct Change
    {
        public Vector3 Offset;
        public Quaternion Turn;
        public Vector3 Scale;
    }
}

/// <summary>A node that clips pose, with its placement at rest.</summary>
internal readonly record struct RigPiece(Node Node, Vector3 Position, Quaternion Rotation, Vector3 Scale);
