namespace Drovik.UI.Components;

using Kestrix.Engine.UI;

/// <summary>Moves a floating widget off its older siblings, and lets it drift back when there is room.</summary>
/// <remarks>
/// Add it after the follower, which puts the widget back over its target in every frame. A widget that is filled as it
/// is made calls <see cref="MakeRoom"/> then, or it would lie over its neighbours for the frame before its first update.
/// </remarks>
public sealed class ElbowRoom : Component
{
    private const float Gap = 3;
    private const float ReturnRate = 5;
    private const float Touching = 0.01f;

    private Vector2 nudge;

    public void MakeRoom()
    {
        var layout = SceneObject.Layout;

        // Measures whatever is new on the canvas, this widget and its neighbours of the same frame among them.
        if (layout.Size == Vector2.Zero)
        {
            _ = layout.DisplayRect;
        }

        var overTarget = layout.AnchorOffset;
        layout.AnchorOffset += nudge * MathF.Exp(-ReturnRate * Time.Delta);

        // A step aside may land on another neighbour. Steps upwards always come to an end.
        for (var isFirst = true; WayOut(mayStepAside: isFirst) is { } step; isFirst = false)
        {
            layout.AnchorOffset += step;
        }

        nudge = layout.AnchorOffset - overTarget;
    }

    protected override void LateUpdate() => MakeRoom();

    private static Rect PlaceOf(LayoutRect layout) => new(layout.AnchorOffset + layout.Rect.Min, layout.Size);

    /// <summary>The move that clears the first neighbour in the way; null when there is none.</summary>
    private Vector2? WayOut(bool mayStepAside)
    {
        var own = PlaceOf(SceneObject.Layout);
        var siblings = Transform.Parent?.Children ?? [];
        for (var i = 0; i < siblings.Count && siblings[i] != Transform; i++)
        {
            if (siblings[i].Get<ElbowRoom>() is not { IsLive: true } neighbour)
            {
                continue;
            }

            var other = PlaceOf(neighbour.SceneObject.Layout);
            var apart = own.Center - other.Center;
            var overlap = (own.Size + other.Size) / 2 + new Vector2(Gap) - Vector2.Abs(apart);
            if (overlap is { X: > Touching, Y: > Touching })
            {
                var up = other.Max.Y + Gap - own.Min.Y;
                return mayStepAside && overlap.X < up
                    ? new Vector2(MathF.CopySign(overlap.X, apart.X), 0)
                    : new Vector2(0, up);
            }
        }

        return null;
    }
}
