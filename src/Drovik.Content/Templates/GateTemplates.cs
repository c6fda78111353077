namespace Drovik.Content.Templates;

using Drovik.Content.Models.Structures;
using Drovik.Core;
using Drovik.Structure.Area;
using Drovik.Structure.Gate;
using Kestrix.Engine.Animation;
using Kestrix.Engine.Cameras;
using Kestrix.Engine.Navigation;
using Kestrix.Engine.Physics;

/// <summary>A gate spans its own x axis, and opens away from whoever comes up to it along z.</summary>
public static class GateTemplates
{
    /// <summary>Wider than the doors, so that it overlaps the walls on both sides.</summary>
    private const float BarrierWidth = 12;

    [Template]
    public static SceneObject LevelGate() => Gate(new GateActor(), GateLooks.GateModel());

    /// <summary>Its placement sizes the box of "Area" to what lies behind the gate.</summary>
    [Template]
    public static SceneObject TimedGate()
    {
        var area = new SceneObject("Area")
            .With(new BoxCollider { IsTrigger = true, Sees = LayerSet.Of(Layers.Player) })
            .With(new AreaChecker(), out var checker);
        return Gate(new GateActor { AreaChecker = checker }, GateLooks.GardenGateModel()).Holding(area);
    }

    private static SceneObject Gate(GateActor actor, SceneObject model)
    {
        var gate = new SceneObject("Gate").With(actor);
        var detector = Detectors.CreatureWithin(8);
        actor.PlayerActorProximityDetector = detector.Require<PlayerActorProximityDetector>();
        actor.Animation = model.Require<ClipPlayer>();
        actor.NavMeshObstacle = new BoxObstacle { Size = new Vector2(BarrierWidth, 1), IsSwitchable = true };
        actor.Camera = new VirtualCamera
        {
            IsEnabled = false,
            Follow = gate.Transform,
            LookAt = gate.Transform,
            FollowOffset = new Vector3(-4, 20, -18),
        };
        return gate.Holding(
            model,
            detector,
            new SceneObject("Barrier").With(actor.NavMeshObstacle),
            new SceneObject("Camera").With(actor.Camera)
        );
    }
}
