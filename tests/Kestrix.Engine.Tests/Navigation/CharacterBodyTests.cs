namespace Kestrix.Engine.Tests.Navigation;

using Kestrix.Engine.Navigation;
using static Placing;

public sealed class CharacterBodyTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(200)]
    public void It_slides_along_a_thin_gate_at_any_stride_and_passes_once_it_opens(int moves)
    {
        using var test = TestEngine.Start();
        Field();
        var gate = Gate();
        var body = new CharacterBody { Radius = 1.5f }.At(-10, -5);

        Move(body, new Vector3(20, 0, 20), moves);
        AssertNear(10, -1.55f, body.Transform.Position);

        gate.SceneObject.IsActive = false;
        Move(body, new Vector3(30, 0, 60), moves);
        AssertNear(18.5f, 18.5f, body.Transform.Position);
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
