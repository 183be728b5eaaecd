/*
 * Checks the life of scenes, nodes and components: when callbacks run, in which phase and order,
 * and how moves pass down the node tree. Probe components write their callbacks, with the node's
 * name, to the shared _calls list, and TakeCalls returns and empties it, so an assertion sees what
 * happened since the last take. The placement tests work on bare nodes instead. A frame time of 0
 * runs a frame without a physics step.
 */
namespace Spinneret.Platform.Tests.Scenes;

public sealed class SceneTests : IDisposable
{
    private readonly List<string> _calls = [];
    private readonly TestStage _stage;

    /// <summary>
    /// Pair is registered here but not loaded; its nodes and probes are made when a test loads it.
    /// </summary>
    public SceneTests() => _stage = new(SceneDefinition.AtOnce("Pair", scene =>
    {
        scene.Root.AddChild("a").Add(new Probe(_calls));
        scene.Root.AddChild("b").Add(new Probe(_calls));
    }));

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void A_held_scene_does_nothing_and_then_wakes_phase_by_phase()
    {
        var scenes = _stage.Stage.Scenes;
        var load = scenes.LoadAdditive("Pair");
        load.AllowActivation = false;
        // Loading takes frames: nothing is held straight after the call, and the built scene
        // appears once some have run.
        Assert.Null(scenes.Held);

        _stage.RunFrames(3, 0);
        Assert.Equal(("", false), (TakeCalls(), load.IsDone));
        Assert.Equal(["a", "b"], scenes.Held?.Root.Children.Select(node => node.Name) ?? []);

        load.AllowActivation = true;
        // A frame that holds one physics step shows all the phases. Both nodes finish a phase
        // before the next one begins.
        _stage.RunFrames(1, GameTime.PhysicsStep);
        Assert.Equal(
            "a.create b.create a.enable b.enable a.start b.start a.step b.step a.frame b.frame a.after b.after", TakeCalls());
        Assert.Null(scenes.Held);
    }

    [Fact]
    public void A_persistent_node_outlives_its_scene_unnoticed()
    {
        _stage.Stage.Scenes.Load("Pair");
        _stage.RunFrames(1, 0);
        TakeCalls();

        // Root now belongs to Pair, so its first child is a.
        _stage.Stage.Scenes.Persist(_stage.Root.Children[0]);
        _stage.Stage.Scenes.Load("Empty");
        _stage.RunFrames(1, 0);

        // The kept node hears neither a disable nor an enable as its scene goes, just its usual
        // frame.
        Assert.Equal("b.disable b.destroy a.frame a.after", TakeCalls());
    }

    [Fact]
    public void A_component_switched_off_before_its_first_frame_starts_once_when_it_is_back()
    {
        var node = _stage.Root.AddChild("a").Add(new Probe(_calls)).Node;
        node.Active = false;
        _stage.RunFrames(1, 0);
        Assert.Equal("a.create a.enable a.disable", TakeCalls());

        // The start waits for a frame that finds the component active, so switching on, off and on
        // between two frames gives two enables but one start.
        node.Active = true;
        node.Active = false;
        node.Active = true;
        _stage.RunFrames(1, 0);
        Assert.Equal("a.enable a.disable a.enable a.start a.frame a.after", TakeCalls());
    }

    [Fact]
    public void A_callback_that_destroys_a_neighbour_and_throws_is_logged_and_the_frame_goes_on()
    {
        // The callback runs in the first frame, when all three nodes exist, so Children[1] is b.
        _stage.Root.AddChild("a").Add(new Probe(_calls, () =>
        {
            _stage.Root.Children[1].Destroy();
            throw new InvalidOperationException("broken");
        }));
        _stage.Root.AddChild("b").Add(new Probe(_calls));
        _stage.Root.AddChild("c").Add(new Probe(_calls));

        _stage.RunFrames(1, 0);

        // The neighbour is disabled at once and misses its frame, but is destroyed after the last
        // phase. The node that threw still gets its after call.
        Assert.EndsWith("a.frame b.disable c.frame a.after c.after b.destroy", TakeCalls());
        Assert.Contains("broken", Assert.Single(_stage.TakeErrors()));
    }

    [Fact]
    public void A_component_that_sits_out_the_physics_steps_is_not_called_at_them_and_leaves_the_frame_cleanly()
    {
        var node = _stage.Root.AddChild("a").Add(new Probe(_calls) { Steps = false }).Node;
        _stage.Root.AddChild("b").Add(new Probe(_calls));
        _stage.RunFrames(1, GameTime.PhysicsStep);
        Assert.EndsWith("b.step a.frame b.frame a.after b.after", TakeCalls());

        // Going off and on again puts a behind b in the calling order, so both later phases come
        // out swapped.
        node.Active = false;
        node.Active = true;
        _stage.RunFrames(1, GameTime.PhysicsStep);
        Assert.Equal("a.disable a.enable b.step b.frame a.frame b.after a.after", TakeCalls());
    }

