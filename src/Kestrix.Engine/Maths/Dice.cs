namespace Kestrix.Engine;

/// <summary>A seeded generator (SplitMix64) that gives the same numbers on every machine and runtime.</summary>
public sealed class Dice(int seed)
{
    private const int FloatBits = 24;

    private ulong state = (ulong)seed;

    /// <summary>From 0 to 1, both included.</summary>
    public float Value() => (Next() >> (64 - FloatBits)) / (float)((1 << FloatBits) - 1);

    /// <summary>Both bounds are included.</summary>
    public float Range(float min, float max) => float.Lerp(min, max, Value());

    /// <summary>The upper bound is excluded; an empty range gives <paramref name="min"/>.</summary>
    public int Range(int min, int max) => max <= min ? min : (int)(min + (long)(Next() % (ulong)((long)max - min)));

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public Vector2 InsideUnitCircle()
    {
        var (sin, cos) = MathF.SinCos(Range(0, MathF.Tau));
        return new Vector2(cos, sin) * MathF.Sqrt(Value());
    }

    public Vector3 InsideUnitSphere()
    {
        Vector3 point;
        do
        {
            point = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
        } while (point.LengthSquared() > 1);

        return point;
    }

    private ulong Next()
    {
        var mixed = state += 0x9E3779B97F4A7C15;
        mixed = (mixed ^ (mixed >> 30)) * 0xBF58476D1CE4E5B9;
        mixed = (mixed ^ (mixed >> 27)) * 0x94D049BB133111EB;
        return mixed ^ (mixed >> 31);
    }
}
