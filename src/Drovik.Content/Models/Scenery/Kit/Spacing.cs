namespace Drovik.Content.Models.Scenery;

public static class Spacing
{
    /// <summary>The middles of equal steps, each near <paramref name="gap"/>, that fill the range.</summary>
    public static IEnumerable<float> Spread(float from, float to, float gap)
    {
        var count = Math.Max(1, (int)MathF.Round(MathF.Abs(to - from) / gap));
        return Enumerable.Range(0, count).Select(i => float.Lerp(from, to, (i + 0.5f) / count));
    }
}
