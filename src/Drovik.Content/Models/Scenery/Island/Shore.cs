namespace Drovik.Content.Models.Scenery;

using Kestrix.Engine.Rendering;

/// <summary>What lies between the coast and the water: beaches, and cliffs on the weather side.</summary>
internal static class Shore
{
    private const float CliffsNorthOf = 64;
    private const float FrostBlend = 8;

    private static readonly Color Sand = Color.Hex(0xF8E3A6);
    private static readonly Color WetSand = Color.Hex(0xE2C283);
    private static readonly Color Bank = Color.Hex(0xB79A6B);
    private static readonly Color Rime = Color.Hex(0xD8EEFF);
    private static readonly Color Ice = Color.Hex(0x8FC6F0);

    private static readonly Prop GreenCrag = Nature.Crag(Color.Hex(0x8FCB55));
    private static readonly Prop FrostedCrag = Nature.Crag(Color.Hex(0xEAF4FA));

    public static readonly Model Model = new(m =>
    {
        m.Add(Color.White, Coast.Band(BeachAt)).Shadowless();
        foreach (var spot in Coast.Spots)
        {
            var dice = Noise.DiceAt(spot.Point);
            if (spot.Beach < 1 && spot.Point.Y > CliffsNorthOf)
            {
                m.Sprout(spot.Point.X < District.OldTown.Land.Min.X ? FrostedCrag : GreenCrag, spot.Out(1.2f));
            }
            else if (spot.Beach > 1 && dice.Value() < 0.2f)
            {
                var place = spot.Out(spot.Beach + dice.Range(0f, 3));
                m.Sprout(Nature.Boulder, place).At(place.AtHeight(GroundLevel.Sea - 0.15f));
            }
        }
    });

    private static (float Out, float Y, Color Color)[] BeachAt(Coast.Spot spot)
    {
        var frost = (District.Research.Walkable.Max.X - spot.Point.X) / FrostBlend;
        var dry = Color.Lerp(Sand, Rime, frost).Lighter(0.3f * Noise.At(spot.Point, 5));
        var (bank, wet) = (Color.Lerp(Bank, Ice, frost), Color.Lerp(WetSand, Ice, frost));
        return
        [
            (-1.5f, -0.02f, bank),
            (0, -0.02f, bank),
            (0.1f * spot.Beach, -0.08f, dry),
            (0.65f * spot.Beach, -0.16f, dry),
            (spot.Beach, GroundLevel.Sea + 0.11f, wet),
            (spot.Beach + 0.4f, GroundLevel.Sea - 0.3f, wet),
        ];
    }
}
