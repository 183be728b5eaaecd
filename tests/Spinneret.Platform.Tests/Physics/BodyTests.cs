/*
 * Runs bodies, colliders, joints and rays on a real stage and checks how they come out after some
 * seconds. Each test starts with a wide floor whose top is at height 0. Most movement comes from
 * the nested walker, which pushes its body in each physics step along a stick the test may change.
 * Scenery is placed before the walker sets off, and results allow for the time it takes to reach
 * its speed.
 */
namespace Spinneret.Platform.Tests.Physics;

public sealed class BodyTests : IDisposable
{
    private const float TopSpeed = 7;
    /// <summary>
    /// Part of the walker's push as well as of its body, so the two must stay equal for TopSpeed to
    /// be the speed reached.
    /// </summary>
    private const float Drag = 10;

    private readonly TestStage _stage = new();

    /// <summary>
    /// One unit thick and centred half a unit down, which puts its top at 0.
    /// </summary>
    public BodyTests() => Scenery(Collider.Box(ColliderRole.Solid, new(220, 1, 220)), new(0, -0.5f, 0));

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void A_steered_body_answers_at_once_glides_evenly_and_stops_dead()
    {
        var walker = AddWalker(Vectors.Right);

        _stage.RunSeconds(0.1f);
        // Drag of 10 brings the speed to about 63 percent after a tenth of a second, 4.4 of 7.
        Assert.True(walker.Body.Velocity.X > TopSpeed / 2);

        _stage.RunSeconds(1);
        for (var frame = 0; frame < 12; frame++)
        {
            var before = walker.Position;
            _stage.RunFrames(1);
            // Measured per frame, not per physics step, so uneven progress between the two would
            // show.
            Assert.Equal(TopSpeed, Vector3.Distance(before, walker.Position) / TestStage.FrameTime, 0.1f);
        }

        (walker.Stick, walker.Body.Velocity) = (default, default);
        var released = walker.Position;
        _stage.RunSeconds(1);
        // At most the way of one physics step may still be shown after the stop.
        Assert.InRange(Vector3.Distance(released, walker.Position), 0, TopSpeed * GameTime.PhysicsStep);
        Assert.Equal(Vector3.Zero, walker.Body.Velocity);
    }

    [Theory]
    [InlineData(1 / 60f)]
    [InlineData(0.1f)]
    public void A_steered_body_slides_along_a_fence_of_many_pieces_and_never_through_it(float frameTime)
    {
        // Pieces 2 wide at every 2 units meet edge to edge, so the walker passes many seams at
        // which it could catch.
        for (var x = -4; x < 40; x += 2)
            Scenery(Collider.Box(ColliderRole.Solid, new(2, 2, 0.1f)), new(x, 1, 2));

        var walker = AddWalker(new Vector3(1, 0, 1).Normalized());
        _stage.RunSeconds(4, frameTime);

        // Sliding keeps the sideways part of the speed, 7 / 1.41 = 4.95, so nearly 19.8 in four
        // seconds. The fence's face at 1.95 less the radius of 0.8 gives 1.15 for z.
        Assert.InRange(walker.Position.X, 18.5f, 20);
        Assert.InRange(walker.Position.Z, 1.1f, 1.25f);
        Assert.Equal(0, walker.Position.Y);
    }

    [Fact]
    public void A_steered_body_slips_round_a_rock_and_a_post()
    {
        // Slightly off the walker's line, so there is a shorter side to slip to. It is then led
        // towards the post, which it must pass on the same side.
        Scenery(Collider.Sphere(ColliderRole.Solid, 1.5f), new(4, 0, 0.3f));
        Scenery(Collider.Cylinder(ColliderRole.Solid, 0.4f, 4), new(10, 2, -1.5f));

        var walker = AddWalker(Vectors.Right);
        _stage.RunSeconds(3);

        Assert.True(walker.Position is { X: > 13, Z: < -1.5f }, $"{walker.Position}");
    }

