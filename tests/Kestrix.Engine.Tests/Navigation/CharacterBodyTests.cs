/*
 * Checks how a CharacterBody moves over walkable ground, along walls and round small obstacles.
 * Each test starts an engine, lays the field and places a body, then feeds it displacements,
 * mostly through Move, which cuts a total into equal steps, or writes its position directly. The
 * outcome is read from the body's Transform. Expected resting places follow from the radius: the
 * body's centre stops that far from an edge or an obstacle's surface.
 */
namespace Kestrix.Engine.Tests.Navigation;

using Kestrix.Engine.Navigation;
using static Placing;

public sealed class CharacterBodyTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(200)]
    public void It_glides_along_a_thin_gate_at_its_own_pace_at_any_stride_and_passes_once_it_opens(int moves)
    {
        using var test = TestEngine.Start();
        Field();
        var gate = Gate();
        var body = new CharacterBody { Radius = 1.5f }.At(-10, -5);
        // The centre stops at z = -1.55, the radius of 1.5 plus half the gate's thickness of 0.1,
        // so 3.45 of the 5 units up to the gate are open.
        var (toGate, total) = (5 - 1.55f, new Vector3(20, 0, 20));

        // Diagonally up to the gate, then the rest of the way along it.
        Move(body, total, moves);
        // The diagonal leg uses 3.45 * √2 = 4.88 of the 28.28 units. The remaining 23.4 must all
        // go into x, which ends near 16.85.
        AssertNear(-10 + toGate + total.Length() - toGate * MathF.Sqrt(2), -1.55f, body.Transform.Position, 1.1f);

        gate.SceneObject.IsActive = false;
        // Longer than the field on both axes, so the body ends in the corner, 20 - 1.5 = 18.5 each
        // way.
        Move(body, new Vector3(30, 0, 60), moves);
        AssertNear(18.5f, 18.5f, body.Transform.Position);
    }

    /// <summary>
    /// The body starts in touch with the gate and is sent one unit in all, so its final x is the
    /// share of its pace that it keeps. A plain projection on the wall would leave cos 60° = 0.5 at
    /// 60 degrees, yet the full 1 is expected there.
    /// </summary>
    [Theory]
    [InlineData(90, 0)]
    [InlineData(80, 0.67f)]
    [InlineData(60, 1)]
    [InlineData(45, 1)]
    public void A_wall_slows_a_move_only_when_met_nearly_square_on(float degreesFromWall, float pace)
    {
        using var test = TestEngine.Start();
        Field();
        _ = Gate();
        var body = new CharacterBody { Radius = 1.5f }.At(0, -1.55f);
        var heading = degreesFromWall * MathF.PI / 180;

        Move(body, new Vector3(MathF.Cos(heading), 0, MathF.Sin(heading)), moves: 10);

        Assert.Equal(pace, body.Transform.Position.X, 0.1f);
        Assert.Equal(-1.55f, body.Transform.Position.Z, 0.01f);
    }

    [Fact]
    public void It_slips_round_a_tree_that_it_meets_almost_head_on()
    {
        using var test = TestEngine.Start();
        Field();
        new CircleObstacle().At(0, 0, yaw: 11.25f);
        // Just 0.05 off the tree's centre line, so the contact gives hardly any sideways push to
        // slide on.
        var body = new CharacterBody { Radius = 1.5f }.At(0.05f, -5);

        Move(body, new Vector3(0, 0, 20), moves: 200);

        Assert.True(body.Transform.Position.Z > 5);
    }

    [Theory]
    [InlineData(false, 0, 1)] // dead on: always the same side
    [InlineData(false, -0.02f, -1)]
    [InlineData(false, 0.3f, 1)]
    [InlineData(true, 0, 1)]
    [InlineData(true, -0.4f, -1)]
    [InlineData(true, 0.02f, 1)]
    public void It_goes_round_something_small_met_square_on_to_the_side_it_is_off_centre(
        bool isBox,
        float offset,
        int side
    )
    {
        using var test = TestEngine.Start();
        Field();
        Obstacle thing = isBox ? new BoxObstacle { Size = new Vector2(3, 1) } : new CircleObstacle { Radius = 0.6f };
        thing.At(0, 0);
        var body = new CharacterBody { Radius = 1 }.At(offset, -6);

        // Stays 0 if the body does not get past z = 0, and the sign of 0 matches neither side, so
        // a blocked body fails that check as well.
        var sideWhenLevel = 0f;
        for (var i = 0; i < 120; i++)
        {
            var before = body.Transform.Position.Z;
            body.Move(new Vector3(0, 0, 0.1f));
            // Takes x from the step that carries the centre over z = 0, where the body is level
            // with the obstacle and the sign tells which side it took.
            sideWhenLevel = before < 0 && body.Transform.Position.Z >= 0 ? body.Transform.Position.X : sideWhenLevel;
        }

        Assert.Equal(side, MathF.Sign(sideWhenLevel));
        Assert.True(body.Transform.Position.Z > 2.5f, $"It stopped at {body.Transform.Position}.");
    }

    /// <summary>
    /// The body is 2 wide, so the limit is 4: a box of 3.9 is passed and one of 4.5 stops it.
    /// </summary>
    [Theory]
    [InlineData(3.9f, true)]
    [InlineData(4.5f, false)]
    public void Only_what_is_at_most_twice_as_wide_as_the_body_is_gone_round(float width, bool goesRound)
    {
        using var test = TestEngine.Start();
        Field();
        new BoxObstacle { Size = new Vector2(width, 1) }.At(0, 0);
        var body = new CharacterBody { Radius = 1 }.At(0, -6);

        Move(body, new Vector3(0, 0, 12), moves: 120);

        Assert.Equal(goesRound, body.Transform.Position.Z > 2.5f);
        // GoesRound must agree with what the movement did. The box is the one obstacle placed,
        // hence index 0.
        Assert.Equal(goesRound, body.GoesRound(Scene.FindAll<Obstacle>()[0]));
    }

    [Fact]
    public void It_goes_round_a_prop_by_a_wall_on_the_open_side()
    {
        using var test = TestEngine.Start();
        Field();
        new CircleObstacle { Radius = 0.5f }.At(-18.5f, 0); // too near the edge to pass between
        // Starts left of the prop's centre, towards the side where 1 unit is left between the prop
        // at -19 and the edge at -20. A choice by offset alone would keep this body, 2 wide, stuck
        // there.
        var body = new CharacterBody { Radius = 1 }.At(-19, -6);

        Move(body, new Vector3(0, 0, 12), moves: 120);

        Assert.True(body.Transform.Position.Z > 2.5f, $"It stopped at {body.Transform.Position}.");
    }

    [Fact]
    public void When_the_way_round_one_side_is_closed_by_a_neighbour_it_turns_back_round_the_other()
    {
        using var test = TestEngine.Start();
        Field();

        // A well, and a bucket beside it too close to pass between; the body comes at the well right of its centre.
        new CircleObstacle { Radius = 1.3f }.At(0, 0);
        // The centres are 2.11 apart and the radii add up to 1.75, which leaves a gap of 0.36.
        new CircleObstacle { Radius = 0.45f }.At(1.8f, -1.1f);
        var body = new CharacterBody { Radius = 1 }.At(0.5f, -6);

        Move(body, new Vector3(0, 0, 14), moves: 140);

        Assert.True(body.Transform.Position.Z > 2.5f, $"It stopped at {body.Transform.Position}.");
    }

    [Theory]
    [InlineData(-17, -1)]
    [InlineData(-17, 0)]
    [InlineData(-15.5f, -1)]
    [InlineData(-15.5f, 0)]
    public void Where_there_is_no_way_round_it_comes_to_rest_rather_than_shuttle(float from, float x)
    {
        using var test = TestEngine.Start();
        Field();

        // A post in the gap between the field's edge and a long wall closes the way north.
        new CircleObstacle { Radius = 0.5f }.At(-18.5f, 0);
        // The wall spans x from -16.5 to 20 and the post from -19 to -18. The gaps of 1.5 and 1
        // are both too narrow for a body 2 wide.
        new BoxObstacle { Size = new Vector2(36.5f, 1) }.At(1.75f, 0);
        var body = new CharacterBody { Radius = 1 }.At(from, -5);
        // Normalised first, so that the diagonal cases ask for the same 0.1 a step as the straight
        // ones.
        var step = Vector3.Normalize(new Vector3(x, 0, 1)) * 0.1f;

        Move(body, step * 120, moves: 120);
        var rested = body.Transform.Position;
        var travelled = 0f;
        for (var i = 0; i < 60; i++)
        {
            var before = body.Transform.Position;
            body.Move(step);
            // Adds up the path step by step, because a body that shuttles and ends where it began
            // would show no net movement. The 60 steps ask for 6 units in all.
            travelled += Vector3.Distance(before, body.Transform.Position);
        }

        Assert.True(travelled < 0.3f, $"It went {travelled} to and fro from {rested}.");
        Assert.True(body.Transform.Position.Z < 0);
    }

    [Fact]
    public void A_written_position_sticks_on_free_ground_and_is_put_right_elsewhere()
    {
        using var test = TestEngine.Start();
        Field();
        var gate = Gate();
        // Off for now, so that z = 0.3, which is within a radius of the gate, is free ground.
        gate.IsEnabled = false;
        var body = new CharacterBody { Radius = 1 }.At(0, -10);

        body.Transform.Position = new Vector3(500, 2, 0.3f);
        test.Step();
        AssertNear(19, 0.3f, body.Transform.Position);

        body.Transform.Position = new Vector3(3, 2, 0.3f);
        test.Step();
        // Compared exactly and with its height, as a permitted position must not be altered at
        // all.
        Assert.Equal(new Vector3(3, 2, 0.3f), body.Transform.Position);

        gate.IsEnabled = true;
        test.Step();
        // From z = 0.3 the body is put out on the side it is already on, at 0.05 + 1 = 1.05.
        AssertNear(3, 1.05f, body.Transform.Position);
    }

    /// <summary>
    /// The steps add up to the same total whatever their number, so one expected position serves
    /// long and short strides alike.
    /// </summary>
    private static void Move(CharacterBody body, Vector3 total, int moves)
    {
        for (var i = 0; i < moves; i++)
        {
            body.Move(total / moves);
        }
    }
}
