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
        var (toGate, total) = (5 - 1.55f, new Vector3(20, 0, 20));

        // Diagonally up to the gate, then the rest of the way along it.
        Move(body, total, moves);
        AssertNear(-10 + toGate + total.Length() - toGate * MathF.Sqrt(2), -1.55f, body.Transform.Position, 1.1f);

        gate.SceneObject.IsActive = false;
        Move(body, new Vector3(30, 0, 60), moves);
        AssertNear(18.5f, 18.5f, body.Transform.Position);
    }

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
        var body = new CharacterBody { Radius = 1.5f }.At(0.05f, -5);

        Move(body, new Vector3(0, 0, 20), moves: 200);

        Assert.True(body.Transform.Position.Z > 5);
    }

    [Fact]
    public void A_written_position_sticks_on_free_ground_and_is_put_right_elsewhere()
    {
        using var test = TestEngine.Start();
        Field();
        var gate = Gate();
        gate.IsEnabled = false;
        var body = new CharacterBody { Radius = 1 }.At(0, -10);

        body.Transform.Position = new Vector3(500, 2, 0.3f);
        test.Step();
        AssertNear(19, 0.3f, body.Transform.Position);

        body.Transform.Position = new Vector3(3, 2, 0.3f);
        test.Step();
        Assert.Equal(new Vector3(3, 2, 0.3f), body.Transform.Position);

        gate.IsEnabled = true;
        test.Step();
        AssertNear(3, 1.05f, body.Transform.Position);
    }

    private static void Move(CharacterBody body, Vector3 total, int moves)
    {
        for (var i = 0; i < moves; i++)
        {
            body.Move(total / moves);
        }
    }
}
