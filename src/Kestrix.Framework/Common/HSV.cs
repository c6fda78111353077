/*
 * Converts between RGB colours and hue, saturation and value, implicitly in both directions. The
 * constructor finds the hue from the strongest channel, and Channel rebuilds red, green and blue
 * from one shared curve. Alpha is not read, so it does not survive a round trip.
 */
namespace Kestrix;

/// <summary>A colour by hue, saturation and value, each from 0 to 1. A greater value is brighter than white.</summary>
[Serializable]
public struct HSV(float hue, float saturation, float value) : IEquatable<HSV>
{
    private const float Sectors = 6;

    public float hue = hue;
    public float saturation = saturation;
    public float value = value;

    public HSV(Color color)
        : this(0, 0, Math.Max(color.R, Math.Max(color.G, color.B)))
    {
        var spread = value - Math.Min(color.R, Math.Min(color.G, color.B));
        // Greys and black have no hue. Leaving here keeps hue and saturation at 0 and avoids
        // dividing by zero below.
        if (spread == 0 || value == 0)
        {
            return;
        }

        // The strongest channel picks the base sector (red 0, green 2, blue 4), and the other two
        // shift it by at most one either way.
        var sector =
            value == color.R ? (color.G - color.B) / spread
            : value == color.G ? 2 + (color.B - color.R) / spread
            : 4 + (color.R - color.G) / spread;
        // Reds that lean to blue have a negative sector: -0.5 becomes about -0.083 turns, which
        // wraps to 0.917.
        hue = Fraction(sector / Sectors);
        saturation = spread / value;
    }

    public static implicit operator Color(HSV hsv) => new(hsv.Channel(5), hsv.Channel(3), hsv.Channel(1));

    public static implicit operator HSV(Color color) => new(color);

    public static bool operator ==(HSV lhs, HSV rhs) =>
        lhs.hue == rhs.hue && lhs.saturation == rhs.saturation && lhs.value == rhs.value;

    public static bool operator !=(HSV lhs, HSV rhs) => !(lhs == rhs);

    public readonly bool Equals(HSV other) => this == other;

    public override readonly bool Equals(object? obj) => obj is HSV other && this == other;

    public override readonly int GetHashCode() => hue.GetHashCode() ^ saturation.GetHashCode() ^ value.GetHashCode();

    public override readonly string ToString() => $"({hue}, {saturation}, {value})";

    private static float Fraction(float turns) => turns - MathF.Floor(turns);

    /// <summary>
    /// All three channels follow one trapezoid round the hues, each shifted by its own number of sectors.
    /// </summary>
    private readonly float Channel(float shift)
    {
        // For pure red, shift 5 gives sector 5, which clamps to 0 and leaves the full value, while
        // shifts 3 and 1 both clamp to 1 and give 0.
        var sector = Fraction(hue + shift / Sectors) * Sectors;
        return value * (1 - saturation * Math.Clamp(Math.Min(sector, 4 - sector), 0, 1));
    }
}
