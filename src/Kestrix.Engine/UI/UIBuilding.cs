namespace Kestrix.Engine.UI;

/// <summary>Lets a template size and place an element in one expression. Units are those of the canvas, y up.</summary>
public static class UIBuilding
{
    extension(SceneObject self)
    {
        /// <summary>The object's rectangle, which is added when it has none yet.</summary>
        public LayoutRect Layout => self.Transform.Watcher as LayoutRect ?? self.Add(new LayoutRect());

        /// <summary>Gives it a size of its own. A side left at 0 fits the content, or is left to the group.</summary>
        public SceneObject Sized(float width = 0, float height = 0)
        {
            self.Layout.OwnSize = new Vector2(width, height);
            return self;
        }

        /// <summary>Pins a point of it to the same point of its parent, shifted by x and y, even in a group.</summary>
        public SceneObject Anchored(Vector2 anchor, float x = 0, float y = 0)
        {
            var layout = self.Layout;
            layout.IsFloating = true;
            layout.AnchorMin = layout.AnchorMax = layout.Pivot = anchor;
            layout.AnchorOffset = new Vector2(x, y);
            return self;
        }

        /// <summary>Chooses the point of it that is pinned, and about which it scales and turns.</summary>
        public SceneObject Pivoted(Vector2 pivot)
        {
            self.Layout.Pivot = pivot;
            return self;
        }

        /// <summary>Makes it cover its parent but for a margin, even in a group.</summary>
        public SceneObject Stretched(Insets margin = default) =>
            self.Spanning(Anchor.BottomLeft, Anchor.TopRight, margin);

        /// <summary>Makes it reach from one anchor of its parent to another but for a margin.</summary>
        public SceneObject Spanning(Vector2 anchorMin, Vector2 anchorMax, Insets margin = default)
        {
            var layout = self.Layout;
            (layout.IsFloating, layout.AnchorMin, layout.AnchorMax) = (true, anchorMin, anchorMax);
            layout.OwnSize = -margin.Total;
            layout.AnchorOffset = new Vector2(margin.Left, margin.Bottom) - margin.Total * layout.Pivot;
            return self;
        }

        /// <inheritdoc cref="LayoutRect.Flex"/>
        public SceneObject Flexible(float share = 1)
        {
            self.Layout.Flex = share;
            return self;
        }

        /// <summary>On a row, column or grid: the gap between its children.</summary>
        public SceneObject Spaced(float spacing)
        {
            self.Require<LayoutGroup>().Spacing = spacing;
            return self;
        }

        /// <summary>On a row, column, grid or scroll view: the gap around its children.</summary>
        public SceneObject Padded(Insets padding)
        {
            self.Require<LayoutGroup>().Padding = padding;
            return self;
        }

        /// <summary>On a group or a label: the anchor that its content keeps to.</summary>
        public SceneObject Aligned(Vector2 alignment)
        {
            self.Get<LayoutGroup>()?.Alignment = alignment;
            self.Get<Label>()?.Alignment = alignment;
            return self;
        }

        /// <summary>Draws a box behind its children.</summary>
        public SceneObject Backed(Box box) => self.With(new Image { Box = box });

        /// <summary>Makes it a button.</summary>
        public SceneObject OnClick(Action handler)
        {
            self.GetOrAdd<Button>().Clicked += handler;
            return self;
        }

        /// <summary>Lets pointers through it and everything below it.</summary>
        public SceneObject Untouchable()
        {
            self.GetOrAdd<CanvasGroup>().BlocksPointers = false;
            return self;
        }

        /// <summary>Hands out a component that the object carries, for a field that must point at it.</summary>
        public SceneObject Exposing<T>(out T component)
            where T : Component
        {
            component = self.Require<T>();
            return self;
        }
    }
}
