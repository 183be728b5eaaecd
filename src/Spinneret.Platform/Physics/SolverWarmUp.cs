using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Spinneret.Platform.Physics;

/// <summary>
/// Drops a box on a floor in a world of its own, on another thread, while the first scene is up. The first step of the
/// real world then finds the solver's code compiled: left to it, compiling took a whole frame of a quarter of a second.
/// </summary>
internal static class SolverWarmUp
{
    private const int Steps = 8;

    private static readonly Lazy<Task> s_done = new(() => Task.Run(Rehearse));

    public static void Begin() => _ = s_done.Value;

    /// <summary>Before the real world is made, so that the two never run at once.</summary>
    public static void Await() => s_done.Value.GetAwaiter().GetResult();

    private static void Rehearse()
    {
        using var world = new World { SolveMode = SolveMode.Deterministic };
        var floor = world.CreateRigidBody();
        (floor.MotionType, floor.Friction) = (MotionType.Static, 0);
        floor.AddShape(new Block(new(default, Quaternion.Identity, new(4, 0.5f, 4), 0, 0)), MassInertiaUpdateMode.Preserve);

        var box = world.CreateRigidBody();
        box.Position = new JVector(0, 1.2f, 0);
        box.AddShape(new Block(new(default, Quaternion.Identity, new(0.5f), 0.2f, 0.1f)), MassInertiaUpdateMode.Preserve);
        box.SetMassInertia(JSymmetricMatrix.Identity, 1);
        box.BeginCollide += _ => { };
        for (var step = 0; step < Steps; step++)
            world.Step(GameTime.PhysicsStep, multiThread: false);

        // The queries that triggers and shots make of the same shapes.
        var (ball, slab) = (new Hull(Vector3.UnitY, Quaternion.Identity, default, 0, 0.5f), new Hull(default, Quaternion.Identity, Vector3.One, 0.3f, 0));
        _ = ball.Overlaps(slab) && slab.Overlaps(ball with { Half = new(0.2f) });
        _ = slab.Meets(ball with { Center = new(5, 0, 0) }, new(-10, 0, 0));
        _ = slab.DistanceAlong(new(0, 5, 0), -Vector3.UnitY);
    }

    private sealed class Block(Hull hull) : RigidBodyShape
    {
        public override void SupportMap(in JVector direction, out JVector result) => hull.SupportMap(direction, out result);

        public override void GetCenter(out JVector point) => hull.GetCenter(out point);
    }
}
