namespace Kestrix.Engine.UI;

/// <summary>
/// Stacks children from the top down, as a column does, but a child that is shown keeps its place until it is hidden:
/// one that appears takes the highest gap that it fits in, and one that goes leaves its gap, so that nothing moves
/// under the pointer. Children without a width of their own fill the column's.
/// </summary>
internal sealed class SlotColumnLayout : LayoutGroup
{
    /// <summary>The shown children, each with the distance of its top below the column's, and its height then.</summary>
    private readonly Dictionary<LayoutRect, (float Top, float Height)> slots = [];
    private readonly List<LayoutRect> gone = [];

    private protected override float WidthOf(List<LayoutRect> children) => ColumnLayout.WidestOf(children);

    private protected override float HeightOf(List<LayoutRect> children, float width)
    {
        Assign(children, width);
        var height = 0f;
        foreach (var child in children)
        {
            height = MathF.Max(height, slots[child].Top + ColumnLayout.PreferredSize(child, width).Y);
        }

        return height;
    }

    private protected override void Arrange(List<LayoutRect> children, Rect area)
    {
        Assign(children, area.Size.X);
        foreach (var child in children)
        {
            var size = ColumnLayout.PreferredSize(child, area.Size.X);
            var x = area.Min.X + (area.Size.X - size.X) * Alignment.X;
            child.Occupy(new Rect(new Vector2(x, area.Max.Y - slots[child].Top - size.Y), size));
        }
    }

    private void Assign(List<LayoutRect> children, float width)
    {
        gone.AddRange(slots.Keys.Where(child => !children.Contains(child)));
        gone.ForEach(child => slots.Remove(child));
        gone.Clear();

        foreach (var child in children)
        {
            if (!slots.ContainsKey(child))
            {
                var height = ColumnLayout.PreferredSize(child, width).Y;
                slots[child] = (HighestGap(height), height);
            }
        }
    }

    private float HighestGap(float height)
    {
        var tops = slots.Values.Select(slot => slot.Top + slot.Height + Spacing).Prepend(0).Order();
        return tops.First(top =>
            !slots.Values.Any(slot => top < slot.Top + slot.Height + Spacing && slot.Top < top + height + Spacing)
        );
    }
}
