/*
 * Checks how agents walk, stop and avoid each other on a flat test ground. Each test starts the
 * engine, calls Field for the ground, places agents and obstacles, sets destinations and runs for
 * some simulated time. The first tests follow one agent through speeding up, blocked paths, stops,
 * warps and outside changes to its transform; the later ones deal with pairs and crowds.
 * AssertNear with two numbers compares X and Z and leaves out the height.
 */
namespace Kestrix.Engine.Tests.Navigation;

using Kestrix.Engine.Navigation;
using static Placing;

public sealed class AgentTests
{
    [Fact]
    public void It_gathers_speed_turns_and_halts_at_its_stopping_distance()
    {
        using var test = TestEngine.Start();
        Field();
        var agent = new Agent
        {
            BaseOffset = 1,
            Speed = 4,
            Acceleration = 8,
            StoppingDistance = 2,
        }.At(0, 0);

        agent.SetDestination(new Vector3(-12, 0, 0));
        test.Run(0.25);
        // An acceleration of 8 for 0.25 seconds gives a speed of 2; a second later the limit of 4
        // holds it.
        AssertNear(-2, 0, agent.Velocity);
        test.Run(1);
        AssertNear(-4, 0, agent.Velocity);
        AssertNear(-1, 0, agent.Transform.Forward);

        test.Run(3);
        // The agent halts 2 short of its target at -12, and its height stays at the base offset of
        // 1.
        AssertNear(-10, 0, agent.Transform.Position);
        Assert.Equal((1, Vector3.Zero), (agent.Transform.Position.Y, agent.Velocity));
    }

    [Fact]
    public void Cut_off_it_walks_as_near_as_it_can_and_goes_on_when_the_gate_opens()
    {
        using var test = TestEngine.Start();
        Field();
        new CircleObstacle { Radius = 3 }.At(0, 6);
        var gate = Gate();
        var agent = new Agent().At(5, -10);

        agent.SetDestination(new Vector3(0, 0, 15));
        test.Run(6);
        // The gate is shut, so this is the reachable point closest to the destination. The circle
        // beyond it blocks the straight line as well.
        AssertNear(0, -0.55f, agent.Transform.Position);

        gate.SceneObject.IsActive = false;
        // The destination is not set again, so the agent must have kept it and noticed the opening
        // by itself. Steps of 0.1 seconds also try the walk at a coarse frame rate.
        test.Step(80, secondsEach: 0.1);
        AssertNear(0, 15, agent.Transform.Position);
    }

    [Fact]
    public void A_stop_and_a_written_position_keep_the_destination_but_a_warp_drops_it()
    {
        using var test = TestEngine.Start();
        Field();
        var agent = new Agent { IsStopped = true }.At(0, 0);
        agent.SetDestination(new Vector3(0, 0, 10));

        agent.Transform.Position = new Vector3(5, 0, 10);
        test.Run(1);
        AssertNear(5, 10, agent.Transform.Position);
        agent.IsStopped = false;
        test.Run(1);
        // Setting off from X 5 towards 0 shows that the destination outlived both the stop and the
        // written position; after one second the agent is still on its way.
        Assert.InRange(agent.Transform.Position.X, 2, 3);

        agent.Warp(new Vector3(-22, 0, 0));
        test.Run(1);
        // The warp aims beyond the ground and ends at its edge. Staying there for a second shows
        // that the old destination is gone.
        AssertNear(-19.5f, 0, agent.Transform.Position);
    }

    [Fact]
    public void A_pooled_agent_comes_back_without_its_path_or_its_stop()
    {
        using var test = TestEngine.Start();
        Field();
        var agent = new Agent().At(0, 0);
        agent.SetDestination(new Vector3(0, 0, 10));
        test.Run(1);

        agent.IsStopped = true;
        agent.IsEnabled = false;
        Assert.False(agent.IsOnMesh);
        // Far off the ground, so enabling the agent cannot put it on the mesh and SetDestination
        // has to refuse.
        agent.Transform.Position = new Vector3(999);
        agent.IsEnabled = true;
        Assert.False(agent.SetDestination(Vector3.Zero));
        agent.Transform.Position = new Vector3(3, 0, 3);
        test.Run(1);

        Assert.Equal((true, false), (agent.IsOnMesh, agent.IsStopped));
        // Staying where it was put shows that neither the old path nor the old stop came back.
        AssertNear(3, 3, agent.Transform.Position);
    }

