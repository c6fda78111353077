/*
 * Checks the static Pathfinder against scenes built with Placing: the nearest walkable point, and
 * routes with their length, corners and shortfall. Pathfinder is handed no scene, so the tests
 * also check that its answers keep up when obstacles are added or switched off and when a new
 * engine starts. Where no radius is passed, the expected numbers include a clearance of 0.5 from
 * obstacles.
 */
namespace Kestrix.Engine.Tests.Navigation;

using Kestrix.Engine.Navigation;
using static Placing;

public sealed class PathfinderTests
{
    [Fact]
    public void The_nearest_point_ignores_height_and_follows_changes_to_the_scene()
    {
        using var test = TestEngine.Start();
        var point = new Vector3(1, 50, 0);
        Assert.False(Pathfinder.TryFindNearest(point, 10, out _));

        Field();
        // The point is 50 up, yet a reach of 0.1 finds the ground beneath it.
        Assert.True(Pathfinder.TryFindNearest(point, 0.1f, out var nearest));
        Assert.Equal(new Vector3(1, 0, 0), nearest);

        // Turned by 90 degrees, the house reaches 3 along x. With the clearance, the nearest free
        // point is at 3.5, which is 2.5 from x = 1: beyond a reach of 2 and within 3.
        var house = new BoxObstacle { Size = new Vector2(10, 6) }.At(0, 0, yaw: 90);
        Assert.False(Pathfinder.TryFindNearest(point, 2, out _));
        Assert.True(Pathfinder.TryFindNearest(point, 3, out nearest));
        AssertNear(3.5f, 0, nearest);

        house.SceneObject.IsActive = false;
        Assert.True(Pathfinder.TryFindNearest(point, 0.1f, out _));
    }

    /// <summary>
    /// The gap between the boxes is 2 wide. A radius of 0.5 goes straight through in 20 units,
    /// while 1.5 needs a width of 3 and must go round an outer end at x = 11. Square corners at
    /// (12.5, ±2) would make that about 33.7.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 20, 20.01f)]
    [InlineData(1.5f, 31, 34)]
    public void A_route_is_taut_and_takes_a_gap_only_when_the_walker_fits(float radius, float least, float most)
    {
        using var test = TestEngine.Start();
        Field();
        new BoxObstacle { Size = new Vector2(10, 1) }.At(-6, 0);
        new BoxObstacle { Size = new Vector2(10, 1) }.At(6, 0);

        var route = Pathfinder.FindRoute(new Vector3(0, 0, -10), new Vector3(0, 0, 10), radius);

        Assert.Equal(0, route?.Shortfall);
        Assert.InRange(route?.Length ?? 0, least, most);
    }

    [Fact]
    public void A_route_crosses_touching_areas_and_ends_at_a_closed_gate_unless_gates_count_as_open()
    {
        using var test = TestEngine.Start();
        Field();
        // Its near side lies on the field's edge at z = 20 and they share no more than that line.
        new WalkableArea { Outline = [new(-3, 0), new(-3, 10), new(3, 10), new(3, 0)] }.At(0, 20);
        Gate();
        var (from, to) = (new Vector3(0, 0, -10), new Vector3(0, 0, 25));

        // The route ends at z = -0.55, in front of the gate, which is 25.55 short of the target at
        // 25.
        Assert.Equal(25.55f, Pathfinder.FindRoute(from, to)?.Shortfall ?? 0, 0.01f);
        Assert.Equal(0, Pathfinder.FindRoute(from, to, throughSwitchable: true)?.Shortfall);
    }

    [Fact]
    public void Routes_through_clutter_never_leave_the_ground()
    {
        using var test = TestEngine.Start();
        var dice = new Dice(5);
        Field();
        for (var i = 0; i < 40; i++)
        {
            Obstacle obstacle = i % 2 == 0 ? new CircleObstacle() : new BoxObstacle { Size = new Vector2(7, 1) };
            obstacle.At(dice.Range(-20, 20), dice.Range(-20, 20), yaw: 45 * dice.Range(0, 4));
        }

        for (var i = 0; i < 200; i++)
        {
            // Ends may lie off the ground, above it or inside an obstacle, as the sphere's radius
            // of 25 exceeds the field's 20. A route is still expected.
            var route = Pathfinder.FindRoute(dice.InsideUnitSphere() * 25, dice.InsideUnitSphere() * 25);
            Assert.NotNull(route);
            // Takes 21 points on each leg, both corners included, because a leg may cut through an
            // obstacle even when its corners are clear.
            var samples = route
                .Corners.Zip(route.Corners.Skip(1))
                .SelectMany(leg => Enumerable.Range(0, 21).Select(n => Vector3.Lerp(leg.First, leg.Second, n / 20f)));
            Assert.All(samples, point => Assert.True(Pathfinder.TryFindNearest(point, 0.01f, out _)));
        }
    }

    [Fact]
    public void A_new_run_does_not_get_the_mesh_of_a_different_world()
    {
        // The same world twice and then another, each in an engine that is disposed before the
        // next starts. An obstacle at 0 leaves the origin 2.5 from free ground, beyond the reach
        // of 1; at 10 the origin is free.
        foreach (var x in new[] { 0, 0, 10 })
        {
            using var test = TestEngine.Start();
            Field();
            new CircleObstacle { Radius = 2 }.At(x, 0);

            Assert.Equal(x != 0, Pathfinder.TryFindNearest(Vector3.Zero, 1, out _));
        }
    }
}
