/*
 * Checks the conversion between HSV and Color and the spline over a grid of colours. Hue runs from
 * 0 to 1 for the full circle, and comparisons go through vector distance to allow for rounding.
 */
namespace Kestrix.Framework.Tests;

public sealed class ColorTests
{
    [Theory]
    [InlineData(0, 0, 2, 2, 2, 2)]
    [InlineData(0.25, 1, 1, 0.5, 1, 0)]
    [InlineData(0.625, 0.5, 0.8, 0.4, 0.5, 0.8)]
    [InlineData(0.875, 1, 1, 1, 0, 0.75)]
    public void HSV_converts_both_ways(float hue, float saturation, float value, float r, float g, float b)
    {
        Color color = new HSV(hue, saturation, value);
        HSV back = new Color(r, g, b);

        Assert.Equal(0, Vector4.Distance(new(r, g, b, 1), color.ToVector()), 1e-5);
        Assert.Equal(
            0,
            Vector3.Distance(new(hue, saturation, value), new(back.hue, back.saturation, back.value)),
            1e-5
        );
    }

    /// <summary>
    /// Red is the square of the column, and x covers columns 1 to 3. So x = 0.25 is column 1.5 and
    /// gives 2.25, where a straight line from 1 to 4 would give 2.5. In the same way timeY = 1
    /// lands on row 3 of 0 to 4.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(0.25, 2.25)]
    [InlineData(0.5, 4)]
    [InlineData(1, 9)]
    public void A_spline_runs_from_the_second_colour_to_the_last_but_one(float x, float red)
    {
        var squares = Enumerable.Range(0, 5);
        Color[][] rows = [.. squares.Select(row => squares.Select(n => new Color(n * n, row, 0, A: 0)).ToArray())];

        Assert.Equal(new Color(red, 3, 0), ColorUtil.BiSplineInterpolation(rows, x, timeY: 1));
    }
}