    [Fact]
    public void An_agent_at_rest_comes_back_to_the_ground_whatever_moved_its_transform()
    {
        using var test = TestEngine.Start();
        Field();
        var agent = new Agent { BaseOffset = 1 }.At(0, 0);
        var holder = new SceneObject("Holder").Transform;
        holder.Position = new Vector3(0, 5, 0);

        // Each move leaves the agent at rest somewhere else, with nothing of its own to tell it.
        (string Move, Action Make, Vector3 Expected)[] moves =
        [
            ("its position written", () => agent.Transform.Position = new Vector3(4, 7, 0), new(4, 1, 0)),
            ("a parent taken", () => agent.Transform.SetParent(holder, keepWorldPose: false), new(4, 1, 0)),
            ("its parent moved", () => holder.Position = new Vector3(-3, 2, 2), new(1, 1, 2)),
            ("its parent left", () => agent.Transform.SetParent(null, keepWorldPose: false), new(4, 1, 0)),
        ];
        // The moves build on each other, so their order matters. Under the holder at height 5 the
        // local (4, 1, 0) means a height of 6; grounding makes it (4, -4, 0). With the holder at
        // (-3, 2, 2) that is (1, -2, 2), grounded to (1, 1, 2), locally (4, -1, 0). Without the
        // parent this becomes the world position and is raised to (4, 1, 0).
        foreach (var (move, make, expected) in moves)
        {
            test.Run(1);
            make();
            test.Run(0.1);
            Assert.True(
                Vector3.Distance(expected, agent.Transform.Position) < 1e-3f,
                $"{move}: {agent.Transform.Position}"
            );
        }
    }

    [Fact]
    public void Agents_that_meet_head_on_pass_each_other()
    {
        using var test = TestEngine.Start();
        Field();
        var (north, south) = (new Agent().At(0, -5), new Agent().At(0, 5));
        north.SetDestination(south.Transform.Position);
        // No step has run yet, so north still stands at its start and the two simply swap places.
        south.SetDestination(north.Transform.Position);

        test.RunUntil(() => north.Transform.Position.Z > south.Transform.Position.Z, withinSeconds: 3);

        // At the moment of passing their Z values are almost equal, so this distance is the room
        // between them sideways.
        Assert.True(Vector3.Distance(north.Transform.Position, south.Transform.Position) > 0.4f);
    }

    [Fact]
    public void A_crowd_from_one_point_to_another_arrives_and_spreads_out()
    {
        using var test = TestEngine.Start();
        Field();
        new BoxObstacle { Size = new Vector2(10, 1) }.At(0, 0);
        // All twenty start on exactly the same point, where the direction in which to push two
        // agents apart is undefined.
        List<Agent> crowd = [.. Enumerable.Range(0, 20).Select(_ => new Agent().At(0, -5))];
        crowd.ForEach(agent => agent.SetDestination(new Vector3(0, 0, 8)));

        test.Run(20);

        Assert.All(crowd, agent => AssertNear(0, 8, agent.Transform.Position, within: 4));
        // Exactly zero, so agents that cannot reach the crowded target must give up and not keep
        // shoving.
        Assert.All(crowd, agent => Assert.Equal(Vector3.Zero, agent.Velocity));
        var gaps = crowd.SelectMany(a =>
            crowd.Where(b => b != a).Select(b => Vector3.Distance(a.Transform.Position, b.Transform.Position))
        );
        Assert.True(gaps.Min() > 0.8f, $"min gap {gaps.Min()}");
    }

    [Fact]
    public void A_crowd_packed_into_a_pen_comes_to_rest_without_passing_through_itself()
    {
        // Thirty in sixteen square units: they cannot all keep their room, and pushes that cancel must still settle.
        using var test = TestEngine.Start();
        Field();
        // The walls are 8 long but stand 3 from the middle, so they overlap at the corners and
        // leave no gap.
        Wall(0, 3, 8, 1);
        Wall(0, -3, 8, 1);
        Wall(3, 0, 1, 8);
        Wall(-3, 0, 1, 8);
        // Six columns and five rows, 0.3 apart and centred: X runs from -0.75 to 0.75, and Z from
        // -0.6 to 0.6 through integer division. No agent has a destination, so pushing alone moves
        // them.
        List<Agent> crowd =
        [
            .. Enumerable.Range(0, 30).Select(i => new Agent().At(i % 6 * 0.3f - 0.75f, i / 6 * 0.3f - 0.6f)),
        ];

        test.Run(10);
        // ToList takes the positions now. A lazy query would read them after the next run and
        // always report no movement.
        var settled = crowd.Select(agent => agent.Transform.Position).ToList();
        test.Run(1);

        var moved = crowd.Select((agent, i) => Vector3.Distance(settled[i], agent.Transform.Position)).Max();
        var gaps = crowd.SelectMany(a =>
            crowd.Where(b => b != a).Select(b => Vector3.Distance(a.Transform.Position, b.Transform.Position))
        );
        // Movement must be exactly 0, since a slow drift or a tremble would also count as not
        // settled. The gap has to grow from 0.3 at the start to more than 0.6.
        Assert.True(moved == 0 && gaps.Min() > 0.6f, $"moved {moved}, min gap {gaps.Min()}");

        static void Wall(float x, float z, float width, float depth) =>
            new BoxObstacle { Size = new Vector2(width, depth) }.At(x, z);
    }
}