    [Fact]
    public void Placement_under_a_scale_of_zero_stays_finite()
    {
        var flat = _stage.Root.AddChild(new Node { LocalPosition = Vector3.One, LocalScale = Vector3.Zero });
        var child = _stage.Root.AddChild("Child", new(5, 0, 0));

        child.SetParent(flat);
        // No local position gives this world position under a scale of zero, and solving for one
        // would divide by zero. The child ends with a local offset of zero, so at a scale of one
        // it stands at the parent's (1, 1, 1). Looking at its own position gives no direction, and
        // the rotation stays as it was.
        child.Position = new(3, 4, 5);
        child.LookAt(child.Position);
        flat.LocalScale = Vector3.One;

        Assert.Equal((Vector3.One, Vector3.One, Quaternion.Identity), (child.Position, child.WorldScale, child.Rotation));
    }

    [Fact]
    public void A_node_put_where_it_already_is_tells_nobody_below_that_it_moved()
    {
        var parent = _stage.Root.AddChild("Parent", new(1, 0, 0));
        var child = parent.AddChild("Child", new(2, 0, 0));
        var moves = 0;
        child.Moved += () => moves++;
        // Moved goes to nodes whose pose has been read, so without this read the zero below would
        // prove nothing.
        _ = child.Position;

        (parent.Position, parent.Rotation, parent.LocalScale) = (parent.Position, parent.Rotation, parent.LocalScale);
        Assert.Equal(0, moves);

        parent.Position = new(4, 0, 0);
        Assert.Equal((1, new Vector3(6, 0, 0)), (moves, child.Position));
    }

    [Fact]
    public void A_move_reaches_every_node_below_whose_pose_was_read_in_order_after_they_change_parents()
    {
        var top = _stage.Root.AddChild("Top");
        var (a, b) = (top.AddChild("A"), top.AddChild("B", new(0, 1, 0)));
        var (unread, c) = (a.AddChild("Unread"), a.AddChild("C", new(1, 0, 0)));
        var heard = new List<string>();
        foreach (var node in (Node[])[a, b, unread, c])
            node.Moved += () => heard.Add(node.Name);

        // Reading c works out the pose of a on the way, so A is told although it is not read
        // directly, while Unread stays silent.
        _ = (b.Position, c.Position);
        top.LocalPosition = new(10, 0, 0);
        Assert.Equal("A C B", string.Join(' ', heard));

        // Read where it was, then taken under another parent that has been read, and then out of the tree and back.
        _ = (b.Position, c.Position);
        // The world position is kept by default: c stays at (11, 0, 0) and so gets the local
        // offset (1, -1, 0) under b.
        c.SetParent(b);
        _ = c.Position;
        heard.Clear();
        top.LocalPosition = new(15, 0, 0);
        Assert.Equal(("A B C", new Vector3(16, 0, 0)), (string.Join(' ', heard), c.Position));

        _ = b.Position;
        c.SetParent(_stage.Root);
        // Under the root c has the local position (16, 0, 0). Without keepWorld that is carried
        // over as it stands, so with top at 20 it ends at x = 36.
        c.SetParent(a, keepWorld: false);
        _ = (b.Position, c.Position);
        heard.Clear();
        top.LocalPosition = new(20, 0, 0);

        Assert.Equal("A C B", string.Join(' ', heard));
        Assert.Equal((new Vector3(36, 0, 0), new Vector3(20, 1, 0)), (c.Position, b.Position));
    }

    private string TakeCalls()
    {
        var calls = string.Join(' ', _calls);
        _calls.Clear();
        return calls;
    }

    private sealed class Probe(List<string> calls, Action? onFrame = null) : Component
    {
        public bool Steps { get; init; } = true;

        protected override bool StepsWithPhysics => Steps;

        protected override void OnCreate() => Note("create");

        protected override void OnEnable() => Note("enable");

        protected override void OnStart() => Note("start");

        protected override void OnPhysicsStep() => Note("step");

        protected override void OnFrame()
        {
            // Noted before the callback runs, so one that throws still leaves its frame in the
            // list.
            Note("frame");
            onFrame?.Invoke();
        }

        protected override void OnAfterFrame() => Note("after");

        protected override void OnDisable() => Note("disable");

        protected override void OnDestroy() => Note("destroy");

        private void Note(string call) => calls.Add($"{Node.Name}.{call}");
    }
}
