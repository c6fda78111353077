/*
 * Checks how `Uncovered.Cut` splits an area into the rectangles that a cover leaves open. The test
 * counts for every cell how many pieces contain it, which reveals gaps, overlaps and pieces on
 * covered ground alike.
 */
namespace Kestrix.Desktop.Tests.Rendering;

using Kestrix.Desktop.Rendering;
using Rectangle = System.Drawing.Rectangle;

public sealed class UncoveredTests
{
    private static readonly Rectangle Whole = new(0, 0, 40, 30);

    /// <summary>
    /// The cases are no cover, one inside, overlapping ones, ones reaching past the edges, two that
    /// touch at y = 10, and one larger than the whole.
    /// </summary>
    public static TheoryData<Rectangle[]> Covers =>
        new(
            [],
            [new(10, 5, 20, 10)],
            [new(10, 5, 20, 10), new(15, 8, 20, 15), new(2, 20, 5, 5)],
            [new(-5, -5, 20, 50), new(30, 10, 30, 5)],
            [new(12, 4, 6, 6), new(12, 10, 6, 6)],
            [new(-1, -1, 50, 40)]
        );

    [Theory]
    [MemberData(nameof(Covers))]
    public void The_pieces_fill_exactly_what_the_cover_leaves_and_never_overlap(Rectangle[] covered)
    {
        List<Rectangle> pieces = [];
        Uncovered.Cut(Whole, covered, pieces);

        var times = new int[Whole.Width, Whole.Height];
        foreach (var piece in pieces)
        {
            // Has to come before the counting, as a piece outside the area would index past the
            // array.
            Assert.True(Whole.Contains(piece) && piece is { Width: > 0, Height: > 0 }, $"{piece}");
            for (var x = piece.Left; x < piece.Right; x++)
            {
                for (var y = piece.Top; y < piece.Bottom; y++)
                {
                    times[x, y]++;
                }
            }
        }

        for (var x = 0; x < Whole.Width; x++)
        {
            for (var y = 0; y < Whole.Height; y++)
            {
                var isCovered = covered.Any(rect => rect.Contains(x, y));
                Assert.True(times[x, y] == (isCovered ? 0 : 1), $"({x}, {y}) is drawn {times[x, y]} times");
            }
        }
    }
}
