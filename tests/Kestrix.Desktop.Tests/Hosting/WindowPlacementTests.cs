namespace Kestrix.Desktop.Tests.Hosting;

using Kestrix.Desktop.Hosting;

public sealed class WindowPlacementTests
{
    [Theory]
    [InlineData(0, 0, 720, 1280, 36, 64, 648, 1152)] // an upright phone-like screen: the window stands upright too
    [InlineData(0, 0, 1280, 720, 64, 36, 1152, 648)]
    [InlineData(0, 0, 1920, 1080, 96, 54, 1728, 972)]
    [InlineData(0, 32, 1920, 1048, 122, 84, 1676, 943)] // under a panel along the top
    [InlineData(1920, 0, 1600, 1200, 2000, 195, 1440, 810)] // a second display to the right of the first
    public void A_window_takes_the_largest_size_of_its_shape_that_leaves_a_margin_and_is_centred_in_the_free_area(
        int x,
        int y,
        int width,
        int height,
        int placedX,
        int placedY,
        int placedWidth,
        int placedHeight
    )
    {
        var placed = WindowPlacement.Fit((x, y, width, height), new Vector2(1280, 720));

        Assert.Equal((placedX, placedY, placedWidth, placedHeight), placed);
        Assert.True(placed.X >= x && placed.Y >= y);
        Assert.True(placed.X + placed.Width <= x + width && placed.Y + placed.Height <= y + height);
    }
}
