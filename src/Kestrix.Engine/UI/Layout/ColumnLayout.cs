namespace Kestrix.Engine.UI;

/// <summary>Stacks children from the top down. Those without a width of their own fill the column's.</summary>
internal sealed class ColumnLayout : LayoutGroup
{
    private protected override float WidthOf(List<LayoutRect> children) => WidestOf(children);

    /// <summary>The widest that any child would be: as wide as a column of them has to be.</summary>
    internal static float WidestOf(List<LayoutRect> children)
    {
        var width = 0f;
        foreach (var child in children)
        {
            width = MathF.Max(width, child.PreferredWidth);
        }

        return width;
    }

    private protected override float HeightOf(List<LayoutRect> children, float width)
    {
        var height = GapsBetween(children.Count);
        foreach (var child in children)
        {
            height += PreferredSize(child, width).Y;
        }

        return height;
    }

    private protected override void Arrange(List<LayoutRect> children, Rect area)
    {
        var (spare, flex) = (area.Size.Y - GapsBetween(children.Count), 0f);
        foreach (var child in children)
        {
            flex += child.Flex;
            spare -= child.Flex > 0 ? 0 : PreferredSize(child, area.Size.X).Y;
        }

        var y = area.Max.Y - (flex > 0 ? 0 : spare * (1 - Alignment.Y));
        foreach (var child in children)
        {
            var size = PreferredSize(child, area.Size.X);
            size.Y = child.Flex > 0 ? MathF.Max(spare, 0) * child.Flex / flex : size.Y;
            child.Occupy(new Rect(new Vector2(area.Min.X + (area.Size.X - size.X) * Alignment.X, y - size.Y), size));
            y -= size.Y + Spacing;
        }
    }

    /// <summary>A child's size in a column this wide: its own width if it has one, else the column's.</summary>
    internal static Vector2 PreferredSize(LayoutRect child, float columnWidth)
    {
        var width = child.HasOwnWidth ? child.OwnSize.X : columnWidth;
        return new Vector2(width, child.PreferredHeight(width));
    }
}
