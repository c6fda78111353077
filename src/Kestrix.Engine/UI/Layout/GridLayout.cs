/*
 * Breaks the children greedily into lines. LineFrom finds where a line ends and how large it is,
 * and measuring and arranging both go through it, so they agree on the breaks as long as the width
 * is the same.
 */
namespace Kestrix.Engine.UI;

/// <summary>Sets children out like words, each at its preferred size, starting a new line when one is full.</summary>
internal sealed class GridLayout : LayoutGroup
{
    private const float Tolerance = 0.01f;

    private protected override float WidthOf(List<LayoutRect> children) =>
        LineFrom(children, 0, float.PositiveInfinity).Size.X;

    private protected override float HeightOf(List<LayoutRect> children, float width)
    {
        var (height, lines) = (0f, 0);
        for (var first = 0; first < children.Count; lines++)
        {
            (first, var size) = LineFrom(children, first, width);
            height += size.Y;
        }

        return height + GapsBetween(lines);
    }

    private protected override void Arrange(List<LayoutRect> children, Rect area)
    {
        var top = area.Max.Y - (area.Size.Y - HeightOf(children, area.Size.X)) * (1 - Alignment.Y);
        for (var next = 0; next < children.Count; )
        {
            var (end, line) = LineFrom(children, next, area.Size.X);
            var x = area.Min.X + (area.Size.X - line.X) * Alignment.X;
            for (; next < end; next++)
            {
                var child = children[next];
                // A child without its own height fills the line, whose height is that of its
                // tallest member.
                var size = new Vector2(child.PreferredWidth, child.HasOwnHeight ? child.OwnSize.Y : line.Y);
                child.Occupy(new Rect(new Vector2(x, top - size.Y), size));
                x += size.X + Spacing;
            }

            top -= line.Y + Spacing;
        }
    }

    private (int End, Vector2 Size) LineFrom(List<LayoutRect> children, int first, float maxWidth)
    {
        var (end, size) = (first, Vector2.Zero);
        for (; end < children.Count; end++)
        {
            var child = children[end];
            var width = size.X + (end > first ? Spacing : 0) + child.PreferredWidth;
            // The first child is accepted at any width, so each line advances and the callers'
            // loops end. With widths of 40, spacing 10 and a limit of 100, two children make 90; a
            // third would make 140 and starts the next line.
            if (end > first && width > maxWidth + Tolerance)
            {
                break;
            }

            size = new Vector2(width, MathF.Max(size.Y, child.PreferredHeight(child.PreferredWidth)));
        }

        return (end, size);
    }
}
