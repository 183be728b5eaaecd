/*
 * Walks agents over open ground past blockers, areas and each other, and checks where they end up
 * and what they never touch. Blockers are put down first; an agent is then added and given its
 * destination, which can be read back at once as the point it will really go to. Running frames on
 * the shared stage does the walking. Crowd tests compare agents pair by pair and allow a little
 * overlap, while tests with fences and trees check the positions after each frame.
 */
namespace Spinneret.Platform.Tests.Navigation;

public sealed class AgentTests : IDisposable
{
    private readonly TestStage _stage = new();

    public void Dispose() => _stage.Dispose();

    [Theory]
    [InlineData(1 / 60f)]
    [InlineData(0.1f)]
    public void Agents_cross_a_wood_and_round_a_fence_without_touching_either(float frameTime)
    {
        // A scatter that is the same in each run: i = 2 gives 74 % 61 - 30 = -17 and 46 % 47 - 23
        // = 23. The trees stay within 23 of the middle line, so starts and goals at 27 are free.
        var trees = Enumerable.Range(0, 150).Select(i => new Vector3(i * 37 % 61 - 30, 0, i * 23 % 47 - 23)).ToList();
        Block([Footprint.Wall(new(-40, 0, -3), new(25, 0, 3), 0.05f), .. trees.Select(tree => Footprint.Circle(0.7f, tree))]);
        // Start and goal are mirrored in x, so the agents' ways cross in the wood.
        var agents = Enumerable.Range(0, 30).Select(i => AddAgent(new(i - 15, 0, -27), to: new(15 - i, 0, 27))).ToList();

        for (var time = 0f; time < 30; time += frameTime)
        {
            _stage.RunFrames(1, frameTime);
            foreach (var at in agents.Select(agent => agent.Position))
            {
                Assert.True(trees.TrueForAll(tree => Vector3.Distance(tree, at) > 0.7f));
                // The fence climbs 6 over a length of 65 and crosses zero at x = -7.5, which gives
                // its z at any x. Only agents between its ends are tested, as the others may be
                // walking round it.
                Assert.False(at.X is > -40 and < 25 && MathF.Abs(at.Z - (at.X + 7.5f) * 6 / 65) < 0.1f);
            }
        }

        Assert.All(agents, agent => Assert.True(agent is { HasPath: false, Position.Z: > 25 }, $"{agent.Position}"));
    }

    [Fact]
    public void A_fence_cuts_a_destination_short_until_it_is_gone()
    {
        var fence = Block(Footprint.Box(300, 0.1f, new(0, 0, 10)));
        var agent = AddAgent(default, to: new(6, 3, 40));
        // No frame has run yet: the destination is cut short when it is assigned. The fence's near
        // face is at 9.95, the agent's own width keeps it some way off, and the height of 3 is
        // dropped to the ground.
        Assert.Equal(0, Vector3.Distance(new(6, 0, 9.5f), agent.Destination), 0.3f);

        _stage.RunSeconds(3);
        Assert.Equal(agent.Position, agent.Destination);
        Assert.InRange(agent.Position.Z, 9, 9.9f);

        fence.Node.Active = false;
        // The agent holds the shortened point by now, so the far one has to be given again.
        agent.Destination = new(6, 3, 40);
        Assert.Equal(new(6, 0, 40), agent.Destination);
        // From about 9.5 to 40.
        Assert.Equal(30.5f, agent.RemainingDistance, 0.5f);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(130)]
    [InlineData(250)]
    public void A_destination_inside_a_building_is_on_the_walkers_side_of_it(float bearing)
    {
        Block(Footprint.Box(5, 6, yaw: 20));
        var side = Vectors.Forward.Rotated(Rotations.FromAngles(0, bearing, 0));

        var agent = AddAgent(side * 15, to: Vector3.Zero);

        // Measured along the walker's bearing, so a point on the far side would be negative. The
        // nearest wall is 2.5 from the middle and a corner about 3.9, plus room for the agent.
        Assert.InRange(Vector3.Dot(agent.Destination, side), 2.5f, 4.6f);
    }

