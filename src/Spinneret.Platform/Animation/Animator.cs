namespace Spinneret.Platform.Animation;

/// <summary>
/// Plays a controller's clips on a rig. The state moves on every frame, but the pieces are posed only to be drawn, so no
/// rule may depend on where a piece is. Switched off or put away in a pool, it keeps its pose and forgets its state.
/// </summary>
public sealed class Animator : Component
{
    private const float SlowestWalk = 0.25f;
    private const float SpeedSettling = 15;

    private static readonly Pose s_pose = new();
    private static readonly Pose s_overlay = new();

    private readonly RigPiece[] _pieces;
    private AnimatorController _controller = null!;
    private Playhead[] _layers = [];
    private int[] _parameters = [];
    private Vector3? _lastPosition;
    private bool _isAtRest;

    /// <param name="pieces">The nodes that clips pose, by index. Where they are now is their rest.</param>
    public Animator(AnimatorController controller, IEnumerable<Node> pieces)
    {
        _pieces = [.. pieces.Select(node => new RigPiece(node, node.LocalPosition, node.LocalRotation, node.LocalScale))];
        Controller = controller;
    }

    /// <summary>Setting it starts afresh.</summary>
    public AnimatorController Controller
    {
        get => _controller;
        set
        {
            if (value != _controller)
                (_layers, _parameters) = ([.. value.Layers.Select(layer => new Playhead(layer))], new int[value.ParameterCount]);

            _controller = value;
            Reset();
        }
    }

    /// <summary>Bent to reach their feet after every pose.</summary>
    public LegRig? Legs { get; init; }

    /// <summary>The state that the first layer is in, or is fading into.</summary>
    public string StateName => _layers[0].State.Name;

    /// <summary>Units a second that the node crosses, smoothed.</summary>
    public float GroundSpeed { get; private set; }

    /// <summary>Sets a trigger, which waits until a transition uses it. An animator that is off ignores it.</summary>
    public void Fire(string trigger)
    {
        if (IsLive)
            SetInteger(trigger, 1);
    }

    public void SetFlag(string name, bool value) => SetInteger(name, value ? 1 : 0);

    public bool GetFlag(string name) => _controller.TryGetSlot(name, out var slot) && _parameters[slot] != 0;

    public bool Has(string name) => _controller.TryGetSlot(name, out _);

    /// <summary>A parameter that the controller lacks is a fault of the model, and is logged rather than ignored.</summary>
    public void SetInteger(string name, int value)
    {
        if (_controller.TryGetSlot(name, out var slot))
        {
            _parameters[slot] = value;
            Stir();
        }
        else
            ReportMissing(name);
    }

    /// <summary>Whoever drives the animator names what it will set, so that a controller that lacks one is told at start.</summary>
    public void Expect(params ReadOnlySpan<string> names)
    {
        foreach (var name in names)
        {
            if (!_controller.TryGetSlot(name, out _))
                ReportMissing(name);
        }
    }

    public void SetLayerWeight(int layer, float weight)
    {
        if (layer >= _layers.Length)
            return;

        _layers[layer].Weight = weight;
        Stir();
    }

    /// <summary>Back to the first state, with every parameter and weight cleared.</summary>
    public void Reset()
    {
        Array.Clear(_parameters);
        (_lastPosition, GroundSpeed) = (null, 0);
        Stir();
        foreach (var layer in _layers)
            layer.Rewind();
    }

    /// <summary>Puts the pieces where the current state has them.</summary>
    public void ApplyPose()
    {
        _layers[0].Sample(s_pose, _pieces.Length);
        foreach (var layer in _layers.AsSpan(1))
        {
            if (layer.Weight <= 0)
                continue;

            layer.Sample(s_overlay, _pieces.Length);
            s_pose.BlendTowards(s_overlay, layer.Weight);
        }

        s_pose.ApplyTo(_pieces);
        Legs?.Bend();
    }

    // The fallen soon outnumber the living, and nothing but a new order stirs them; until then the frame passes them by.
    internal void Advance(float seconds)
    {
        var position = Position with { Y = 0 };
        var distance = Vector3.Distance(position, _lastPosition ?? position);
        _lastPosition = position;
        if (seconds > 0)
            GroundSpeed = Scalar.Lerp(GroundSpeed, distance / seconds, seconds * SpeedSettling);

        var scale = Node.WorldMatrix.Z.Length();
        var isAtRest = _layers[0].HasEnded;
        foreach (var layer in _layers)
        {
            layer.Advance(seconds, scale > 0.01f ? distance / scale : 0, GroundSpeed > SlowestWalk, _parameters);
            isAtRest &= layer == _layers[0] ? layer.HasEnded : layer.Weight <= 0;
        }

        if (!isAtRest)
            return;

        (_lastPosition, GroundSpeed, _isAtRest) = (null, 0, true);
        Stage.Current.Animation.Stirring.Remove(this);
    }

    protected override void OnEnable()
    {
        Stage.Current.Animation.Animators.Add(this);
        if (!_isAtRest)
            Stage.Current.Animation.Stirring.Add(this);
    }

    private void Stir()
    {
        if (!_isAtRest)
            return;

        _isAtRest = false;
        if (IsLive)
            Stage.Current.Animation.Stirring.Add(this);
    }

    private void ReportMissing(string name) => Log.Error($"The animator of {Node.Name} has no parameter {name}");

    protected override void OnDisable()
    {
        Stage.Current.Animation.Animators.Remove(this);
        Stage.Current.Animation.Stirring.Remove(this);

        // Out of view the pieces are stale, and this is the pose that they will be found in.
        if (Node.IsLive)
            ApplyPose();

        Reset();
    }
}
