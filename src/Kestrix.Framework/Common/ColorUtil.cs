namespace Kestrix;

public static class ColorUtil
{
    /// <summary>Blends four corners. Both coordinates are clamped from 0 to 1, and y = 0 is the top edge.</summary>
    public static Color BilinearColor(
        Color topLeft,
        Color topRight,
        Color bottomLeft,
        Color bottomRight,
        float x,
        float y
    ) => Color.Lerp(Color.Lerp(topLeft, topRight, x), Color.Lerp(bottomLeft, bottomRight, x), y);
}