    [Fact]
    public void An_agent_steps_off_a_building_that_is_put_on_it_and_walks_round_one_put_in_its_way()
    {
        var standing = AddAgent(new(20.5f, 0, 0));
        var walking = AddAgent(default, to: new(40, 0, 0));
        var building = Block(Footprint.Circle(3));
        // Kept far away until both agents are settled or under way; moving the node later must
        // move the blocked ground with it.
        building.Node.Position = new(0, 0, 50);
        _stage.RunSeconds(0.5f);

        // Lands with its centre half a unit from the standing agent and right across the other's
        // straight way to 40.
        building.Node.Position = new(20, 0, 0);
        _stage.RunSeconds(8);

        Assert.InRange(Vector3.Distance(standing.Position, building.Position), 3, 4.5f);
        Assert.Equal(40, walking.Position.X, 0.1f);
    }

    [Fact]
    public void An_agent_put_down_in_a_nook_between_rocks_is_not_trapped_there()
    {
        // The rocks stand one radian apart on a ring of 2.4, which leaves gaps of about 0.3
        // between them and one of about 0.87 where the ring does not close evenly.
        Block([.. Enumerable.Range(0, 6).Select(i => Footprint.Circle(1, new(MathF.Cos(i) * 2.4f, 0, MathF.Sin(i) * 2.4f)))]);
        var agent = AddAgent(default, to: new(15, 0, 0));

        _stage.RunSeconds(5);

        Assert.Equal(15, agent.Position.X, 0.1f);
    }

    [Fact]
    public void An_agent_turns_its_node_only_while_it_walks_and_forgets_its_path_when_switched_off()
    {
        var agent = AddAgent(default, to: new(30, 0, 0));
        _stage.RunSeconds(0.5f);
        Assert.Equal(90, agent.Node.Angles.Y, 1f);
        Assert.Equal(agent.Speed, agent.Velocity.X, 0.01f);

        (agent.Speed, agent.Node.Angles) = (0, new(0, 200, 0));
        var stopped = agent.Position;
        _stage.RunSeconds(0.5f);
        Assert.Equal(200, agent.Node.Angles.Y, 0.01f);
        Assert.Equal((stopped, new Vector3(30, 0, 0)), (agent.Position, agent.Destination));

        // Switching off drops the path, so the destination falls back to where the agent stands.
        agent.Enabled = false;
        agent.Enabled = true;
        Assert.Equal((stopped, 0f), (agent.Destination, agent.RemainingDistance));
    }

    [Fact]
    public void An_army_sent_to_one_spot_all_arrives_spreads_out_and_comes_to_rest()
    {
        // All start on the very same point, so they must find a way apart with no direction
        // between them to go by.
        var army = Enumerable.Range(0, 40).Select(_ => AddAgent(new(-20, 0, 0), to: Vector3.Zero)).ToList();
        // Collects those that have been near the spot in any frame, since there is no room for
        // forty there at once.
        var arrived = new HashSet<Agent>();
        for (var frame = 0; frame < 900; frame++)
        {
            _stage.RunFrames(1);
            arrived.UnionWith(army.Where(agent => agent.Position.Length() <= 1));
        }

        Assert.Equal(army.Count, arrived.Count);
        Assert.All(army, agent => Assert.InRange(agent.Velocity.Length(), 0, 0.05f));
        Assert.All(army, one => Assert.DoesNotContain(army, other => other != one && Distance(one, other) < 0.85f));
    }

    [Fact]
    public void An_army_of_every_width_sent_to_one_spot_parts_until_none_stands_in_another()
    {
        float[] widths = [0.3f, 0.6f, 0.9f, 1.4f, 0.02f];
        // Thirty agents share twelve starting points, as i % 3 and i % 4 repeat together after
        // twelve.
        var army = Enumerable.Range(0, 30).Select(i => AddAgent(new(-20 + i % 3, 0, i % 4), to: Vector3.Zero)).ToList();
        foreach (var (agent, i) in army.Select((agent, i) => (agent, i)))
            agent.Radius = widths[i % widths.Length];

        _stage.RunFrames(900);

        // The distance needed depends on the pair: radii of 1.4 and 0.3 must be at least 1.55
        // apart.
        Assert.All(army, one => Assert.DoesNotContain(army, other => other != one && Distance(one, other) < one.Radius + other.Radius - 0.15f));
    }

