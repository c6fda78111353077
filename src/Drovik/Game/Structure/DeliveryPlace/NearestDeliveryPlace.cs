namespace Drovik.Structure.DeliveryPlace;

using Drovik.Core;

/// <summary>The guide arrow. It floats beside the creature, pointing at the scene's first delivery place.</summary>
public sealed class NearestDeliveryPlace : Component
{
    public SceneObject? TargetObject;
    public SceneObject? PlayerCharacter;

    /// <summary>How far from the creature the arrow floats.</summary>
    public float Distance = 10;

    protected override void WhenStarted() =>
        GameInitialization.WhenInitialized(() =>
            TargetObject = Scene.Find<DeliveryPlaceActor>()?.SceneObject ?? TargetObject
        );

    protected override void Update()
    {
        if (TargetObject.Exists() && PlayerCharacter.Exists())
        {
            var (from, to) = (PlayerCharacter.Transform.Position, TargetObject.Transform.Position);
            Transform.Position = from + (to - from).NormalizedOrZero() * Distance;
            Transform.LookAt(to);
        }
    }
}
