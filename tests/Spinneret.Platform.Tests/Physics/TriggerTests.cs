/*
 * Checks which Entered, Stayed and Exited events trigger colliders raise and in what order, for
 * standing zones and for shots swept along a path. A test places colliders with Add and Unit, has
 * Listen turn their events into a list of strings, then moves or disables things and runs physics
 * steps or a Sweeper. Events raised before Listen is called are missed, and a change to a node
 * shows in the list once the next step or sweep has run.
 */
namespace Spinneret.Platform.Tests.Physics;

public sealed class TriggerTests : IDisposable
{
    private readonly TestStage _stage = new();

    public void Dispose() => _stage.Dispose();

    [Theory]
    [InlineData("visitor leaves")]
    [InlineData("visitor is deactivated")]
    [InlineData("trigger is disabled")]
    [InlineData("trigger shrinks")]
    public void Both_sides_hear_one_entry_a_stay_each_step_and_one_exit(string ending)
    {
        var zone = Add("Zone", Collider.Box(ColliderRole.Trigger, new(12, 2, 2)), default);
        // Turned by 45 degrees, the box has bounds that reach about 4.95 along x and z. The
        // visitor at (3, 0, 3) is inside those bounds but 4.24 from the long axis, so the empty
        // list shows that the turned shape is tested. (3, 0, -3) lies on the axis, short of its
        // end at 6.
        zone.Node.Angles = new(0, 45, 0);
        var visitor = Unit("Visitor", new(3, 0, 3));
        var (zoneHeard, visitorHeard) = (Listen(zone), Listen(visitor));
        RunSteps(2);
        Assert.Empty(zoneHeard);

        visitor.Node.Position = new(3, 0, -3);
        RunSteps(2);
        // One of these four lines changes something in a given case; the others write back the
        // value already there.
        visitor.Node.Position = ending == "visitor leaves" ? new(9, 0, -9) : visitor.Position;
        visitor.Node.Active = ending != "visitor is deactivated";
        zone.Enabled = ending != "trigger is disabled";
        zone.Node.LocalScale = ending == "trigger shrinks" ? default : Vector3.One;
        RunSteps(2);

        // The first step inside gives an entry and a stay, the second another stay, and the step
        // after the ending an exit without a stay.
        Assert.Equal(["enter Visitor", "stay Visitor", "stay Visitor", "exit Visitor"], zoneHeard);
        Assert.Equal(["enter Zone", "stay Zone", "stay Zone", "exit Zone"], visitorHeard);
    }

    [Fact]
    public void A_zone_that_holds_a_crowd_hears_each_one_enter_once_and_leave_once()
    {
        var zone = Add("Zone", Collider.Box(ColliderRole.Trigger, new(40, 2, 4)), default);
        var crowd = Enumerable.Range(0, 30).Select(i => Unit($"U{i}", new(i - 15, 0, 0))).ToList();
        var heard = Listen(zone);
        RunSteps(2);
        // Ten of the thirty move to z = 9, beyond the zone's half depth of 2 plus their own radius
        // of 0.5.
        foreach (var unit in crowd.Where((_, i) => i % 3 == 0))
            unit.Node.Position += new Vector3(0, 0, 9);

        RunSteps(2);
        crowd[1].Node.Active = false;
        RunSteps(1);

        int Heard(string what) => heard.Count(line => line.StartsWith(what, StringComparison.Ordinal));
        // Exits are the 10 that moved and the one deactivated. Stays count those inside at each of
        // the five steps: 30 + 30 + 20 + 20 + 19 = 119.
        Assert.Equal((30, 11, 30 * 2 + 20 * 2 + 19), (Heard("enter"), Heard("exit"), Heard("stay")));
    }

