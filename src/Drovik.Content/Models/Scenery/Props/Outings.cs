/*
 * Models picnic and beach things, some as ready-made props and the bunting as a method that draws
 * straight into a SceneryPlan. Blanket and Parasol take a colour and give back a new Prop, while
 * the Model methods build one fixed shape each. Bunting differs in that its size depends on where
 * its poles stand, so it adds its own obstacles and drawings to the plan in place of returning a
 * prop.
 */
namespace Drovik.Content.Models.Scenery;

using Kestrix.Engine.Rendering;
using static Materials;

/// <summary>What the villagers take along for a day on the green or the beach.</summary>
internal static class Outings
{
    /// <summary>
    /// These colours must stay above the props. Static fields are set in textual order, and
    /// Blanket(Red) takes its colour at once, so a colour declared further down would still be the
    /// default value.
    /// </summary>
    private static readonly Color Red = Color.Hex(0xF2554D);
    private static readonly Color Blue = Color.Hex(0x3FA0F0);
    private static readonly Color Yellow = Color.Hex(0xFFC93A);

    public static readonly Prop RedBlanket = Blanket(Red);
    public static readonly Prop BlueBlanket = Blanket(Blue);
    public static readonly Prop YellowBlanket = Blanket(Yellow);
    public static readonly Prop RedParasol = Parasol(Red);
    public static readonly Prop BlueParasol = Parasol(Blue);
    public static readonly Prop Tent = Prop.Block(3, 3.2f, ModelTent);
    public static readonly Prop Campfire = Prop.Round(0.9f, ModelCampfire);
    public static readonly Prop Log = Prop.Block(2.2f, 0.7f, ModelLog);
    public static readonly Prop RowingBoat = Prop.Soft(ModelRowingBoat);
    public static readonly Prop Sandcastle = Prop.Soft(ModelSandcastle);

    /// <summary>Pennants on a line between two poles that stand east and west of each other.</summary>
    public static void Bunting(this SceneryPlan plan, Vector2 from, Vector2 to)
    {
        const float Height = 3.3f;
        Color[] colors = [Red, Yellow, Blue, Whitewash];
        foreach (var foot in (Vector2[])[from, to])
        {
            // Only the feet of the poles become obstacles; the line overhead adds none.
            plan.Block(Plot.Circle(foot, 0.2f));
            plan.Draw(m => m.Tube(Whitewash, [foot.AtHeight(), foot.AtHeight(Height + 0.2f)], 0.11f));
        }

        plan.Draw(m =>
        {
            // The middle of the line hangs 0.6 lower than its ends, at 2.7, and the spline bends
            // through all three points.
            var sag = Vector2.Lerp(from, to, 0.5f).AtHeight(Height - 0.6f);
            var line = Spline.Through([from.AtHeight(Height), sag, to.AtHeight(Height)], steps: 7);
            m.Tube(Whitewash, line, 0.045f, sides: 3);
            // The slice leaves out both ends, where the poles stand. Index counts from 0 within
            // the slice, so the first pennant is red and the colours repeat after four.
            foreach (var (i, point) in line[1..^1].Index())
            {
                // A roof 0.08 thick serves as a pennant: pitch 180 hangs its ridge downwards, and
                // yaw 90 lays its 0.6 span along x. That yaw is fixed and doesn't follow the line,
                // hence the rule that the poles stand east and west.
                m.Roof(colors[i % colors.Length], 0.08f, 0.7f, 0.6f).Turned(180, 90).At(point).Glowing(0.6f);
            }
        });
    }

    private static Prop Blanket(Color check) =>
        Prop.Soft(m =>
        {
            const float Square = 0.5f;
            // Adding the stripes of both directions gives 0, 1 or 2, so a square is white, half
            // tinted or fully coloured, as in gingham. Stripe returns a float, which keeps the
            // division by 2 from dropping the half.
            m.Sheet(check, 6 * Square, 4 * Square, Square)
                .Patched(p => Color.Lerp(Whitewash, check, (Stripe(p.X) + Stripe(p.Z)) / 2))
                .Lying(GroundLevel.Marking);
            m.RoundedBox(Wood, 0.7f, 0.45f, 0.5f).At(0.85f, 0.05f, 0.45f);
            m.Tube(
                DarkWood,
                [new(0.55f, 0.45f, 0.45f), new(0.7f, 0.8f, 0.45f), new(1, 0.8f, 0.45f), new(1.15f, 0.45f, 0.45f)],
                0.05f,
                sides: 3
            );
            m.Cylinder(Color.White, 0.36f, 0.13f, sides: 8).At(-0.6f, 0, -0.2f);
            m.Dome(Color.Hex(0xE09A45), 0.26f, sides: 7).Scaled(1, 0.6f, 1).At(-0.6f, 0.13f, -0.2f);
            m.Sphere(Red, 0.14f, sides: 5).At(0.25f, 0.2f, -0.5f);

            // Floor matters for the negative half: -0.25 gives -1 and so 1, while 0.25 gives 0. A
            // bare cast would turn both into 0 and make a double-width stripe at the middle.
            static float Stripe(float across) => (int)MathF.Floor(across / Square) & 1;
        });