    [Fact]
    public void A_body_goes_where_its_node_is_put_and_collides_at_the_size_it_grew_to()
    {
        Scenery(Collider.Box(ColliderRole.Solid, new(1, 4, 10)), new(25.5f, 0, 0));
        var walker = AddWalker(default);
        // Starts at no size at all, and grows while it is being moved.
        walker.Node.LocalScale = default;
        _stage.RunSeconds(0.2f);

        walker.Node.ScaleTo(1.25f, 1);
        walker.Node.MoveTo(new(20, 0, 0), 2);
        _stage.RunSeconds(2.5f);
        Assert.Equal(0, Vector3.Distance(new(20, 0, 0), walker.Position), 0.01f);

        walker.Stick = Vectors.Right;
        _stage.RunSeconds(2);
        // The wall's face is at 25 and the radius has grown to 0.8 x 1.25 = 1, so the body stops
        // at 24.
        Assert.Equal(24, walker.Position.X, 0.05f);
    }

    [Theory]
    [InlineData("loose", true, true)]
    [InlineData("kinematic", false, true)]
    [InlineData("on a separate layer", false, false)]
    [InlineData("disabled", false, false)]
    public void A_prop_is_bumped_only_if_it_is_loose_and_solid(string state, bool moves, bool collides)
    {
        var crate = _stage.Root.AddChild("Crate", new(3, 0, 0));
        var solid = crate.Add(Collider.Box(ColliderRole.Solid, Vector3.One, new(0, 0.5f, 0)));
        var body = crate.Add(new Body { Mass = 0.3f });
        // The crate comes to rest first, so that what follows is the walker's doing.
        _stage.RunSeconds(2);
        Assert.Equal(0, crate.Position.Y, 0.03f);

        var walker = AddWalker(Vectors.Right);
        var hitBy = new List<Node>();
        solid.Collided += other => hitBy.Add(other.Node);
        // Only layers 7 and 8 ignore each other; a crate on layer 0 is still hit by the walker on
        // 7.
        _stage.Stage.Physics.SeparateLayers(7, 8);
        (walker.Node.Layer, crate.Layer) = (7, state == "on a separate layer" ? 8 : 0);
        (body.IsKinematic, solid.Enabled) = (state is "kinematic" or "disabled", state != "disabled");
        _stage.RunSeconds(1);

        Assert.Equal(moves, crate.Position.X > 4);
        Assert.Equal(collides, hitBy.Contains(walker.Node));
        // The crate's face at 2.5 less the radius of 0.8 stops the walker at about 1.7; in the
        // other cases it gets past.
        Assert.Equal(state == "kinematic", walker.Position.X < 2);
    }

    [Fact]
    public void Debris_under_a_steered_body_is_not_pressed_through_the_floor()
    {
        var pieces = Enumerable.Range(0, 8).Select(i => _stage.Root.AddChild("Piece", new(i, 0, 0))).ToList();
        foreach (var piece in pieces)
        {
            // From 0.9 down to 0.2 along the row, with the collider raised by half its size so
            // that the node is at the foot of the piece.
            var size = 0.9f - piece.Position.X / 10;
            piece.Add(Collider.Box(ColliderRole.Solid, new(size), Vectors.Up * size / 2));
            piece.Add(new Body { Mass = 0.1f });
        }

        // Put down inside the first piece, which must give way to the side and not downwards.
        var walker = AddWalker(default);
        _stage.RunSeconds(1);
        walker.Stick = Vectors.Right;
        _stage.RunSeconds(4);

        Assert.All(pieces, piece => Assert.InRange(piece.Position.Y, -0.1f, 1));
        Assert.True(walker.Position.X > 20);
    }

