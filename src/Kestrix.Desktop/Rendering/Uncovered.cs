namespace Kestrix.Desktop.Rendering;

using Rectangle = System.Drawing.Rectangle;

/// <summary>Cuts what a few rectangles leave of a larger one into rectangles that do not overlap.</summary>
internal static class Uncovered
{
    /// <param name="into">Cleared, then given the pieces: bands across, each as tall as it can be.</param>
    public static void Cut(Rectangle whole, IReadOnlyList<Rectangle> covered, List<Rectangle> into)
    {
        into.Clear();
        List<int> edges = [whole.Top, whole.Bottom];
        foreach (var rect in covered)
        {
            edges.AddRange([
                Math.Clamp(rect.Top, whole.Top, whole.Bottom),
                Math.Clamp(rect.Bottom, whole.Top, whole.Bottom),
            ]);
        }

        edges.Sort();
        List<(int Left, int Right)> spans = [];
        for (var i = 0; i + 1 < edges.Count; i++)
        {
            var (top, bottom) = (edges[i], edges[i + 1]);
            if (top == bottom)
            {
                continue;
            }

            CoveredSpans(whole, covered, top, bottom, spans);
            var left = whole.Left;
            foreach (var (from, to) in spans)
            {
                if (from > left)
                {
                    Add(new Rectangle(left, top, from - left, bottom - top));
                }

                left = Math.Max(left, to);
            }

            if (left < whole.Right)
            {
                Add(new Rectangle(left, top, whole.Right - left, bottom - top));
            }

            // A piece that continues one of the band above grows downwards instead.
            void Add(Rectangle piece)
            {
                for (var j = 0; j < into.Count; j++)
                {
                    if (into[j].Left == piece.Left && into[j].Right == piece.Right && into[j].Bottom == piece.Top)
                    {
                        into[j] = into[j] with { Height = into[j].Height + piece.Height };
                        return;
                    }
                }

                into.Add(piece);
            }
        }
    }

    /// <summary>Of the rectangles that span the whole band, where they lie across it, in order and merged.</summary>
    private static void CoveredSpans(
        Rectangle whole,
        IReadOnlyList<Rectangle> covered,
        int top,
        int bottom,
        List<(int Left, int Right)> spans
    )
    {
        spans.Clear();
        foreach (var rect in covered)
        {
            if (rect.Top <= top && rect.Bottom >= bottom && rect.Right > whole.Left && rect.Left < whole.Right)
            {
                spans.Add((rect.Left, rect.Right));
            }
        }

        spans.Sort();
    }
}
