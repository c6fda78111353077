/*
 * Supplies the props for the frozen land and extends SceneryPlan with two larger features, frozen
 * pools and craters. ResearchPlan places the props and calls the extensions with world positions.
 * Both crystal props come from one drawing method given different colours, and the crater reuses
 * the pink one's model for its centre. The snowman and the penguin face -z, so a yaw of zero
 * leaves them looking that way.
 */
namespace Drovik.Content.Models.Scenery.Research;

using Kestrix.Engine.Rendering;
using static Materials;
using static StationColors;

/// <summary>The frozen land that the station was built to study.</summary>
internal static class Tundra
{
    public static readonly Prop TealCrystals = Prop.Round(1.2f, m => Crystals(m, Teal, Screen));
    public static readonly Prop PinkCrystals = Prop.Round(1.2f, m => Crystals(m, Magenta, Color.Hex(0xFFC8F5)));
    public static readonly Prop SnowyPine = Nature.Conifer(Color.Hex(0x1E8F8A), Snow);
    public static readonly Prop Boulder = Nature.Rock(PaleRock.Darker(0.2f), Snow);
    public static readonly Prop FrozenGrass = Nature.Tuft(Teal.Lighter(0.2f), Snow);
    public static readonly Prop Snowman = Prop.Round(0.8f, ModelSnowman);
    public static readonly Prop Penguin = Prop.Soft(ModelPenguin);

    public static readonly Prop Shard = Prop.Soft(m =>
    {
        m.Cone(Teal, 0.17f, 0.6f, sides: 4).Flat().FadingTo(Screen).Turned(roll: 15).Glowing(0.6f).Shadowless();
        m.Cone(Ice, 0.12f, 0.38f, sides: 3).Flat().Turned(roll: -35).At(0.12f, 0, 0).Glowing(0.6f).Shadowless();
    });

    public static readonly Prop Snowdrift = Prop.Soft(m =>
        m.Dome(Frost, 0.7f, sides: 7).FadingTo(Snow).Scaled(1.3f, 0.4f, 0.9f).Shadowless()
    );

    public static readonly Prop Gravel = Prop.Soft(m =>
        m.Dome(PaleRock.Darker(0.15f), 0.26f, sides: 5).Flat().Scaled(1.2f, 0.8f, 1).Shadowless()
    );

    extension(SceneryPlan plan)
    {
        /// <summary>Ice thick enough to walk on.</summary>
        public void FrozenPool(Vector2 center, Vector2 radii)
        {
            // The pool is reserved rather than blocked, because walkers may cross it. Radii of 5
            // and 3 reserve 8.5 and 5.1, well beyond the ice.
            plan.Reserve(new Plot(center, 1.7f * radii));
            plan.Patch(Snow, center, radii + new Vector2(0.5f));
            plan.Draw(m =>
            {
                // The ice, its darker middle and the cracks lie at different ground levels, so the
                // flat shapes do not fight for the same height.
                m.Polygon(Ice, Noise.Blob(center, radii)).Lying(GroundLevel.Field);
                m.Polygon(Color.Lerp(Ice, Teal, 0.18f), Noise.Blob(center, 0.65f * radii)).Lying(GroundLevel.PathEdge);
                foreach (var along in (float[])[-0.4f, -0.28f, 0.15f, 0.42f])
                {
                    var middle = center + new Vector2(along * radii.X, 0);
                    // Cracks run diagonally and shorten away from the middle, as the pool narrows.
                    // With radii of 5 and 3, the crack at 0.42 sits 2.1 to the side and reaches 3
                    // * (0.4 - 0.21) = 0.57 each way on both axes. Offsets must stay under 0.8 for
                    // the length to remain positive.
                    var half = new Vector2(radii.Y * (0.4f - 0.5f * MathF.Abs(along)));
                    m.Ribbon(Snow, [middle - half, middle + half], 0.14f).Lying(GroundLevel.Path);
                }
            });
        }

