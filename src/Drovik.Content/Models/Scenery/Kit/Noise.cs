namespace Drovik.Content.Models.Scenery;

using Kestrix.Engine.Rendering;

/// <summary>Chance that depends on the place alone, so that neighbours agree and an edit moves nothing else.</summary>
public static class Noise
{
    public static Dice DiceAt(Vector2 point) => new((int)(point.X * 16) * 7919 + (int)(point.Y * 16) * 104_729);

    /// <summary>From 0 to 1, in gentle hills that are about <paramref name="size"/> across.</summary>
    public static float At(Vector2 point, float size)
    {
        var cell = Vector2.Round(point / size, MidpointRounding.ToNegativeInfinity);
        var within = point / size - cell;
        var blend = within * within * (new Vector2(3) - 2 * within);
        return float.Lerp(Row(0), Row(1), blend.Y);

        float Row(int z) => float.Lerp(Corner(0, z), Corner(1, z), blend.X);
        float Corner(int x, int z) => DiceAt(cell + new Vector2(x, z)).Value();
    }

    /// <summary>Drifts through the tones, in their order, in patches.</summary>
    public static Color Mottle(Vector2 point, params ReadOnlySpan<Color> tones)
    {
        var level = (0.65f * At(point, 11) + 0.35f * At(point, 4.3f) - 0.2f) / 0.6f * (tones.Length - 1);
        var lower = Math.Clamp((int)level, 0, tones.Length - 2);
        return Color.Lerp(tones[lower], tones[lower + 1], level - lower);
    }

    /// <summary>An uneven, rounded outline: ponds, clearings and patches.</summary>
    public static Vector2[] Blob(Vector2 center, Vector2 radii, float unevenness = 0.14f)
    {
        const int Corners = 8;
        var dice = DiceAt(center);
        var corners = Enumerable
            .Range(0, Corners)
            .Select(i => new Vector2(float.CosPi(2f * i / Corners), float.SinPi(2f * i / Corners)))
            .Select(way => center + way * radii * (1 + dice.Range(-unevenness, unevenness)));
        return Spline.Around([.. corners], steps: 3);
    }
}
