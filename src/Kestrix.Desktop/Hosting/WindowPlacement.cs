namespace Kestrix.Desktop.Hosting;

/// <summary>Where a new window goes: as large as fits on the display, with a margin, in the display's shape.</summary>
internal static class WindowPlacement
{
    /// <summary>What is left free on each side, as a share of the usable area: room for the window's frame.</summary>
    private const float Margin = 0.05f;

    /// <param name="usable">The display's area that no panel or dock covers.</param>
    /// <param name="shape">The window's usual size; it is turned on its side on a display that stands upright.</param>
    public static (int X, int Y, int Width, int Height) Fit((int X, int Y, int Width, int Height) usable, Vector2 shape)
    {
        var isUpright = usable.Height > usable.Width;
        if (isUpright != shape.Y > shape.X)
        {
            shape = new Vector2(shape.Y, shape.X);
        }

        var room = new Vector2(usable.Width, usable.Height) * (1 - 2 * Margin);
        var size = shape * MathF.Min(room.X / shape.X, room.Y / shape.Y);
        var (width, height) = (Math.Max(1, (int)size.X), Math.Max(1, (int)size.Y));
        return (usable.X + (usable.Width - width) / 2, usable.Y + (usable.Height - height) / 2, width, height);
    }
}
