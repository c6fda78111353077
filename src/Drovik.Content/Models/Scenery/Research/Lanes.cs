/*
 * Paves the station's ground and paints its markings and lights. Lay runs once over the shared
 * plan: slabs first, then a dashed centre line for each route, then the round hub, the emblems and
 * the lamps along the road edges. The coordinates are world x and z and are kept by hand in
 * separate lists, so moving a road means moving its route and its lamps as well.
 */
namespace Drovik.Content.Models.Scenery.Research;

using Kestrix.Engine.Rendering;
using static District;
using static Materials;
using static StationColors;

/// <summary>The station's concrete, and what is painted on it.</summary>
internal static class Lanes
{
    /// <summary>
    /// Hub also picks shades from these two lists by index, so each must keep at least two entries.
    /// </summary>
    private static readonly Color[] Road = [Color.Hex(0x628AB2), Color.Hex(0x6991B8), Color.Hex(0x5E85AC)];
    private static readonly Color[] Apron = [Color.Hex(0x8AB0D4), Color.Hex(0x94B9DA), Color.Hex(0x83A9CE)];
    private static readonly Paving Slabs = new(new Vector2(4, 2), Chipping: 0, Color.Hex(0x567AA2), Kerb: Hull);

    /// <summary>
    /// Each route runs down the middle of its road, stopping short where something crosses. The
    /// road from z 82 to 90 has its line at z 86, and the lines at x -69 break from z 83 to 89 to
    /// let it through. At z 86 the hub's edge lies about 8.06 from x -90, hence the ends at -82 and
    /// -98.
    /// </summary>
    private static readonly (Vector2 From, Vector2 To)[] Routes =
    [
        (new(-53, 86), new(-82, 86)),
        (new(-98, 86), new(-114, 86)),
        (new(-69, 72), new(-69, 83)),
        (new(-69, 89), new(-69, 98)),
        (new(-115, 72), new(-115, 96)),
        (new(-91, 90), new(-91, 100)),
        (new(-91, 74), new(-91, 68)),
        (new(-108, 67), new(-74, 67)),
        (new(-108, 104), new(-98, 104)),
        (new(-86, 104), new(-76, 104)),
    ];

    public static void Lay(SceneryPlan plan)
    {
        Slabs.Lay(
            plan,
            (Area(-74, 60, -62, 72), Apron),
            (Area(-120, 60, -108, 72), Apron),
            (Area(-76, 98, -64, 110), Apron),
            (Area(-120, 96, -108, 108), Apron),
            (Area(-98, 100, -86, 112), Apron),
            (Area(-108, 102, -98, 106), Road),
            (Area(-84, 82, -52, 90), Road),
            (Area(-112, 84, -96, 88), Road),
            (Area(-72, 72, -66, 98), Road),
            (Area(-118, 72, -112, 96), Road),
            (Area(-94, 70, -88, 100), Road),
            (Area(-108, 64, -74, 70), Road),
            (Area(-86, 102, -76, 106), Road),
            (Area(-64, 90, -58, 96), Apron)
        );
        foreach (var (from, to) in Routes)
        {
            plan.Draw(m => Dashes(m, from, to));
        }

        Hub(plan, new(-90, 82), radius: 9);
        plan.Place(Emblems.Atom, -68, 66);
        plan.Place(Emblems.Atom, -114, 66);
        plan.Place(Emblems.Atom, -70, 104);
        plan.Place(Emblems.Planet, -114, 102);
        plan.Place(Emblems.Planet, -92, 106);
        Lights(plan, -66, -53, z: 81.8f);
        Lights(plan, -82, -72, z: 90.2f);
        Lights(plan, -107, -75, z: 63.8f);
        Lights(plan, -112, -99, z: 88.2f);
        Lights(plan, -108, -98, z: 101.8f);
        Lights(plan, -86, -76, z: 101.8f);
    }

    /// <summary>
    /// Each dash reaches 0.65 either way from its point, so it is 1.3 long, half the spacing of 2.6
    /// asked for. The two ends must differ, since normalizing a zero vector gives NaN.
    /// </summary>
    private static void Dashes(ModelBuilder m, Vector2 from, Vector2 to)
    {
        var (length, way) = (Vector2.Distance(from, to), Vector2.Normalize(to - from));
        foreach (var along in Spacing.Spread(0, length, 2.6f))
        {
            m.Ribbon(Warning, [from + way * (along - 0.65f), from + way * (along + 0.65f)], 0.28f)
                .Lying(GroundLevel.Plaza);
        }
    }

    /// <summary>
    /// The rings share their edges, so nothing overlaps at this one height: with radius 9 they meet
    /// at 8.6, 7.9, 5.6 and 5.3. The radius must exceed 6.7, or the steel ring has no width left.
    /// </summary>
    private static void Hub(SceneryPlan plan, Vector2 center, float radius)
    {
        plan.Reserve(Plot.Circle(center, radius));
        plan.Draw(m =>
            m.Group(g =>
                {
                    g.Ring(Hull, radius - 0.4f, radius, sides: 48);
                    g.Ring(Warning, radius - 1.1f, radius - 0.4f, sides: 48).Hatched(Iron, Warning, gores: 48);
                    g.Ring(Steel, 5.6f, radius - 1.1f, sides: 48).Hatched(Apron[1].Lighter(0.1f), Apron[0], gores: 16);
                    g.Ring(Teal, 5.3f, 5.6f, sides: 48);
                    g.Halo([(0, Apron[1].Lighter(0.3f)), (5.3f, Road[1])]);
                    for (var yaw = 15; yaw < 360; yaw += 30)
                    {
                        // The lamp is moved out inside the inner group and the outer group is
                        // turned, which carries it round the rim: twelve lamps, at 15, 45 and on
                        // to 345 degrees.
                        g.Group(light => light.Add(Machinery.LaneLight.Model).At(0, 0, radius - 0.2f)).Turned(yaw: yaw);
                    }
                })
                .At(center.AtHeight(GroundLevel.Marking))
                .Shadowless()
        );
    }

    /// <summary>
    /// The callers keep z 0.2 outside the paving: 81.8 and 90.2 flank the road that spans 82 to 90.
    /// </summary>
    private static void Lights(SceneryPlan plan, float west, float east, float z) =>
        plan.Plant(Machinery.LaneLight, Spacing.Spread(west, east, 3.4f).Select(x => new Vector2(x, z)));
}
