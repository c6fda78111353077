/*
 * Supplies the station's working equipment as ready-made props, along with two barriers that are
 * laid in runs. Each prop pairs the ground it takes up with a method that draws it around its own
 * origin at ground level, and ResearchPlan and Lanes then place it. The drawing methods share no
 * state, so one can be changed alone, but a size that is altered there has to be matched in the
 * footprint declared here. Mirrored pieces are drawn once at +x and gain a twin at -x.
 */
namespace Drovik.Content.Models.Scenery.Research;

using Kestrix.Engine.Rendering;
using static Materials;
using static StationColors;

/// <summary>What powers, fuels and supplies the station.</summary>
internal static class Machinery
{
    public static readonly Prop Silo = Prop.Round(1.7f, ModelSilo);
    public static readonly Prop FuelTank = Prop.Block(5.4f, 2.4f, ModelFuelTank);
    public static readonly Prop SolarRow = Prop.Block(8.4f, 2.2f, ModelSolarRow);
    public static readonly Prop Rover = Prop.Block(4, 2.8f, ModelRover);
    public static readonly Prop Supplies = Prop.Block(3, 2.4f, ModelSupplies);
    public static readonly Prop SpecimenTank = Prop.Round(1, ModelSpecimenTank);

    /// <summary>
    /// The hub in Lanes adds this model directly to its own drawing, so a change shows there as
    /// well as along the roads.
    /// </summary>
    public static readonly Prop LaneLight = Prop.Soft(m =>
    {
        m.Cylinder(Iron, 0.26f, 0.14f, sides: 6).Shadowless();
        m.Dome(Screen, 0.2f, sides: 6).At(0, 0.14f, 0).Glowing().Shadowless();
    });

    /// <summary>
    /// The rails are 3 long to match SectionLength, so that neighbouring sections meet end to end.
    /// The second model is the post.
    /// </summary>
    public static readonly Barrier Railing = new(
        SectionLength: 3,
        Thickness: 0.4f,
        new Model(m =>
        {
            m.Box(Teal, 3, 0.16f, 0.14f).At(0, 0.4f, 0);
            m.Box(Orange, 3, 0.26f, 0.16f).At(0, 0.85f, 0);
            // The white sleeve runs from 0.84 to 1.13 around an orange rail that runs from 0.85 to
            // 1.11, and it is 0.04 deeper, so no two faces coincide.
            m.Box(Hull, 0.5f, 0.29f, 0.2f).At(0.55f, 0.84f, 0).Mirrored().Shadowless();
        }),
        new Model(m =>
        {
            m.Box(Iron, 0.3f, 1.25f, 0.3f).FadingTo(Steel);
            m.Box(Screen, 0.24f, 0.2f, 0.24f).At(0, 1.25f, 0).Glowing();
        })
    );

    /// <summary>
    /// The pipes span -1.75 to 1.75, which is the SectionLength of 3.5. The bracket is 1.05 tall
    /// and 1.25 deep, enough to enclose both: the larger pipe tops out at 0.97.
    /// </summary>
    public static readonly Barrier Pipeline = new(
        SectionLength: 3.5f,
        Thickness: 1.1f,
        new Model(m =>
        {
            m.Tube(Orange, [new(-1.75f, 0.7f, -0.27f), new(1.75f, 0.7f, -0.27f)], 0.27f);
            m.Tube(Teal, [new(-1.75f, 0.7f, 0.3f), new(1.75f, 0.7f, 0.3f)], 0.2f);
        }),
        new Model(m => m.Box(Steel, 0.4f, 1.05f, 1.25f).FadingTo(Hull))
    );

    private static void ModelSilo(ModelBuilder m)
    {
        m.Cylinder(Steel, 1.7f, 0.4f, sides: 12);
        m.Lathe(Frost, [(1.55f, 0.4f), (1.55f, 3.2f), (1.1f, 3.9f), (0, 4.2f)]).FadingTo(Hull);
        m.Lathe(Orange, [(1.58f, 2.2f), (1.58f, 3)]);
        m.Cylinder(Teal, 0.5f, 0.3f, sides: 8).At(0, 4.05f, 0);
        // The pipe comes down 1.75 from the axis with a radius of 0.15, so its inner side, at 1.6,
        // just clears the orange band at 1.58.
        m.Tube(Teal, [new(0, 4.2f, 0), new(0, 4.1f, -1.3f), new(0, 3.3f, -1.75f), new(0, 0, -1.75f)], 0.15f, sides: 5)
            .Turned(yaw: -25);
    }

    private static void ModelFuelTank(ModelBuilder m)
    {
        // A capsule grows from its origin, so once it is laid along x it starts at -2.7 to centre
        // its length of 5.4. Its underside hangs at 0.25, carried by the iron cradles.
        m.Capsule(Orange, 1.1f, 5.4f, sides: 12).Turned(roll: -90).At(-2.7f, 1.35f, 0);
        m.Cylinder(Hull, 1.14f, 0.45f, sides: 12).Turned(roll: -90).At(1, 1.35f, 0).Mirrored();
        m.Box(Iron, 0.5f, 0.8f, 2.1f).At(1.22f, 0, 0).Mirrored();
        m.Cylinder(Steel, 0.2f, 0.35f, sides: 6).At(0, 2.4f, 0);
        m.Torus(Teal, 0.38f, 0.09f, sides: 8, tubeSides: 4).At(0, 2.75f, 0);
    }

