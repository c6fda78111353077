/*
 * Encloses the town to the west and east with battlements and towers, and adds a moat and hedges
 * on the east side. Lay does it all: it runs the same walls on both sides by flipping the sign of
 * x, and leaves an opening where the high street passes through. Battlement repeats the model from
 * WallSection along a line, while Bastion and Turret are both built on Drum. The constants fix
 * where walls, moat and gates lie, and have to agree with the paving in Streets.
 */
namespace Drovik.Content.Models.Scenery.OldTown;

using Kestrix.Engine.Rendering;
using static Materials;
using static TownColors;

/// <summary>The battlements on either side of the town, their towers, and the moat towards the orchards.</summary>
internal static class TownWalls
{
    private const float WallX = 41;
    private const float MoatX = 46;
    private const float SouthEnd = 50;
    private const float NorthEnd = 124;
    /// <summary>
    /// The high street is paved from 82 to 90, so the parapets stand 0.9 clear of it on either
    /// side.
    /// </summary>
    private const float GapSouth = 81.1f;
    private const float GapNorth = 90.9f;

    /// <summary>
    /// The length and thickness repeat the size of the box in WallSection; change them together, or
    /// the sections will gap or overlap.
    /// </summary>
    private static readonly Barrier Battlement = new(SectionLength: 3, Thickness: 1.8f, new Model(WallSection));
    private static readonly Barrier Parapet = Barriers.Wall(Sandstone, Limestone, height: 0.7f);
    private static readonly Prop Bastion = Prop.Round(1.9f, m => Drum(m, height: 2.4f));

    private static readonly Prop Turret = Prop.Round(
        1.9f,
        m =>
        {
            Drum(m, height: 3.6f);
            m.Lathe(Terracotta, [(1.75f, 0), (0.8f, 1.2f), (0, 2.8f)], sides: 10).Flat().FadingTo(Crust).At(0, 4, 0);
            m.Pennant(Gold).At(0, 6.6f, 0);
        }
    );

    private static readonly Prop Lily = Prop.Soft(m =>
    {
        m.Disc(YoungLeaf.Darker(0.15f), 0.5f, sides: 7).Lying(GroundLevel.Paving);
        m.Cone(Rose, 0.2f, 0.25f, sides: 5).At(0.15f, 0.06f, 0).Glowing(0.5f).Shadowless();
    });

    public static void Lay(SceneryPlan plan)
    {
        foreach (var side in (int[])[-1, 1])
        {
            // The wall breaks off at 78 and resumes at 93. The towers at 78.9 and 93.1 cover the
            // two ends.
            Battlement.Run(plan, new(side * WallX, SouthEnd), new(side * WallX, 78));
            Battlement.Run(plan, new(side * WallX, 93), new(side * WallX, NorthEnd));
            var x = side * (WallX + 0.9f);
            plan.Place(Bastion, x, 48.8f);
            plan.Place(Turret, x, 64);
            plan.Place(Bastion, x, 78.9f);
            plan.Place(Turret, x, 93.1f);
            plan.Place(Turret, x, 108);
            plan.Place(Turret, x, NorthEnd);
            foreach (var z in (float[])[GapSouth, GapNorth])
            {
                // Each parapet has a gap from 44.6 to 47.4, centred on MoatX.
                Parapet.Run(plan, new(side * 40.4f, z), new(side * 44.6f, z));
                Parapet.Run(plan, new(side * 47.4f, z), new(side * 51.6f, z));
            }
        }

        // Two stretches, each ending 2.2 short of the gate's parapet, so the street crosses on dry
        // ground.
        Moat(plan, 52, GapSouth - 2.2f);
        Moat(plan, GapNorth + 2.2f, NorthEnd);
        Barriers.GreenHedge.Run(plan, new(51.4f, 51), new(51.4f, GapSouth - 0.6f));
        Barriers.GreenHedge.Run(plan, new(51.4f, GapNorth + 0.6f), new(51.4f, 122));
    }

    private static void Moat(SceneryPlan plan, float south, float north)
    {
        var (center, length) = (new Vector2(MoatX, (south + north) / 2), north - south);
        // Wider than the 6 of water, to take in the edging stones, which reach 3.25 from the
        // middle.
        plan.Reserve(new Plot(center, new Vector2(6.6f, length)));
        plan.Draw(m =>
        {
            m.Sheet(Water, 6, length, 1.5f)
                .Painted(p => Color.Lerp(Glass, Water, MathF.Abs(p.X) / 5 + 0.6f * Noise.At(p.XZ(), 3)))
                .At(center.AtHeight(GroundLevel.Path))
                .Shadowless();
            foreach (var z in Spacing.Spread(south, north, 2.6f))
            {
                m.Box(Limestone, 0.5f, 0.22f, 2.5f).At(MoatX - 3, 0, z).Shadowless();
                m.Box(Limestone, 0.5f, 0.22f, 2.5f).At(MoatX + 3, 0, z).Shadowless();
                // The offset is drawn from dice for this z and stays within 2 of the centre line,
                // clear of the banks at 3.
                m.Sprout(Lily, new Vector2(MoatX + Noise.DiceAt(new(z)).Range(-2f, 2), z));
            }

            m.Box(Limestone, 6.5f, 0.24f, 0.5f).At(MoatX, 0, south);
            m.Box(Limestone, 6.5f, 0.24f, 0.5f).At(MoatX, 0, north);
        });
    }

    private static void WallSection(ModelBuilder m)
    {
        m.Box(Sandstone.Darker(0.15f), 3, 1.9f, 1.8f).FadingTo(Sandstone);
        // Merlons 0.9 wide at 0.75 either side of the middle leave 0.6 between them and 0.3 at
        // each end. Two ends together make 0.6 again, so the rhythm carries on across the joints.
        m.Box(Limestone, 0.9f, 0.5f, 0.45f).At(0.75f, 1.9f, 0.7f).Mirrored();
        m.Box(Limestone, 0.9f, 0.5f, 0.45f).At(0.75f, 1.9f, -0.7f).Mirrored();
        // At 1.9 deep in a wall of 1.8, these stones stand out by 0.05 on both faces.
        m.Box(Limestone.Darker(0.1f), 0.9f, 0.35f, 1.9f).At(-0.6f, 1.1f, 0).Shadowless();
        m.Box(Sandstone, 0.8f, 0.35f, 1.9f).At(0.7f, 0.4f, 0).Shadowless();
    }

    /// <summary>
    /// Everything near the top is measured down from height, so the overhanging crown keeps its
    /// shape on the 2.4 bastion and the 3.6 turret alike; only the shaft below it stretches.
    /// </summary>
    private static void Drum(ModelBuilder m, float height)
    {
        m.Lathe(
                Sandstone.Darker(0.12f),
                [(1.9f, 0), (1.65f, height - 0.7f), (2, height - 0.4f), (2, height), (0, height)],
                sides: 10
            )
            .Flat()
            .FadingTo(Sandstone.Lighter(0.2f));
        m.Box(Iron, 0.3f, 0.8f, 0.3f).At(0, height - 1.7f, -1.65f);
        for (var yaw = 0; yaw < 360; yaw += 45)
        {
            // The merlon is first set out from the axis and then turned with its group, which
            // spaces eight of them evenly round the crown.
            m.Group(g => g.Box(Limestone, 0.85f, 0.55f, 0.4f).At(0, height, 1.75f)).Turned(yaw: yaw);
        }
    }
}