    private static Prop Parasol(Color stripe) =>
        Prop.Round(
            0.2f,
            m =>
            {
                const int Gores = 10;
                m.Cylinder(Whitewash, 0.07f, 2.9f, sides: 4);
                // The profile runs out along the underside to the rim and back over the top, so
                // the canvas is closed from below. Gores sets both the sides and the hatching, so
                // that the stripes keep to the facets.
                m.Lathe(stripe, [(0, 2.15f), (1.45f, 2.15f), (0.9f, 2.55f), (0, 2.75f)], Gores)
                    .Flat()
                    .Hatched(stripe, Whitewash, Gores);
            }
        );

    private static void ModelTent(ModelBuilder m)
    {
        m.Roof(Color.Hex(0xFF9440), 3.2f, 2.1f, 3).FadingTo(Yellow).Turned(yaw: 90);
        // A thin dark gable centred on the front edge at -1.6, half of the tent's 3.2 length, so
        // that 0.05 of it shows as the opening.
        m.Roof(Color.Hex(0x5A3448), 0.1f, 1.5f, 1.3f).Turned(yaw: 90).At(0, 0, -1.6f);
        m.Box(DarkWood, 0.14f, 0.14f, 3.6f).At(0, 2.05f, 0);
    }

    private static void ModelCampfire(ModelBuilder m)
    {
        m.Torus(Stone, 0.75f, 0.22f, sides: 8, tubeSides: 4).Rough(0.08f).At(0, 0.1f, 0);
        m.Disc(Iron, 0.7f, sides: 8).Lying(GroundLevel.Marking);
        m.Lathe(Color.Hex(0xFF5A2A), [(0.2f, 0), (0.42f, 0.3f), (0, 1.2f)], sides: 5)
            .Rough(0.07f)
            .FadingTo(Lamplight)
            .Glowing()
            .Shadowless();
    }

    private static void ModelLog(ModelBuilder m)
    {
        m.Tube(DarkWood, [new(-1.05f, 0.3f, 0), new(1.05f, 0.3f, 0)], 0.34f).Flat().FadingTo(Wood);
        // Thinner than the bark but 0.03 longer at both ends, so it shows only as the cut faces.
        m.Tube(PaleWood, [new(-1.08f, 0.3f, 0), new(1.08f, 0.3f, 0)], 0.24f);
    }

    private static void ModelRowingBoat(ModelBuilder m)
    {
        // Hull, rim and inside are three lathes that meet at (0.9, 0.55) and (0.76, 0.55). Move a
        // shared point or the scale in one and the others must follow, or a gap opens.
        m.Lathe(Blue, [(0, 0), (0.6f, 0), (0.9f, 0.55f)], sides: 8).Flat().Scaled(2, 1, 1);
        m.Lathe(Whitewash, [(0.9f, 0.55f), (0.76f, 0.55f)], sides: 8).Scaled(2, 1, 1);
        m.Lathe(Wood, [(0.76f, 0.55f), (0.55f, 0.2f), (0, 0.2f)], sides: 8).Flat().Scaled(2, 1, 1);
        m.Box(PaleWood, 0.35f, 0.1f, 1.3f).At(0.55f, 0.4f, 0).Mirrored();
    }

    private static void ModelSandcastle(ModelBuilder m)
    {
        m.Box(Dirt, 1.2f, 0.4f, 0.6f);
        m.Cylinder(Dirt, 0.32f, 0.7f, 0.24f, sides: 6).At(0.65f, 0, -0.2f).Mirrored();
        m.Cylinder(Dirt, 0.36f, 1, 0.26f, sides: 6).At(0, 0, 0.15f);
        m.Cone(Red, 0.3f, 0.4f, sides: 6).At(0, 1, 0.15f);
    }
}