    private static void ModelSolarRow(ModelBuilder m)
    {
        foreach (var x in Spacing.Spread(-4.2f, 4.2f, 2.8f))
        {
            m.Box(Steel, 0.3f, 0.75f, 0.3f).At(x, 0, 0);
            // A panel is 2.6 wide against the spacing of 2.8 asked for, which leaves 0.2 between
            // neighbours.
            m.Group(SolarPanel).Turned(pitch: -25).At(x, 0.9f, 0);
        }
    }

    private static void SolarPanel(ModelBuilder m)
    {
        // The slab is sunk by its own thickness so that its top lies at zero, where the panes go
        // and about which the whole panel tilts.
        m.Box(Hull, 2.6f, 0.1f, 2.2f).At(0, -0.1f, 0);
        foreach (var x in Spacing.Spread(-1.23f, 1.23f, 0.8f))
        {
            foreach (var z in Spacing.Spread(-1.03f, 1.03f, 0.7f))
            {
                // The blend brightens towards +x and +z: 0.4 at the centre, and 0.4 + 0.21 + 0.12
                // = 0.73 at x 0.8, z 0.7. It uses the panel's own coordinates, so the panels all
                // shade alike.
                m.Pane(Color.Lerp(Navy, Color.Hex(0x4F9BF0), 0.4f + 0.3f * z + 0.15f * x), x, z, 0.75f, 0.62f)
                    .Shadowless();
            }
        }
    }

    private static void ModelRover(ModelBuilder m)
    {
        m.RoundedBox(Orange, 3.8f, 0.8f, 2, 0.2f).Flat().At(0, 0.55f, 0);
        m.RoundedBox(Hull, 1.7f, 0.8f, 1.7f, 0.2f).Flat().At(-0.9f, 1.25f, 0);
        m.Dome(Teal, 0.85f).FadingTo(Screen).At(0.85f, 1.35f, 0).Glowing(0.4f);
        m.Add(Aerials.Reflector).Scaled(0.17f).At(-1, 2.15f, 0);
        foreach (var x in (float[])[-1.3f, 0, 1.3f])
        {
            // One cylinder through the body makes both wheels of an axle. It runs from z -1.35 to
            // 1.35, and its radius equals its height, so it touches the ground. The hub is 0.1
            // longer, to show by 0.05 at each end.
            m.Cylinder(Iron, 0.56f, 2.7f, sides: 8).Turned(pitch: 90).At(x, 0.56f, -1.35f);
            m.Cylinder(Hull, 0.26f, 2.8f, sides: 6).Turned(pitch: 90).At(x, 0.56f, -1.4f);
        }
    }

    private static void ModelSupplies(ModelBuilder m)
    {
        m.Group(g => Case(g, Teal)).At(-0.75f, 0, 0.5f);
        m.Group(g => Case(g, Orange)).At(0.75f, 0, 0.5f);
        // The lower cases are 1 tall but their bands reach 1.05, so the top case rests on the
        // bands.
        m.Group(g => Case(g, Navy.Lighter(0.2f))).Turned(yaw: 15).At(0, 1.05f, 0.5f);
        m.Cylinder(Warning, 0.45f, 1.1f, sides: 8).At(0.5f, 0, -0.7f).Mirrored();
        m.Cylinder(Iron, 0.48f, 0.25f, sides: 8).At(0.5f, 0.45f, -0.7f).Mirrored();

        static void Case(ModelBuilder m, Color paint)
        {
            m.Box(paint, 1.35f, 1, 1.15f);
            m.Box(Hull, 0.16f, 1.05f, 1.22f).At(0.4f, 0, 0).Mirrored();
        }
    }

    private static void ModelSpecimenTank(ModelBuilder m)
    {
        // Each part stands on the one below: the base ends at 0.55, the glowing column at 2.25 and
        // the lid at 2.6.
        m.Cylinder(Iron, 1, 0.55f, 0.85f);
        m.Cylinder(Teal, 0.72f, 1.7f).FadingTo(YoungLeaf).At(0, 0.55f, 0).Glowing(0.8f);
        m.Cylinder(Hull, 0.85f, 0.35f, 0.55f).At(0, 2.25f, 0);
        m.Cylinder(Orange, 0.28f, 0.2f, sides: 6).At(0, 2.6f, 0);
        // The creature follows the column's wall, at z -0.65 to -0.72 against a radius of 0.72, so
        // that it bulges out where it can be seen. It tapers from 0.24 to 0.04.
        m.Tube(
                Magenta,
                Spline.Through(
                    [
                        new Vector3(0, 0.55f, -0.65f),
                        new(0.2f, 1, -0.65f),
                        new(-0.2f, 1.45f, -0.68f),
                        new(0.1f, 1.8f, -0.72f),
                    ],
                    2
                ),
                0.24f,
                0.04f,
                sides: 5
            )
            .Glowing(0.5f);
    }
}
