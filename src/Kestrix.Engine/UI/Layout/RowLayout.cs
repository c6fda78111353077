/*
 * Divides a row's width among its children. Share works out the terms once per pass, and both
 * measuring and arranging read each child's width from them, so heights are measured at the widths
 * the children really get.
 */
namespace Kestrix.Engine.UI;

/// <summary>
/// Lines children up from left to right. Those without a height of their own fill the row's, and those without a width
/// of their own give way when the row is too short.
/// </summary>
internal sealed class RowLayout : LayoutGroup
{
    private protected override float WidthOf(List<LayoutRect> children)
    {
        var width = GapsBetween(children.Count);
        foreach (var child in children)
        {
            width += child.PreferredWidth;
        }

        return width;
    }

    private protected override float HeightOf(List<LayoutRect> children, float width)
    {
        var shares = Share(children, width);
        var height = 0f;
        foreach (var child in children)
        {
            height = MathF.Max(height, child.PreferredHeight(shares.WidthOf(child)));
        }

        return height;
    }

    private protected override void Arrange(List<LayoutRect> children, Rect area)
    {
        var shares = Share(children, area.Size.X);
        // Unused is negative when fixed widths overflow the row, and Alignment then decides which
        // side sticks out.
        var x = area.Min.X + shares.Unused * Alignment.X;
        foreach (var child in children)
        {
            var size = new Vector2(shares.WidthOf(child), child.HasOwnHeight ? child.OwnSize.Y : area.Size.Y);
            child.Occupy(new Rect(new Vector2(x, area.Min.Y + (area.Size.Y - size.Y) * Alignment.Y), size));
            x += size.X + Spacing;
        }
    }

    /// <summary>
    /// Flexible children count by their share alone, and their preferred width is ignored. Take
    /// width 300, spacing 10 and three children, one fixed at 100: room is 180. If the other two
    /// prefer 240 together, squeeze is 0.75 and nothing is spare. If instead one prefers 80 and the
    /// other has flex 1, the flexible one gets the spare 100.
    /// </summary>
    private Shares Share(List<LayoutRect> children, float width)
    {
        var (room, flex, yielding) = (width - GapsBetween(children.Count), 0f, 0f);
        foreach (var child in children)
        {
            if (child.Flex > 0)
            {
                flex += child.Flex;
            }
            else if (child.HasOwnWidth)
            {
                room -= child.PreferredWidth;
            }
            else
            {
                yielding += child.PreferredWidth;
            }
        }

        var squeeze = yielding > 0 ? Math.Clamp(room / yielding, 0, 1) : 1;
        var spare = room - yielding * squeeze;
        // Flexible children use up all spare width, leaving Alignment nothing to shift; without
        // spare width they get 0.
        return flex > 0 && spare > 0 ? new Shares(spare / flex, squeeze, 0) : new Shares(0, squeeze, spare);
    }

    private readonly record struct Shares(float PerFlex, float Squeeze, float Unused)
    {
        public float WidthOf(LayoutRect child) =>
            child.Flex > 0 ? child.Flex * PerFlex : child.PreferredWidth * (child.HasOwnWidth ? 1 : Squeeze);
    }
}
