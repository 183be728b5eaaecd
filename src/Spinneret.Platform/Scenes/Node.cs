namespace Spinneret.Platform.Scenes;

/// <summary>
/// A place in a scene's tree that carries components. A new node belongs to no scene, and nothing on it runs: a
/// template builds and wires its whole tree first, and it comes to life when it is given a parent in a scene.
/// </summary>
public class Node(string name = "Node")
{
    private readonly List<Node> _children = [];
    private readonly List<Component> _components = [];
    private bool _active = true;
    private bool _moved = true;

    // How many children have a world pose that is up to date. Most of a creature's pieces are posed only to be drawn, and
    // a move of the creature walks no further than the last child that has one.
    private int _settledChildren;
    private Matrix4x4 _worldMatrix;
    private Quaternion _worldRotation;

    /// <summary>The first move since the world pose was last read. Listeners only take note: the tree is not ready.</summary>
    public event Action? Moved;

    public string Name { get; set; } = name;

    public string? Tag { get; set; }

    /// <summary>The physics layer, 0 to 31.</summary>
    public int Layer { get; set; }

    public Node? Parent { get; private set; }

    public ListView<Node> Children => new(_children);

    public ListView<Component> Components => new(_components);

    /// <summary>The node's own switch; see <see cref="IsLive"/>.</summary>
    public bool Active
    {
        get => _active;
        set
        {
            _active = value;
            Lifecycle.Refresh(this);
        }
    }

    /// <summary>Active, under active parents, in a scene that is running.</summary>
    public bool IsLive { get; internal set; }

    /// <summary>True from the call of <see cref="Destroy"/> on this node or one above it.</summary>
    public bool IsDestroyed { get; internal set; }

    // Setting the value a node already has marks nothing: a fighter faces its foe and a clip holds a pose every frame, and
    // each mark would walk the whole tree below and have every collider and registry in it catch up for nothing.
    public Vector3 LocalPosition
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            MarkMoved();
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            MarkMoved();
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            MarkMoved();
        }
    } = Vector3.One;

    public Vector3 LocalAngles
    {
        get => LocalRotation.ToAngles();
        set => LocalRotation = Rotations.FromAngles(value);
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            Settle();
            return _worldRotation;
        }
        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value);
    }

    public Vector3 Angles
    {
        get => Rotation.ToAngles();
        set => Rotation = Rotations.FromAngles(value);
    }

    /// <summary>The scales down the tree multiplied; exact unless an uneven scale lies above a turn.</summary>
    public Vector3 WorldScale => Parent is null ? LocalScale : Parent.WorldScale * LocalScale;

    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            Settle();
            return ref _worldMatrix;
        }
    }

    public Vector3 Forward => Vectors.Forward.Rotated(Rotation);

    public Vector3 Right => Vectors.Right.Rotated(Rotation);

    public Vector3 Up => Vectors.Up.Rotated(Rotation);

    public Node Root => Parent?.Root ?? this;

    /// <summary>Set on the root of a scene that has been activated.</summary>
    internal bool IsRunningRoot { get; set; }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    /// <summary>An axis scaled to 0 has no way back; it reads as 0.</summary>
    public Vector3 ToLocal(Vector3 worldPoint)
    {
        var offset = (Parent?.ToLocal(worldPoint) ?? worldPoint) - LocalPosition;
        return Divide(offset.Rotated(Quaternion.Conjugate(LocalRotation)), LocalScale, Vector3.Zero);
    }

    /// <summary>Puts a component on this node and returns the component.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.Node = this;
        _components.Add(component);
        component.Create();
        component.Refresh();
        return component;
    }

    /// <summary>Takes a child, which keeps its local placement, and returns the child.</summary>
    public T AddChild<T>(T child) where T : Node
    {
        child.SetParent(this, keepWorld: false);
        return child;
    }

    public Node AddChild(string childName, Vector3 localPosition = default) =>
        AddChild(new Node(childName) { LocalPosition = localPosition });

    /// <summary>The first component that is a T, or null.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T found)
                return found;
        }

        return null;
    }

    public void SetParent(Node parent, bool keepWorld = true)
    {
        if (parent == Parent)
            return;

        var (position, rotation, scale) = keepWorld ? (Position, Rotation, WorldScale) : default;
        var former = Parent;
        former?._children.Remove(this);
        MarkMoved();
        parent._children.Add(this);
        Parent = parent;
        OnReparented(former, keepWorld);
        if (keepWorld)
            (Position, Rotation, LocalScale) = (position, rotation, Divide(scale, parent.WorldScale, LocalScale));

        former?.OnChildrenChanged();
        parent.OnChildrenChanged();
        Lifecycle.Refresh(this);
    }

    /// <summary>Moves to a place among the siblings; later siblings of the interface are drawn on top.</summary>
    public void SetSiblingIndex(int index)
    {
        if (Parent is not { _children: var siblings })
            return;

        siblings.Remove(this);
        siblings.Insert(Math.Clamp(index, 0, siblings.Count), this);
        Parent.OnChildrenChanged();
    }

    public void MoveToFirst() => SetSiblingIndex(0);

    public void MoveToLast() => SetSiblingIndex(int.MaxValue);

    /// <summary>Switches the tree off now; its components are told of their end when the frame closes.</summary>
    public void Destroy() => Stage.Current.Lifecycle.Doom(this);

    public override string ToString() => Name;

    internal void Detach()
    {
        Parent?._children.Remove(this);
        MarkMoved();
        Parent = null;
    }

    /// <summary>A child came, went, was switched or changed places.</summary>
    protected internal virtual void OnChildrenChanged()
    {
    }

    protected virtual void OnReparented(Node? former, bool keepWorld)
    {
    }

    private static Vector3 Divide(Vector3 a, Vector3 b, Vector3 fallback) =>
        Vector3.ConditionalSelect(Vector3.LessThan(Vector3.Abs(b), new(1e-8f)), fallback, a / b);

    // A moved node has only moved children, so the walk stops at a node already moved, and it leaves the children once
    // none of them is left to mark. The count is kept by the parent of the moment: a node is marked before it changes
    // parents.
    private void MarkMoved()
    {
        if (_moved)
            return;

        _moved = true;
        if (Parent is not null)
            Parent._settledChildren--;

        Moved?.Invoke();
        foreach (var child in _children)
        {
            if (_settledChildren == 0)
                break;

            child.MarkMoved();
        }
    }

    private void Settle()
    {
        if (!_moved)
            return;

        var local = Matrix4x4.CreateFromQuaternion(LocalRotation);
        local.X *= LocalScale.X;
        local.Y *= LocalScale.Y;
        local.Z *= LocalScale.Z;
        local.Translation = LocalPosition;
        _worldMatrix = Parent is null ? local : local * Parent.WorldMatrix;
        _worldRotation = Parent is null ? LocalRotation : Parent._worldRotation * LocalRotation;
        _moved = false;
        if (Parent is not null)
            Parent._settledChildren++;
    }
}
