/*
 * Holds the small dressing that OldTownPlan spreads through the town: trees and flowers, the
 * guards' gear, and two extension methods on SceneryPlan. The props are static and placed by the
 * caller. LampBunting and FlowerBed instead add to the plan themselves, mixing placed props with
 * geometry drawn straight into the scenery. LampBunting hands each span between two lamps to
 * Flags, which models it around its own middle before it is turned and lifted into place.
 */
namespace Drovik.Content.Models.Scenery.OldTown;

using Kestrix.Engine.Rendering;
using static Materials;
using static TownColors;

/// <summary>Bunting, flower beds and the guards' gear.</summary>
internal static class StreetDressing
{
    public static readonly Prop Blossom = Nature.Tree(Color.Hex(0xF274A0), Color.Hex(0xFFD3E0));
    public static readonly Prop Maple = Nature.Tree(Color.Hex(0xEB7F2E), Color.Hex(0xFFD252));
    public static readonly Prop RoseBush = Nature.Shrub(Leaf, YoungLeaf, Crimson);
    public static readonly Prop[] Flowers = [Nature.Flower(Crimson), Nature.Flower(Gold), Nature.Flower(Rose)];

    public static readonly Prop Topiary = Prop.Round(
        0.6f,
        m =>
        {
            m.Cylinder(Terracotta, 0.42f, 0.65f, 0.6f, sides: 7);
            m.Sphere(Leaf, 0.68f, sides: 7).Rough(0.05f).FadingTo(YoungLeaf).At(0, 1.2f, 0);
        }
    );

    public static readonly Prop Target = Prop.Round(
        0.8f,
        m =>
        {
            m.Box(DarkWood, 0.16f, 1.3f, 0.16f).Turned(roll: 15).At(0.6f, 0, 0.2f).Mirrored();
            // The butt is modelled lying flat with its face at height 0, where the spots go, and
            // only then tipped up as one group. Each smaller circle has a higher layer, so that it
            // covers the middle of the one before.
            m.Group(butt =>
                {
                    butt.Cylinder(Straw, 0.9f, 0.25f, sides: 12).At(0, -0.25f, 0);
                    butt.Spot(Whitewash, 0, 0, 0.72f);
                    butt.Spot(Crimson, 0, 0, 0.5f, layer: 2);
                    butt.Spot(Gold, 0, 0, 0.22f, layer: 3);
                })
                .Turned(pitch: -62)
                .At(0, 1.2f, -0.1f);
        }
    );

    public static readonly Prop PikeRack = Prop.Block(
        3.2f,
        0.9f,
        m =>
        {
            m.Box(DarkWood, 0.2f, 1.5f, 0.8f).At(1.5f, 0, 0).Mirrored();
            m.Box(Wood, 3, 0.22f, 0.2f).At(0, 1.15f, 0);
            foreach (var (i, x) in Spacing.Spread(-1.4f, 1.4f, 0.9f).Index())
            {
                m.Box(PaleWood, 0.1f, 2.1f, 0.1f).At(x, 0, 0.15f);
                m.Cone(PaleStone, 0.2f, 0.6f, sides: 4).Flat().At(x, 2.1f, 0.15f);
                // Shields alternate between crimson and slate, one in front of each pike.
                m.Lathe(i % 2 == 0 ? Crimson : Slate, [(0, 0), (0.44f, 0), (0.14f, 0.12f), (0, 0.2f)], sides: 8)
                    .Turned(pitch: -65)
                    .At(x, 0.5f, -0.3f);
            }
        }
    );

    public static readonly Prop Tent = Prop.Round(
        1.9f,
        m =>
        {
            m.Lathe(Slate, [(1.9f, 0), (1.7f, 1.4f), (2, 1.4f), (0.6f, 2.3f), (0, 3.1f)], sides: 12)
                .Flat()
                .Hatched(Slate, Whitewash, gores: 12);
            m.Roof(Iron, 0.4f, 1.35f, 1.3f).Turned(yaw: 90).At(0, 0, -1.72f);
            m.Pennant(Crimson).At(0, 2.8f, 0);
        }
    );

