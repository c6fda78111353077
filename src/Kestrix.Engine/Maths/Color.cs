/*
 * Holds a colour as four floats that nothing here clamps, and mixes or multiplies them as sRGB
 * values, without converting to linear light.
 */
namespace Kestrix.Engine;

/// <summary>An sRGB colour with straight alpha; each channel runs from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    /// <summary>An opaque colour from 0xRRGGBB.</summary>
    public static Color Hex(uint rgb) => new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f);

    /// <summary>
    /// Alpha is mixed too, and an amount outside 0 to 1 is clamped, so 1.5 acts as 1.
    /// </summary>
    public static Color Lerp(Color from, Color to, float amount)
    {
        var mixed = Vector4.Lerp(from.ToVector(), to.ToVector(), Math.Clamp(amount, 0, 1));
        return new Color(mixed.X, mixed.Y, mixed.Z, mixed.W);
    }

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>
    /// White takes this colour's alpha first, so opacity stays: a channel of 0.2 lightened by 0.5
    /// becomes 0.6.
    /// </summary>
    public Color Lighter(float amount) => Lerp(this, White with { A = A }, amount);

    public Color Darker(float amount) => Lerp(this, Black with { A = A }, amount);

    public Vector4 ToVector() => new(R, G, B, A);
}
