namespace Drovik.Content.Models.Scenery.Research;

using Kestrix.Engine.Rendering;
using static District;
using static Materials;
using static StationColors;

/// <summary>The station's concrete, and what is painted on it.</summary>
internal static class Lanes
{
    private static readonly Color[] Road = [Color.Hex(0x7483A6), Color.Hex(0x7B8AAC), Color.Hex(0x7080A2)];
    private static readonly Color[] Apron = [Color.Hex(0x8FA0BF), Color.Hex(0x97A7C4), Color.Hex(0x899BBC)];
    private static readonly Paving Slabs = new(new Vector2(4, 2), Chipping: 0, Color.Hex(0x64729A), Kerb: Hull);

    private static readonly (Vector2 From, Vector2 To)[] Routes =
    [
        (new(-52, 86), new(-82, 86)),
        (new(-98, 86), new(-114, 86)),
        (new(-69, 72), new(-69, 83)),
        (new(-69, 89), new(-69, 98)),
        (new(-115, 72), new(-115, 96)),
        (new(-91, 90), new(-91, 100)),
        (new(-91, 74), new(-91, 68)),
        (new(-108, 67), new(-74, 67)),
    ];

    public static void Lay(SceneryPlan plan)
    {
        Slabs.Lay(
            plan,
            (Area(-76, 60, -60, 72), Apron),
            (Area(-122, 60, -108, 72), Apron),
            (Area(-78, 98, -62, 112), Apron),
            (Area(-122, 96, -108, 110), Apron),
            (Area(-108, 100, -84, 112), Apron),
            (Area(-84, 82, -52, 90), Road),
            (Area(-112, 84, -96, 88), Road),
            (Area(-72, 72, -66, 98), Road),
            (Area(-118, 72, -112, 96), Road),
            (Area(-94, 70, -88, 100), Road),
            (Area(-108, 64, -76, 70), Road),
            (Area(-84, 102, -78, 106), Road),
            (Area(-66, 90, -56, 96), Apron)
        );
        foreach (var (from, to) in Routes)
        {
            plan.Draw(m => Dashes(m, from, to));
        }

        Hub(plan, new(-90, 82), radius: 9);
        Circle(plan, new(-68, 66), Teal);
        Circle(plan, new(-114.5f, 66), Teal);
        Circle(plan, new(-70, 104), Teal);
        Circle(plan, new(-114.5f, 102.5f), Orange);
        Circle(plan, new(-92, 106), Orange);
    }

    private static void Dashes(ModelBuilder m, Vector2 from, Vector2 to)
    {
        var (length, way) = (Vector2.Distance(from, to), Vector2.Normalize(to - from));
        foreach (var along in GroundCover.Spread(0, length, 2.6f))
        {
            m.Ribbon(Warning, [from + way * (along - 0.65f), from + way * (along + 0.65f)], 0.28f)
                .Lying(GroundLevel.Plaza);
        }
    }

    private static void Hub(SceneryPlan plan, Vector2 center, float radius)
    {
        plan.Reserve(Plot.Circle(center, radius));
        plan.Draw(m =>
            m.Group(g =>
                {
                    g.Ring(Hull, radius - 0.4f, radius, sides: 48);
                    g.Ring(Warning, radius - 1.1f, radius - 0.4f, sides: 48)
                        .Patched(p => MathF.Sin(24 * MathF.Atan2(p.Z, p.X)) > 0 ? Warning : Iron);
                    g.Ring(Steel, 5.6f, radius - 1.1f, sides: 48)
                        .Patched(p => MathF.Sin(8 * MathF.Atan2(p.Z, p.X)) > 0 ? Apron[0] : Apron[1].Lighter(0.1f));
                    g.Ring(Teal, 5.3f, 5.6f, sides: 48);
                    g.Halo([(0, Apron[1].Lighter(0.3f)), (5.3f, Road[1])]);
                    for (var yaw = 15; yaw < 360; yaw += 30)
                    {
                        g.Group(light => light.Add(Machinery.LaneLight.Model).At(0, 0, radius - 0.2f)).Turned(yaw: yaw);
                    }
                })
                .At(center.AtHeight(GroundLevel.Marking))
                .Shadowless()
        );
    }

    /// <summary>A muster point: a ring with four arrowheads that point inwards.</summary>
    private static void Circle(SceneryPlan plan, Vector2 center, Color paint) =>
        plan.Draw(m =>
        {
            var middle = center.AtHeight(GroundLevel.Plaza);
            m.Ring(paint, 4.3f, 4.75f).At(middle).Shadowless();
            for (var yaw = 45; yaw < 360; yaw += 90)
            {
                m.Polygon(Hull, [new(-0.7f, 3.8f), new(0.7f, 3.8f), new(0, 2.8f)])
                    .Turned(yaw: yaw)
                    .At(middle)
                    .Shadowless();
            }
        });
}
