/*
 * Paves the town in one call to Lay, which OldTownPlan makes before it places houses and props.
 * Rectangular areas of cobbles come first, then round plazas, some with a compass rose, then the
 * thresholds at the gates, and last the drains and pigeons. The colour sets are shared between
 * areas and plazas, so changing one recolours several places. Centres and edges are town
 * coordinates that the squares in OldTownPlan are arranged around.
 */
namespace Drovik.Content.Models.Scenery.OldTown;

using Kestrix.Engine.Rendering;
using static District;
using static Materials;
using static TownColors;

/// <summary>The town's paving: the high street runs from gate to gate, and the avenue up to the clock tower.</summary>
internal static class Streets
{
    private static readonly Color Joints = Color.Hex(0xB09C8E);
    private static readonly Color[] Grey = Tones(0xB4B2C4, 0xC2BDC8, 0xA9A9C0, 0xCBC2BE);
    private static readonly Color[] Honey = Tones(0xE6C794, 0xDDB988, 0xECD3A8);
    private static readonly Color[] Brick = Tones(0xE09A7C, 0xE8AB88, 0xD88E78);
    private static readonly Color[] Cream = Tones(0xEDE0C8, 0xE2D4BC);
    /// <summary>
    /// Reads Joints, so it must stay below that field: static fields are set in the order they are
    /// written.
    /// </summary>
    private static readonly Paving Cobbles = new(new Vector2(1, 2 / 3f), Chipping: 0.08f, Joints, Kerb: Limestone);

    private static readonly Prop Drain = Prop.Soft(m =>
    {
        m.Disc(Stone.Darker(0.2f), 0.7f, sides: 12).Lying(GroundLevel.Plaza);
        foreach (var z in Spacing.Spread(-0.45f, 0.45f, 0.3f))
        {
            // Bars get shorter away from the middle, from 1.05 at z = 0 to 0.6 at 0.45, to stay
            // within the round cover.
            m.Sheet(Iron, 1.05f - MathF.Abs(z), 0.14f).At(0, GroundLevel.Paving, z).Shadowless();
        }
    });

    private static readonly Prop Pigeon = Prop.Soft(m =>
    {
        m.Sphere(Slate.Lighter(0.45f), 0.22f, sides: 5).Scaled(1, 1, 1.5f).At(0, 0.26f, 0);
        m.Sphere(Verdigris.Darker(0.15f), 0.14f, sides: 4).At(0, 0.52f, -0.24f);
        m.Cone(Iron, 0.13f, 0.35f, sides: 3).Turned(pitch: 70).At(0, 0.28f, 0.22f);
    });

    public static void Lay(SceneryPlan plan)
    {
        // Areas overlap, so their order matters. The cream strips lie wholly inside the grey
        // streets further down, and show as trim only if the earlier entry wins; keep narrow areas
        // ahead of the broad ones that contain them.
        Cobbles.Lay(
            plan,
            (Area(-40, 82, 40, 83.3f), Cream),
            (Area(-40, 88.7f, 40, 90), Cream),
            (Area(-40, 114.7f, 40, 116), Cream),
            (Area(14, 58, 40, 74), Brick),
            (Area(-40, 58, -14, 74), Honey),
            (Area(-36, 100, -15, 110), Brick),
            (Area(15, 98, 40, 110), Honey),
            (Area(-52, 82, 52, 90), Grey),
            (Area(-4, 50, 4, 112), Grey),
            (Area(-14, 60, 14, 64), Grey),
            (Area(-20, 74, -15, 82), Grey),
            (Area(15, 74, 20, 82), Grey),
            (Area(-24, 90, -19, 100), Grey),
            (Area(19, 90, 24, 98), Grey),
            (Area(-40, 110, 40, 116), Grey)
        );
        plan.Plaza(new(0, 80), 9.5f, Joints, Honey);
        // Centred on the fountain, which OldTownPlan places at the same point.
        plan.Plaza(new(0, 62), 6.5f, Joints, Brick);
        plan.Plaza(new(30, 92), 3.6f, Joints, Brick);
        Roundel(plan, new(0, 102), 7, Honey, Slate);
        Roundel(plan, new(22, 66), 4.5f, Cream, Verdigris);
        Roundel(plan, new(-22, 66), 4.5f, Grey, Crimson);
        Roundel(plan, new(-22, 105), 4.5f, Cream, Slate);
        Roundel(plan, new(22, 104), 4.5f, Brick, Gold);

        // Thresholds, where the country's paths meet the cobbles.
        plan.Draw(m => m.Box(Limestone, 8.8f, 0.08f, 1).At(0, 0, 49.8f).Shadowless());
        // Placed at the east gate, and mirrored to serve the west gate as well.
        plan.Draw(m => m.Box(Limestone, 1, 0.08f, 8.8f).At(52.2f, 0, 86).Shadowless().Mirrored());

        plan.Plant(Drain, new(-30, 86.5f), new(-14, 85), new(16, 87), new(34, 85), new(-11, 113), new(26, 112.5f));
        plan.Plant(Pigeon, new(4.2f, 60), new(4.9f, 61.1f), new(-3.9f, 64.5f), new(-30, 106), new(-29.2f, 107.1f));
        plan.Plant(Pigeon, new(30, 63.5f), new(31.1f, 63), new(35, 98.8f), new(6, 110.6f), new(7, 110.2f));
    }

    private static Color[] Tones(params uint[] hexes) => [.. hexes.Select(Color.Hex)];

    /// <summary>A round of flagstones with a compass rose let into it.</summary>
    private static void Roundel(SceneryPlan plan, Vector2 center, float radius, Color[] stones, Color inlay)
    {
        plan.Plaza(center, radius, Joints, stones);
        plan.Draw(m =>
            m.Group(g => CompassRose(g, Color.Lerp(inlay, Sandstone, 0.25f)))
                .Scaled(0.75f * radius, 1, 0.75f * radius)
                .At(center.AtHeight(GroundLevel.Marking))
                .Shadowless()
        );
    }

    private static void CompassRose(ModelBuilder m, Color inlay)
    {
        for (var point = 0; point < 8; point++)
        {
            // Even points are the four long ones, at right angles; odd ones are the shorter
            // diagonals.
            var tip = new Vector2(0, point % 2 == 0 ? 1 : 0.7f);
            // Each point is two halves, one lighter, which makes it look folded. The shoulder at
            // (0.145, 0.35) lies 22.5 degrees off the axis, half of the 45 between points, so
            // neighbours meet without a gap or an overlap.
            m.Polygon(inlay, [Vector2.Zero, tip, new(0.145f, 0.35f)]).Turned(yaw: 45 * point);
            m.Polygon(inlay.Lighter(0.45f), [Vector2.Zero, tip, new(-0.145f, 0.35f)]).Turned(yaw: 45 * point);
        }
    }
}
