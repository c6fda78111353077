/*
 * Checks gates that open by level: what blocks the way, the camera show at the opening, and what
 * remains afterwards. Passage is tested twice, by pushing the creature against the gate and by
 * asking the pathfinder, whose shortfall is above 0 when a route ends early. Gates are placed and
 * measured with the helpers from Gates, where a negative distance lies in front.
 */
namespace Drovik.Tests.Progression;

using Drovik.Core.Camera;
using Drovik.Structure.Gate;
using Kestrix.Engine.Navigation;
using Kestrix.Engine.Rendering;

public sealed class LevelGateTests
{
    [Fact]
    public void A_level_opens_its_gate_with_a_camera_show_and_only_then_can_anyone_pass()
    {
        using var game = Scenario.Deserted(level: 2);
        var gate = game.Structure<GateActor>("HarbourGate");
        game.JumpTo(gate.Beyond(-5));
        game.Hold(Vector2.UnitX, seconds: 2);
        Assert.False(gate.HasBehindIt(game.Creature.Actor.Position));
        Assert.True(Pathfinder.FindRoute(gate.Beyond(-5), gate.Beyond(5))!.Shortfall > 0);
        Assert.Contains("Required Level 3", game.TextsOver(gate));

        game.ReachLevel(3);
        // The checks at 1.8 and 2.2 seconds bracket the start of the door animation. Until then
        // the camera already shows the gate, and pushing does not move the creature.
        game.Hold(Vector2.UnitX, seconds: 1.8);
        Assert.Equal((CameraState.Gate, gate.Camera), (game.Camera.State, game.Camera.CameraBrain.LiveCamera));
        Assert.False(gate.HasBehindIt(game.Creature.Actor.Position));
        Assert.False(gate.Animation.IsPlaying);
        game.Run(0.4);
        Assert.True(gate.Animation.IsPlaying);

        // Carries the clock past the four seconds of the show, after which the creature can move
        // again.
        game.Run(2);
        game.Hold(Vector2.UnitX, seconds: 2);
        Assert.Equal(CameraState.Player, game.Camera.State);
        Assert.True(gate.HasBehindIt(game.Creature.Actor.Position));
        Assert.Equal(0, Pathfinder.FindRoute(gate.Beyond(-5), gate.Beyond(5))!.Shortfall);

        // Leaves and comes back, so that a label shown on approach would have the chance to appear
        // again.
        game.JumpTo(gate.Beyond(-15));
        game.JumpTo(gate.Beyond(-5));
        Assert.Null(game.WidgetOver(gate));
    }

    /// <summary>
    /// The shows run one after another: level 10 opens two gates and holds the creature for 8
    /// seconds, while level 2 opens none and does not hold it at all.
    /// </summary>
    [Theory]
    [InlineData(2, 0)]
    [InlineData(6, 1)] // the timed gate of this level stays shut
    [InlineData(10, 2)]
    public void A_level_up_holds_the_creature_for_four_seconds_a_gate(int level, int gates)
    {
        using var game = Scenario.Deserted(level - 1);
        var openBefore = CountOpen();
        var start = Time.Elapsed;

        game.ReachLevel(level);
        game.RunUntil(() => game.Creature.CanMove);

        Assert.Equal(4 * gates, Time.Elapsed - start, 0.1);
        Assert.Equal(openBefore + gates, CountOpen());

        // The gates must come back open from the saved state, without a new level-up.
        game.Restart();
        Assert.Equal(openBefore + gates, CountOpen());

        static int CountOpen() => Scene.FindAll<GateActor>().Count(gate => gate.IsOpen);
    }

    [Fact]
    public void An_open_door_is_solid()
    {
        using var game = Scenario.Deserted(level: 3);
        var gate = game.Structure<GateActor>("HarbourGate");
        game.Run(2);

        var doors = gate
            .SceneObject.GetAllInChildren<MeshRenderer>()
            .Where(piece => piece.SceneObject.Name == "Door")
            .ToList();
        Assert.Equal(2, doors.Count);
        foreach (var door in doors)
        {
            // A point 4.5 along the door's own axis. The route there has to end more than 0.3
            // short, so navigation must go by the door's open position.
            var nearItsEnd = door.Transform.ToWorld(new Vector3(4.5f, 0, 0));
            Assert.True(Pathfinder.FindRoute(gate.Position, nearItsEnd)!.Shortfall > 0.3f);
        }
    }

    [Fact]
    public void A_gate_without_configuration_is_reported_and_skipped()
    {
        using var game = Scenario.Deserted(prepare: game =>
            Template.Instantiate(game.Asset<GateActor>("LevelGate"), position: new(0, 0, 500)).SceneObject.Name =
                "Stray"
        );

        game.Log.Expect(LogLevel.Error, "[GateService] Gate Stray is not configured !");
        // Every gate in the scene except the stray one must still be registered, so the error may
        // not cut the setup short.
        Assert.Equal(Scene.FindAll<GateActor>().Count - 1, ((GateService)game.Service<IGateService>()).AllGates.Count);
    }
}
