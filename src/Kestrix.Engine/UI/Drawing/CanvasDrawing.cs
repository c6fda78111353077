/*
 * Walks a canvas's elements depth first, turning each one's layout into a Placement and handing
 * its live graphics to the surface. Transform and tint accumulate downwards through Placement,
 * which is passed as a changed copy, so siblings don't affect each other. The view rectangle used
 * for culling is in display pixels, and below a clipping element it becomes that element's bounds.
 * Clips and recolourings reach the surface as nested begin and end pairs.
 */
namespace Kestrix.Engine.UI;

/// <summary>Walks one canvas and hands what can be seen to a surface, parents before children.</summary>
internal static class CanvasDrawing
{
    private const float DipShrink = 0.05f;
    private const float DipDrop = 2;

    // Outlines and shadows reach a little beyond their rectangles.
    private const float CullingMargin = 24;

    private static readonly Color DisabledTint = new(0.58f, 0.58f, 0.62f);
    private static readonly Box ScrollIndicator = new(Color.White with { A = 0.4f }, Box.Round);

    public static void Draw(Canvas canvas, ICanvasSurface surface)
    {
        var placement = new Placement(canvas.Layout.Rect, canvas.ToDisplay, Color.White, canvas.Scale);
        Draw(canvas.Layout, placement, new Rect(Vector2.Zero, Display.Size), surface);
    }

    private static void Draw(LayoutRect element, Placement placement, Rect view, ICanvasSurface surface)
    {
        // Comes before the bounds, because a dipped control moves them; the children inherit the
        // result too.
        placement = WithGroupAndControl(element, placement);
        var bounds = element.Rect.BoundsAfter(placement.ToDisplay);
        var components = element.SceneObject.Components;
        // Transparency and distance skip only this element's graphics. The children are still
        // visited: they may lie outside its rectangle, or hold a group that ignores the faded
        // parent.
        for (var i = 0; i < components.Count && placement.Tint.A > 0 && IsNear(bounds, view); i++)
        {
            if (components[i] is Graphic { IsLive: true } graphic)
            {
                DrawWithEffect(graphic, placement, surface);
            }
        }

        if (element.ClipsChildren)
        {
            surface.BeginClip(placement);
            DrawChildren(element, placement, bounds, surface);
            surface.EndClip();
        }
        else
        {
            DrawChildren(element, placement, view, surface);
        }

        if (element.Content is ScrollView { MaxOffset: > 0 } scroll)
        {
            // Follows EndClip and the children, so the indicator lies over the content and outside
            // this element's clip.
            surface.Draw(ScrollIndicator, placement with { Rect = scroll.Indicator });
        }
    }

    private static void DrawChildren(LayoutRect parent, in Placement placement, Rect view, ICanvasSurface surface)
    {
        for (var i = 0; i < parent.ChildCount; i++)
        {
            if (parent.Child(i) is { IsShown: true } child)
            {
                // Row vectors apply the left matrix first: child to parent, then parent to
                // display.
                var toDisplay = child.ToParent * placement.ToDisplay;
                Draw(child, placement with { Rect = child.Rect, ToDisplay = toDisplay }, view, surface);
            }
        }
    }

    private static void DrawWithEffect(Graphic graphic, in Placement placement, ICanvasSurface surface)
    {
        if (graphic.Get<MeshEffect>() is not { IsLive: true } effect)
        {
            DrawPlain(graphic, placement with { Tint = placement.Tint * graphic.Color }, surface);
            return;
        }

        Span<MeshCorner> corners =
        [
            new(placement.Rect.Min, graphic.Color),
            new(placement.Rect.PointAt(Anchor.TopLeft), graphic.Color),
            new(placement.Rect.Max, graphic.Color),
            new(placement.Rect.PointAt(Anchor.BottomRight), graphic.Color),
        ];
        effect.ModifyMesh(corners);
        surface.BeginRecolouring(corners, placement);
        // The graphic's colour is already in the corners, so the tint goes on without it;
        // otherwise it would be multiplied in twice.
        DrawPlain(graphic, placement, surface);
        surface.EndRecolouring();
    }

    private static void DrawPlain(Graphic graphic, in Placement placement, ICanvasSurface surface)
    {
        if (graphic is Image { FillAmount: > 0 } image && placement.Tint.A > 0)
        {
            surface.Draw(image, placement);
        }
        else if (graphic is Label { Text.Length: > 0 } label)
        {
            surface.Draw(label, placement);
        }
    }

    private static Placement WithGroupAndControl(LayoutRect element, in Placement placement)
    {
        var (tint, toDisplay) = (placement.Tint, placement.ToDisplay);
        if (element.Get<CanvasGroup>() is { IsLive: true } group)
        {
            // Under a tint alpha of 0.8, a group alpha of 0.5 gives 0.4, or 0.5 if the group
            // ignores its parents.
            tint = tint with { A = Math.Clamp(group.Alpha, 0, 1) * (group.IgnoresParentGroups ? 1 : tint.A) };
        }

        if (element.Get<Control>() is { } control)
        {
            tint *= control.IsInteractable ? Color.White : DisabledTint;
            toDisplay = Dipped(element.Rect, (control as Button)?.Dip ?? 0) * toDisplay;
        }

        return placement with
        {
            Tint = tint,
            ToDisplay = toDisplay,
        };
    }

    /// <summary>
    /// A dip of 1 scales to 0.95 about the centre, then lowers by 2 of the element's own units.
    /// </summary>
    private static Matrix3x2 Dipped(Rect rect, float dip) =>
        Matrix3x2.CreateScale(1 - DipShrink * dip, rect.Center) * Matrix3x2.CreateTranslation(0, -DipDrop * dip);

    /// <summary>
    /// Measures the gap on each axis, negative where the two overlap. A gap of 10 pixels is near,
    /// one of 30 is not, and both axes must pass.
    /// </summary>
    private static bool IsNear(Rect a, Rect b) =>
        Vector2.LessThanAll(Vector2.Max(a.Min - b.Max, b.Min - a.Max), new Vector2(CullingMargin));
}