    [Theory]
    [InlineData("zone")]
    [InlineData("shot")]
    public void Who_is_entered_together_is_heard_by_squares_of_four_units_then_by_who_came_into_the_square_first(string by)
    {
        // A and B start in the square from 0 to 4, D in the next one and C in the one below 0. The
        // expected C, A, B, D differs from the order of making (A, B, D, C) and from the order
        // along x (C, B, A, D), so neither can pass for it.
        var (a, _, d, _) = (Unit("A", new(3, 0, 0.5f)), Unit("B", new(1, 0, 0.5f)), Unit("D", new(5, 0, 0.5f)), Unit("C", new(-1, 0, 0.5f)));
        RunSteps(1);

        // A keeps its place by moving within its square; D comes into A's square last.
        (a.Node.Position, d.Node.Position) = (new(1.5f, 0, 0.5f), new(2.5f, 0, 0.5f));
        RunSteps(1);
        List<string> heard;
        if (by == "zone")
        {
            heard = Listen(Add("Zone", Collider.Box(ColliderRole.Trigger, new(12, 2, 2)), new(0, 0, 0.5f)));
            RunSteps(1);
        }
        else
        {
            // All four overlap the shot where it sets out, so all are met at once.
            var shot = Add("Shot", Collider.Sphere(ColliderRole.Trigger, 4), new(1, 1, 0.5f));
            var sweeper = new Sweeper(shot);
            heard = Listen(shot);
            // Restart sets where the path begins, the small move gives it a length, and Sweep
            // raises the entries itself without a physics step.
            sweeper.Restart();
            shot.Node.Position += new Vector3(0.1f, 0, 0);
            sweeper.Sweep();
        }

        Assert.Equal(["enter C", "enter A", "enter B", "enter D"], heard.Where(line => line.StartsWith("enter", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_throng_that_thins_out_is_still_found_whole_and_in_the_order_it_came()
    {
        // Wide and narrow ones share squares, and leave them in an order unlike the one they came in. All lie in one square of
        // the order, so they are heard as they came.
        var throng = Enumerable.Range(0, 40)
            .Select(i => i % 7 == 0
                ? Add($"W{i}", Collider.Box(ColliderRole.Hitbox, new(2, 2, 2)), new(1 + i % 3, 0, 1 + i % 2))
                : Unit($"U{i}", new(1 + i % 3, 0, 1 + i % 2)))
            .ToList();
        RunSteps(1);
        // The last go first, some by moving out of reach and some by being deactivated. The 13
        // left are 1, 4 and so on to 37, with the wide 7 and 28 among them.
        foreach (var (one, i) in throng.Select((one, i) => (one, i)).Where(pair => pair.i % 3 != 1).Reverse())
        {
            if (i % 2 == 0)
                one.Node.Position += new Vector3(30, 0, 0);
            else
                one.Node.Active = false;
        }

        RunSteps(1);
        var heard = Listen(Add("Zone", Collider.Box(ColliderRole.Trigger, new(8, 4, 8)), new(2, 0, 2)));
        RunSteps(1);

        var left = throng.Where((_, i) => i % 3 == 1).Select(one => $"enter {one.Node}");
        Assert.Equal(left, heard.Where(line => line.StartsWith("enter", StringComparison.Ordinal)));
    }

    [Fact]
    public void One_that_moves_within_its_squares_is_found_where_it_now_stands()
    {
        // Both places lie in one square of the grid and of the order; the zone only meets the second.
        var visitor = Unit("Visitor", new(0.55f, 0, 0.5f));
        // The zone spans x from 1.6 to 1.8. With its radius of 0.5 the visitor reaches 1.05 from
        // the first place and 1.95 from the second, so a stale position would lose the entry or
        // the exit.
        var heard = Listen(Add("Zone", Collider.Box(ColliderRole.Trigger, new(0.2f, 2, 2)), new(1.7f, 1, 0.5f)));
        RunSteps(1);
        visitor.Node.Position = new(1.45f, 0, 0.5f);
        RunSteps(1);
        visitor.Node.Position = new(0.55f, 0, 0.5f);
        RunSteps(1);

        Assert.Equal(["enter Visitor", "stay Visitor", "exit Visitor"], heard);
    }

    [Fact]
    public void A_zone_has_no_contact_with_what_it_passes_over_and_heeds_a_new_mark_at_once()
    {
        var visitor = Unit("Visitor", new(0, 0, 0));
        visitor.Mark = 3;
        var zone = Add("Zone", Collider.Box(ColliderRole.Trigger, new(4, 4, 4)), new(0, 1, 0));
        // PassesOver is a bit mask over marks, so bit 3 covers a Mark of 3. Changing the mark
        // begins or ends the contact at the next step although nothing has moved.
        zone.PassesOver = 1 << 3;
        var heard = Listen(zone);
        RunSteps(1);
        visitor.Mark = 2;
        RunSteps(1);
        visitor.Mark = 3;
        RunSteps(1);

        Assert.Equal(["enter Visitor", "stay Visitor", "exit Visitor"], heard);
        // In C#, 1 << 32 on an int wraps round to 1, the bit of mark 0, so a mark of 32 cannot
        // have a bit of its own.
        Assert.Throws<ArgumentOutOfRangeException>(() => visitor.Mark = 32);
    }

    [Fact]
    public void A_shot_flies_through_what_it_passes_over()
    {
        Unit("Fallen", new(5, 0, 0)).Mark = 4;
        Unit("Standing", new(10, 0, 0));
        var shot = Add("Shot", Collider.Sphere(ColliderRole.Trigger, 0.2f), new(0, 1, 0));
        shot.PassesOver = 1 << 4;
        var sweeper = new Sweeper(shot);
        var heard = Listen(shot);

        sweeper.Restart();
        shot.Node.Position = new(30, 1, 0);
        sweeper.Sweep();
        Assert.Equal(["enter Standing"], heard);
    }

    [Theory]
    [InlineData("flies on", "A B C", 30)]
    [InlineData("stops", "A B", 11.5f)]
    [InlineData("is deactivated", "A B", 11.5f)]
    public void A_shot_enters_what_lies_on_its_path_in_order_until_a_hit_ends_it(string atB, string expected, float endX)
    {
        // These are made in an order unlike that of the path, so the hits have to be ordered by
        // distance.
        Unit("C", new(19, 0, 0));
        // A near miss: 0.8 to the side is more than the two radii of 0.5 and 0.2 together.
        Unit("Beside", new(8, 0, 0.8f));
        Unit("B", new(12, 0, 0));
        Add("A", Collider.Box(ColliderRole.Solid, new(0.05f, 4, 4)), new(5, 0, 0));
        var shot = Add("Shot", Collider.Sphere(ColliderRole.Trigger, 0.2f), new(0, 1, 0));
        var sweeper = new Sweeper(shot);
        var hits = new List<string>();
        shot.Entered += other =>
        {
            hits.Add(other.Node.Name);
            // Restarting from inside the handler ends the sweep in progress, and the shot stays
            // where it met B.
            if (other.Node.Name == "B" && atB == "stops")
                sweeper.Restart();

            shot.Node.Active = other.Node.Name != "B" || atB != "is deactivated";
        };

        sweeper.Restart();
        shot.Node.Position = new(30, 1, 0);
        sweeper.Sweep();
        Assert.Equal(expected, string.Join(' ', hits));
        // The shot flies at y = 1, which is 0.5 above the centre of the capsule's upper cap. They
        // touch with centres 0.7 apart, so the gap along x is sqrt(0.49 - 0.25) = 0.49 and the
        // shot halts near 11.51.
        Assert.Equal(endX, shot.Position.X, 0.05f);

        RunSteps(3);
        Assert.Equal(expected, string.Join(' ', hits));
    }

    [Fact]
    public void A_shot_used_again_hits_nothing_on_its_way_back_to_the_muzzle()
    {
        Unit("Between", new(5, 0, 0));
        var shot = Add("Shot", Collider.Sphere(ColliderRole.Trigger, 0.2f), new(10, 1, 0));
        var sweeper = new Sweeper(shot);
        var heard = Listen(shot);
        RunSteps(1);

        shot.Node.Position = new(0, 1, 0);
        // Restart comes after the move, so the way from 10 back to 0 is dropped; otherwise the
        // next step would sweep across Between.
        sweeper.Restart();
        RunSteps(1);
        Assert.Empty(heard);

        shot.Node.Position = new(10, 1, 0);
        RunSteps(1);
        // The step sweeps the path by itself. Passing right over Between within one step gives an
        // entry and an exit but no stay.
        Assert.Equal(["enter Between", "exit Between"], heard);
    }

    private static List<string> Listen(Collider collider)
    {
        var heard = new List<string>();
        collider.Entered += other => heard.Add($"enter {other.Node}");
        collider.Stayed += other => heard.Add($"stay {other.Node}");
        collider.Exited += other => heard.Add($"exit {other.Node}");
        return heard;
    }

    /// <summary>
    /// A frame as long as one physics step runs one step, so count is a number of steps.
    /// </summary>
    private void RunSteps(int count) => _stage.RunFrames(count, GameTime.PhysicsStep);

    private Collider Unit(string name, Vector3 at) => Add(name, Collider.Capsule(ColliderRole.Hitbox, 0.5f, 2, Vectors.Up), at);

    private Collider Add(string name, Collider collider, Vector3 at) => _stage.Root.AddChild(name, at).Add(collider);
}
