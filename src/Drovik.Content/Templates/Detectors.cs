namespace Drovik.Content.Templates;

using Drovik.Core;
using Kestrix.Engine.Physics;

public static class Detectors
{
    // Far taller than anything is wide, so that only the distance across the ground counts, not the body's height.
    private const float Height = 60;

    /// <summary>Reports the creature when its body comes within this distance of the centre, across the ground.</summary>
    public static SceneObject CreatureWithin(float radius) =>
        new SceneObject("Detector")
            .With(
                new CapsuleCollider
                {
                    Radius = radius,
                    Height = Height,
                    IsTrigger = true,
                    Sees = LayerSet.Of(Layers.Player),
                }
            )
            .With(new PlayerActorProximityDetector());
}