    public static readonly Prop Cannon = Prop.Round(
        1.1f,
        m =>
        {
            m.Box(Crimson.Darker(0.15f), 0.9f, 0.5f, 1.6f).At(0, 0.25f, 0.2f);
            m.Cylinder(Wood, 0.55f, 0.18f, sides: 10).Turned(roll: -90).At(0.48f, 0.55f, -0.1f).Mirrored();
            // The profile climbs to 2.05 at the rim and drops back to 1.9 on the axis, which
            // hollows the muzzle by 0.15.
            m.Lathe(Iron, [(0, 0), (0.42f, 0.2f), (0.28f, 1.8f), (0.38f, 1.85f), (0.38f, 2.05f), (0, 1.9f)], sides: 8)
                .Turned(pitch: -72)
                .At(0, 0.8f, 0.8f);
        }
    );

    extension(SceneryPlan plan)
    {
        /// <summary>Lamps at the points, with a line of flags from each to the next.</summary>
        public void LampBunting(params Vector2[] points)
        {
            foreach (var point in points)
            {
                plan.Place(Furniture.Lamp, point.X, point.Y, scale: 1.25f);
            }

            // Pairs each point with its successor, and Zip stops at the shorter list: three points
            // give three lamps and two lines, a single point only its lamp.
            foreach (var (from, to) in points.Zip(points.Skip(1)))
            {
                var line = Plot.Between(from, to, 0);
                // Flags models the line along x around 0, so it has to be turned to the span's
                // direction first and moved to its centre afterwards.
                plan.Draw(m => m.Group(g => Flags(g, line.Size.X)).Turned(yaw: line.Yaw).At(line.Center.AtHeight(4)));
            }
        }

        /// <summary>A round, kerbed bed that can be walked through.</summary>
        public void FlowerBed(Vector2 center, float radius)
        {
            // The kerb and the soil are only drawn, with no obstacle on the plan, which is what
            // keeps the bed walkable.
            plan.Draw(m =>
                m.Ring(Limestone, radius, radius + 0.3f, 20).At(center.AtHeight(GroundLevel.PathEdge)).Shadowless()
            );
            plan.Draw(m => m.Disc(Leaf, radius, 20).At(center.AtHeight(GroundLevel.Field)).Shadowless());
            // Held 0.15 inside the soil's edge, to keep the flowers off the kerb.
            plan.Drift(center, radius - 0.15f, 0.5f, Flowers);
        }
    }

    private static void Flags(ModelBuilder m, float length)
    {
        // Seven points, from -3 to 3 sixths of the length, so the string runs exactly from end to
        // end.
        m.Tube(Whitewash, [.. Enumerable.Range(-3, 7).Select(i => Hanging(i * length / 6))], 0.045f, sides: 3)
            .Shadowless();
        // Starts and stops 0.4 short of the lamps. A flag is 0.6 wide, so a spacing of about 0.8
        // leaves a small gap between neighbours.
        foreach (var (i, x) in Spacing.Spread(0.4f - length / 2, length / 2 - 0.4f, 0.8f).Index())
        {
            // Blown a little sideways, so that a line which runs away from the camera still shows its flags.
            m.Extrusion(Festive[i % Festive.Length], [new(-0.3f, 0), new(0.3f, 0), new(0, -0.7f)], 0.03f)
                .Turned(pitch: -50)
                .At(Hanging(x))
                .Glowing(0.6f);
        }

        // A parabola that is 0 at both ends and -0.7 in the middle: at a quarter of the length
        // from the middle it gives 0.7 * (0.25 - 1), about -0.53. From a height of 4 the string
        // therefore dips to 3.3. The length is a divisor and must not be zero.
        Vector3 Hanging(float x) => new(x, 0.7f * (4 * x * x / (length * length) - 1), 0);
    }
}