        /// <summary>A bowl of thrown-up rock, lit by the crystals that fell into it.</summary>
        public void Crater(Vector2 center, float radius)
        {
            // Blocked, unlike the pool, since the rim is a solid obstacle.
            plan.Block(Plot.Circle(center, radius));
            plan.Draw(m =>
                m.Group(g =>
                    {
                        // The rim rises from radius + 0.4 to a crest 0.8 high and falls again
                        // inside. With radius 4.2 that is 4.6, 3.7 and 2.8. Both feet are sunk 0.2
                        // into the ground, which helps to hide their roughened edges.
                        g.Lathe(
                                PaleRock.Darker(0.2f),
                                [(radius + 0.4f, -0.2f), (radius - 0.5f, 0.8f), (radius - 1.4f, -0.2f)],
                                sides: 14
                            )
                            .Rough(0.2f, 3)
                            .FadingTo(Snow);
                        // The glow ends at 3.3 for radius 4.2, while the inner slope meets the
                        // ground at about 2.98, so the glow tucks under the rock without a gap.
                        // The radius must exceed 1.9 to keep the two stops in order.
                        g.Halo([(1, Magenta), (radius - 0.9f, Navy)], sides: 14).Glowing(0.7f).Lying(GroundLevel.Path);
                        g.Add(PinkCrystals.Model).Scaled(1.55f);
                    })
                    .At(center.AtHeight())
            );
        }
    }

    private static void Crystals(ModelBuilder m, Color root, Color tip)
    {
        m.Halo([(0.8f, Color.Lerp(root, tip, 0.6f)), (2.2f, Frost)], sides: 12).Lying(GroundLevel.Patch);
        m.Dome(PaleRock.Darker(0.15f), 1.15f, sides: 7).Rough(0.1f).Scaled(1, 0.35f, 1);
        // The first crystal is full size and nearly upright; the other four are smaller and lean
        // out by 34 degrees. Steps of 92 degrees put them at 92, 184, 276 and 368, so they
        // surround the first without standing quite square.
        foreach (var (i, size) in ((float[])[1, 0.7f, 0.5f, 0.62f, 0.42f]).Index())
        {
            m.Lathe(root, [(0.32f, 0), (0.5f, 1.8f), (0, 2.6f)], sides: 5)
                .Flat()
                .FadingTo(tip)
                .Glowing(0.5f)
                .Scaled(size)
                .Turned(pitch: i == 0 ? 6 : 34, yaw: 92 * i)
                .At(0, 0.2f, 0);
        }
    }

    private static void ModelSnowman(ModelBuilder m)
    {
        m.Sphere(Frost, 0.8f).FadingTo(Snow).At(0, 0.65f, 0);
        m.Sphere(Snow, 0.52f).At(0, 1.7f, 0).Glowing(0.3f);
        // The scarf, at 1.35, covers the join where the head's underside, at 1.18, sinks into the
        // body's top, at 1.45.
        m.Torus(Teal, 0.42f, 0.14f, sides: 8, tubeSides: 4).At(0, 1.35f, 0);
        m.Cylinder(Orange, 0.38f, 0.6f, 0.1f, sides: 8).At(0, 2.08f, 0.1f);
        m.Cone(Orange, 0.1f, 0.5f, sides: 4).Turned(pitch: -90).At(0, 1.72f, -0.48f);
        m.Sphere(Iron, 0.08f, sides: 4).At(0.2f, 1.92f, -0.42f).Mirrored();
        m.Tube(DarkWood, [new(0.6f, 1, 0), new(1.4f, 1.55f, 0)], 0.07f, sides: 3).Mirrored();
    }

    private static void ModelPenguin(ModelBuilder m)
    {
        m.Capsule(Navy.Darker(0.3f), 0.36f, 1.15f);
        // The belly is slimmer than the body but shifted forward, reaching z -0.43 against -0.36,
        // so it shows only in front.
        m.Capsule(Snow, 0.27f, 0.85f, sides: 6).At(0, 0.05f, -0.16f).Glowing(0.4f);
        m.Cone(Orange, 0.1f, 0.28f, sides: 4).Turned(pitch: -90).At(0, 0.92f, -0.28f);
        m.Cone(Navy, 0.13f, 0.6f, sides: 3).Turned(roll: -145).At(0.28f, 0.75f, 0).Mirrored();
    }
}