    [Fact]
    public void An_army_that_loses_some_on_the_way_and_gets_some_back_still_parts_whole()
    {
        var army = Enumerable.Range(0, 30).Select(i => AddAgent(new(-20 + i % 3, 0, i % 4), to: Vector3.Zero)).ToList();
        _stage.RunFrames(120);
        foreach (var agent in army.Where((_, i) => i % 3 == 0))
            agent.Node.Active = false;

        _stage.RunFrames(120);
        // Ten of thirty were switched off and five of those return, which leaves 25. The returned
        // ones may appear among others who have moved meanwhile.
        foreach (var agent in army.Where((_, i) => i % 6 == 0))
            agent.Node.Active = true;

        _stage.RunFrames(900);

        var standing = army.Where(agent => agent.Node.Active).ToList();
        Assert.Equal(25, standing.Count);
        Assert.All(standing, one => Assert.DoesNotContain(standing, other => other != one && Distance(one, other) < 0.85f));
    }

    [Fact]
    public void Walkers_pass_each_other_a_fighter_and_a_bystander_without_shoving_or_walking_through()
    {
        // It has no destination and stands on the line both walkers take, as does the wide
        // bystander at 8. Neither walker can keep straight on.
        var fighter = AddAgent(new(-8, 0, 0));
        var bystander = _stage.Root.AddChild("Player", new(8, 0, 0)).Add(new Bystander { Radius = 1.2f });
        var east = AddAgent(new(-15, 0, 0), to: new(15, 0, 0));
        var west = AddAgent(new(15, 0, 0), to: new(-15, 0, 0));

        for (var frame = 0; frame < 400; frame++)
        {
            _stage.RunFrames(1);
            // These limits are below the full widths: a squeeze in passing is allowed, walking
            // through is not.
            Assert.True(Distance(east, west) > 0.45f);
            Assert.True(Distance(east, fighter) > 0.45f);
            Assert.True(Distance(west, bystander) > 1.15f);
        }

        Assert.Equal((15, -15), (Scalar.Round(east.Position.X), Scalar.Round(west.Position.X)));
        Assert.InRange(Vector3.Distance(fighter.Position, new(-8, 0, 0)), 0, 0.2f);
    }

    [Fact]
    public void Those_who_stand_inside_a_wide_one_are_all_pushed_out_of_it()
    {
        _stage.Root.AddChild("Boss").Add(new Bystander { Radius = 3 });
        var crowd = Enumerable.Range(0, 16)
            .Select(i => AddAgent(Vector3.Transform(new(1 + i % 2, 0, 0), Quaternion.CreateFromAxisAngle(Vectors.Up, i * 0.4f))))
            .ToList();

        _stage.RunFrames(300);

        Assert.All(crowd, agent => Assert.True(agent.Position.Length() > 3.3f, $"{agent.Position}"));
    }

    [Fact]
    public void Paths_and_samples_keep_to_the_areas_of_their_mask()
    {
        const int nest = 4;
        _stage.Root.AddChild("Nest").Add(new GroundArea(nest, Footprint.Circle(10)));
        var navigation = _stage.Stage.Navigation;
        var corners = new List<Vector3>();

        Assert.True(navigation.FindPath(new(-20, 0, 0), new(20, 0, 0), NavigationWorld.AllAreas, corners));
        // With all areas allowed the nest is no obstacle, and the path is the straight line.
        Assert.Equal([new(-20, 0, 0), new(20, 0, 0)], corners);

        Assert.True(navigation.FindPath(new(-20, 0, 0), new(20, 0, 0), NavigationWorld.OpenGround, corners));
        // The shortest way round a circle of 10 is two tangents of 17.3 and an arc of 10.5, about
        // 45.1 in all; the straight 40 would cut through.
        Assert.InRange(corners.Zip(corners.Skip(1), Vector3.Distance).Sum(), 44.5f, 49);
        Assert.All(corners, corner => Assert.Equal(NavigationWorld.OpenGround, navigation.Sample(corner, 0.1f)?.AreaMask));
        Assert.Equal(nest, navigation.Sample(default, 0.1f)?.AreaMask);
        // From the middle of the nest, open ground begins at 10, out of reach of a search of 5.
        Assert.Null(navigation.Sample(default, 5, NavigationWorld.OpenGround));
    }

    private static float Distance(Component one, Component other) => Vector3.Distance(one.Position, other.Position);

    private Blocker Block(params Footprint[] footprints) => _stage.Root.AddChild("Blocker").Add(new Blocker(footprints));

    private Agent AddAgent(Vector3 at, Vector3? to = null)
    {
        var agent = _stage.Root.AddChild("Agent", at).Add(new Agent { Speed = 6 });
        // Set only once the agent is on the stage, so that it is worked out against the blockers
        // already there.
        if (to is { } destination)
            agent.Destination = destination;

        return agent;
    }
}
