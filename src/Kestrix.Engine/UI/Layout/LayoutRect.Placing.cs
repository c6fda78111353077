/*
 * Sizes and positions rectangles in two steps. Invalidate drops cached measurements and marks the
 * element and its ancestors; LayOutChildren later descends from the top, arranging a group's
 * members or placing children by their anchors, and stops at unmarked elements. Place leaves
 * canvases and group members alone, since their position is decided elsewhere.
 */
namespace Kestrix.Engine.UI;

// Measuring and placing. A change marks the path up to the canvas, and the layout pass walks marked paths only.
public sealed partial class LayoutRect : ITransformWatcher
{
    private bool needsLayout = true;
    private bool isPlacing;
    private float? contentWidth;
    /// <summary>
    /// Kept for one width only, since wrapped content changes height with width; asking for another
    /// width measures again.
    /// </summary>
    private (float ForWidth, float Height)? contentHeight;

    internal IMeasurable? Content { get; set; }

    internal bool HasOwnWidth => OwnSize.X > 0;

    internal bool HasOwnHeight => OwnSize.Y > 0;

    internal bool IsInGroup => !IsFloating && Parent?.Content is LayoutGroup;

    internal float PreferredWidth => HasOwnWidth ? OwnSize.X : contentWidth ??= Content?.MeasureWidth() ?? 0;

    /// <summary>
    /// The point between the anchors that corresponds to the pivot, in the parent's space.
    /// </summary>
    private Vector2 AnchorPoint => Parent?.Rect.PointAt(AnchorMin + (AnchorMax - AnchorMin) * Pivot) ?? Vector2.Zero;

    internal float PreferredHeight(float width)
    {
        if (HasOwnHeight)
        {
            return OwnSize.Y;
        }

        if (contentHeight?.ForWidth != width)
        {
            contentHeight = (width, Content?.MeasureHeight(width) ?? 0);
        }

        return contentHeight.Value.Height;
    }

    /// <summary>Notes that the size which this element asks for may have changed.</summary>
    internal void Invalidate()
    {
        // Goes all the way up, because an ancestor's size may depend on this one and the layout
        // pass reaches it only through marked ancestors.
        for (var rect = this; rect is not null; rect = rect.Parent)
        {
            (rect.needsLayout, rect.contentWidth, rect.contentHeight) = (true, null, null);
        }
    }

    internal void LayOutChildren()
    {
        if (!needsLayout)
        {
            return;
        }

        needsLayout = false;
        (Content as LayoutGroup)?.Arrange();
        for (var i = 0; i < ChildCount; i++)
        {
            if (Child(i) is { IsShown: true } child)
            {
                // Returns at once for a group's member, which Arrange has already placed.
                child.Place();
                child.LayOutChildren();
            }
        }
    }

    /// <summary>Takes a place given in the parent's space.</summary>
    internal void Occupy(Rect place)
    {
        Resize(place.Size);
        MoveTo(place.PointAt(Pivot));
    }

    internal void Resize(Vector2 size)
    {
        // A new size marks only this element: the pass that resizes it goes on to its children
        // next.
        needsLayout |= Size != size;
        Size = size;
    }

    internal override void WhenAttached()
    {
        anchorOffset = Transform.LocalPosition.AsVector2();
        Transform.Watcher = this;
        for (var i = 0; i < ChildCount; i++)
        {
            Child(i).Place();
        }
    }

    void ITransformWatcher.Moved()
    {
        // A move from outside becomes the new anchor offset, so later placing keeps it. Moves made
        // by MoveTo are excluded by the flag.
        if (!isPlacing && Canvas is null && !IsInGroup)
        {
            anchorOffset = Transform.LocalPosition.AsVector2() - AnchorPoint;
        }
    }

    void ITransformWatcher.Reparented()
    {
        Invalidate();
        Place();
    }

    void ITransformWatcher.ChildJoined(Transform child) => child.SceneObject.Layout.Invalidate();

    void ITransformWatcher.ChildLeft() => Invalidate();

    protected override void WhenEnabled() => Invalidate();

    protected override void WhenDisabled() => Invalidate();

    private void Place()
    {
        if (Canvas is not null || IsInGroup)
        {
            return;
        }

        var span = AnchorMax - AnchorMin;
        // Anchors spanning a parent 200 wide with an own size of -20 give 180; a negative result
        // becomes 0.
        var stretched = Vector2.Max(span * (Parent?.Size ?? Vector2.Zero) + OwnSize, Vector2.Zero);
        var width = span.X == 0 ? PreferredWidth : stretched.X;
        // Width is settled first because the preferred height depends on it.
        Resize(new Vector2(width, span.Y == 0 ? PreferredHeight(width) : stretched.Y));
        MoveTo(AnchorPoint + anchorOffset);
    }

    private void MoveTo(Vector2 position)
    {
        isPlacing = true;
        Transform.LocalPosition = new Vector3(position, Transform.LocalPosition.Z);
        isPlacing = false;
    }
}