    [Fact]
    public void A_ragdoll_swings_from_its_anchor_and_starts_afresh_wherever_it_is_shown_again()
    {
        var doll = new Node("Doll") { LocalPosition = new(0, 5, 0) };
        var limbs = new List<Body>();
        for (var i = 0; i < 3; i++)
        {
            // Each limb hangs from the one before, 0.6 further down; the first sits at the doll's
            // own place. Its joint gets no partner, and so holds it to the spot.
            var limb = (limbs.LastOrDefault()?.Node ?? doll).AddChild("Limb", new(0, i == 0 ? 0 : -0.6f, 0));
            limb.Add(Collider.Capsule(ColliderRole.Solid, 0.25f, 0.7f, new(0, -0.3f, 0)));
            limb.Add(new Joint(limbs.LastOrDefault()));
            limbs.Add(limb.Add(new Body { Drag = 1 }));
        }

        _stage.Root.AddChild(doll);
        foreach (var anchor in new Vector3[] { new(0, 5, 0), new(30, 4, 9) })
        {
            (doll.Position, doll.Active) = (anchor, true);
            _stage.RunSeconds(3);
            // At rest the third limb is two lengths of 0.6 below the anchor.
            Assert.Equal(0, Vector3.Distance(anchor - Vectors.Up * 1.2f, limbs[2].Position), 0.05f);

            var side = limbs[2].ClosestPoint(limbs[2].Position + new Vector3(-5, -0.3f, 0));
            // Asked from far to the left, so the answer is the capsule's left side, one radius of
            // 0.25 from its axis.
            Assert.Equal(anchor.X - 0.25f, side.X, 0.02f);
            limbs[2].AddImpulseAt(Vectors.Right * 4, side);
            _stage.RunSeconds(0.4f);
            Assert.True(limbs[2].Position.X > anchor.X + 0.2f);
            // The swing must neither pull the first limb off its anchor nor stretch the joint
            // between the others.
            Assert.Equal(0, Vector3.Distance(anchor, limbs[0].Position), 0.05f);
            Assert.Equal(0.6f, Vector3.Distance(limbs[1].Position, limbs[2].Position), 0.05f);
            doll.Active = false;
            _stage.RunFrames(2);
        }
    }

    [Theory]
    [InlineData(0, 2, 4, PhysicsWorld.AllLayers, 1f)]
    [InlineData(0, 2, 4, 1 << 0, 0f)]
    [InlineData(87.3f, 2, 4, PhysicsWorld.AllLayers, 0f)]
    [InlineData(0, 6, 4, PhysicsWorld.AllLayers, null)]
    [InlineData(0, 2, 4, 1 << 5, null)]
    public void A_ray_finds_the_first_surface_on_its_layers(float x, float y, float length, int mask, float? height)
    {
        Scenery(Collider.Sphere(ColliderRole.Solid, 1), default).Layer = 3;
        // Wider than the solid sphere, so a ray that minded triggers would stop at 1.5 and not at
        // 1.
        Scenery(Collider.Sphere(ColliderRole.Trigger, 1.5f), default);

        var hit = _stage.Stage.Physics.CastRay(new(x, y, 0), -Vectors.Up, length, mask);

        // -9 stands for no hit. From 6 a length of 4 ends at 2, above the sphere; layer 0 alone
        // leaves only the floor at 0, and layer 5 has nothing.
        Assert.Equal(height ?? -9, hit?.Point.Y ?? -9, 0.01f);
    }

    [Fact]
    public void Of_two_surfaces_at_one_height_a_ray_meets_the_one_that_came_there_last()
    {
        Scenery(Collider.Box(ColliderRole.Solid, new(2, 1, 2)), default).Name = "First";
        Scenery(Collider.Box(ColliderRole.Solid, new(2, 1, 2)), default).Name = "Last";

        Assert.Equal("Last", _stage.Stage.Physics.CastRay(new(0, 3, 0), -Vectors.Up, 5)?.Collider.Node.Name);
    }

    private Node Scenery(Collider collider, Vector3 position) => _stage.Root.AddChild("Scenery", position).Add(collider).Node;

    private Walker AddWalker(Vector3 stick)
    {
        var node = _stage.Root.AddChild("Walker");
        // The sphere reaches 0.2 below the node and so into the floor; the locked height keeps the
        // floor from lifting it.
        node.Add(Collider.Sphere(ColliderRole.Solid, 0.8f, new(0, 0.6f, 0)));
        var body = node.Add(new Body { Drag = Drag, HasGravity = false, LockRotation = true, LockHeight = true });
        return node.Add(new Walker(body) { Stick = stick });
    }

    private sealed class Walker(Body body) : Component
    {
        public Body Body => body;

        public Vector3 Stick { get; set; }

        /// <summary>
        /// Drag takes away about speed x Drag in the same time, so the two balance when the speed
        /// is TopSpeed.
        /// </summary>
        protected override void OnPhysicsStep() => body.AddImpulse(Stick * TopSpeed * Drag * GameTime.Delta);
    }
}
