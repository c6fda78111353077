/*
 * Takes a target at any time and, once started with a renderer present, moves both ends of a
 * two-point line in LateUpdate.
 */
namespace Drovik.Tutorial;

using Kestrix.Engine.Rendering;

/// <summary>While it is enabled, stretches the line renderer beside it from its own object to a target.</summary>
public sealed class LineRendererController : Component
{
    private LineRenderer? lineRenderer;
    private Vector3? targetPosition;

    public void SetTargetPosition(Vector3 point) => targetPosition = point;

    protected override void WhenStarted()
    {
        // Without a renderer the field stays null, and the other callbacks then do nothing.
        lineRenderer = Get<LineRenderer>();
        if (lineRenderer is null)
        {
            Log.Error($"The LineRenderer component is missing from {SceneObject.Name}.");
            return;
        }

        lineRenderer.PointCount = 2;
        lineRenderer.SetPoint(0, Transform.Position);
        lineRenderer.IsEnabled = true;
    }

    /// <summary>
    /// If this runs before WhenStarted, the field is still null and nothing happens; WhenStarted
    /// then enables the renderer itself.
    /// </summary>
    protected override void WhenEnabled() => lineRenderer?.IsEnabled = true;

    protected override void WhenDisabled() => lineRenderer?.IsEnabled = false;

    protected override void LateUpdate()
    {
        if (lineRenderer is not null && targetPosition is { } target)
        {
            lineRenderer.SetPoint(0, Transform.Position);
            lineRenderer.SetPoint(1, target);
        }
    }
}
