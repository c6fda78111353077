namespace Drovik.Content.Templates;

using Drovik.Core;
using Kestrix.Engine.Physics;

public static class Detectors
{
    /// <summary>Reports the creature when its body comes this near.</summary>
    public static SceneObject CreatureWithin(float radius) =>
        new SceneObject("Detector")
            .With(
                new SphereCollider
                {
                    Radius = radius,
                    IsTrigger = true,
                    Sees = LayerSet.Of(Layers.Player),
                }
            )
            .With(new PlayerActorProximityDetector());
}
