namespace Drovik.Player;

using Kestrix.Systems.Attributes;

/// <summary>
/// Keeps the catching trigger and its ring on the ground as wide as the catching radius attribute says.
/// </summary>
public sealed class CatchingRadiusUpdater : Component
{
    public Transform VisualRadius = null!;

    /// <summary>Carries the trigger, which is one unit across at scale 1.</summary>
    public Transform ColliderRadius = null!;

    /// <summary>The ring's scale for each unit of the trigger's.</summary>
    public float VisualScaleFactor = 0.1f;

    private Attribute? catchingRadius;
    private float catchingRadiusScale;
    private float radius;

    public float CurrentCatchingRadiusWorldUnits => TriggerScale / 2;

    private float TriggerScale => catchingRadius?.Value * catchingRadiusScale ?? 0;

    public void Initialize(Attribute catchingRadius, float catchingRadiusScale)
    {
        (this.catchingRadius, this.catchingRadiusScale) = (catchingRadius, catchingRadiusScale);
        ApplyRadius(TriggerScale);
        catchingRadius.OnAttributeModAdd += HandleCatchingRadiusChanged;
        catchingRadius.OnAttributeModRemove += HandleCatchingRadiusChanged;
    }

    public void HandleCatchingRadiusChanged(Attribute modifier) => ApplyRadius(TriggerScale);

    public void ApplyRadius(float triggerScale)
    {
        radius = triggerScale;
        UpdateRadius();
    }

    public void UpdateRadius()
    {
        Widen(ColliderRadius, radius);
        Widen(VisualRadius, VisualScaleFactor * radius);
    }

    protected override void WhenDestroyed()
    {
        catchingRadius?.OnAttributeModAdd -= HandleCatchingRadiusChanged;
        catchingRadius?.OnAttributeModRemove -= HandleCatchingRadiusChanged;
    }

    private static void Widen(Transform shape, float scale) =>
        shape.LocalScale = shape.LocalScale with { X = scale, Z = scale };
}
