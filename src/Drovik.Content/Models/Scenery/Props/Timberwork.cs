/*
 * Supplies window models and adds building methods to ModelBuilder. BoardedHouse stacks base,
 * walls, corner boards, gable and roof upwards from y = 0, and has Shingles cover one slope that
 * is then mirrored. BracedDoors and Awning return their group as a Piece, so the caller can still
 * place it. Sizes are worked out from the arguments, while trims and gaps are fixed amounts.
 */
namespace Drovik.Content.Models.Scenery;

using Kestrix.Engine.Rendering;
using static Materials;

/// <summary>The pieces of boarded buildings. Doors and windows are placed on a wall that faces -z.</summary>
public static class Timberwork
{
    /// <summary>
    /// Added to the slope's length measured from the ridge, so all of it sticks out at the eaves.
    /// </summary>
    private const float Overhang = 0.4f;

    public static readonly Model Pane = new(m =>
    {
        m.Box(Whitewash, 1.05f, 1.15f, 0.16f);
        // Each pane spans x from 0.05 to 0.39, so mirroring leaves a white bar 0.1 wide between
        // the two.
        m.Box(Color.Hex(0x3C78B4), 0.34f, 0.85f, 0.22f).FadingTo(Color.Hex(0xA6E4FA)).At(0.22f, 0.15f, 0).Mirrored();
        m.Box(Whitewash, 1.25f, 0.12f, 0.4f);
    });

    public static readonly Model Porthole = new(m =>
    {
        m.Cylinder(Whitewash, 0.48f, 0.12f).Turned(pitch: -90);
        m.Cylinder(Color.Hex(0x4F9AD0), 0.33f, 0.16f).Turned(pitch: -90);
    });

    extension(ModelBuilder m)
    {
        /// <summary>Boarded walls under a shingled roof, with the gable towards the camera.</summary>
        public void BoardedHouse(Color wall, Color roof, Vector3 size, float rise)
        {
            m.Box(Stone, size.X + 0.16f, 0.3f, size.Z + 0.16f);
            m.Box(wall.Darker(0.16f), size.X - 0.1f, size.Y, size.Z - 0.1f);
            // The boards are 0.42 high on a spacing of 0.5, and the darker box behind them, 0.1
            // narrower, shows through as the joints. Odd rows are a little lighter.
            foreach (var (row, y) in Spacing.Spread(0.3f, size.Y, 0.5f).Index())
            {
                m.Box(wall.Lighter(0.08f * (row % 2)), size.X, 0.42f, size.Z).At(0, y - 0.2f, 0).Glowing(0.15f);
            }

            // Scaling squeezes the depth to 4 percent: a house 6 deep gets a corner board of 6.12
            // * 0.04, about 0.24.
            m.Box(Whitewash, 0.24f, size.Y, size.Z + 0.12f)
                .Scaled(1, 1, 0.04f)
                .At(size.X / 2, 0, -size.Z / 2)
                .Mirrored();
            m.Roof(wall.Lighter(0.1f), size.Z, rise, size.X).Turned(yaw: 90).At(0, size.Y, 0).Glowing(0.15f);
            // The slope is the hypotenuse of half the width and the rise. With a width of 6 and a
            // rise of 4 it is 5, or 5.4 with the overhang, tipped down by 53 degrees from the
            // ridge.
            m.Group(slope => Shingles(slope, roof, new Vector2(size.X / 2, rise).Length() + Overhang, size.Z + 0.6f))
                .Turned(roll: -float.RadiansToDegrees(MathF.Atan2(rise, size.X / 2)))
                .At(0, size.Y + rise, 0)
                .Mirrored();
            m.Box(roof.Lighter(0.3f), 0.4f, 0.26f, size.Z + 0.85f).At(0, size.Y + rise + 0.04f, 0);
        }

        /// <summary>A pair of doors, each with a white frame and cross.</summary>
        public Piece BracedDoors(Color color, float width, float height) =>
            m.Group(doors =>
            {
                var brace = new Vector2(width / 2, height);
                // Measured from upright, since the brace is a box standing along y. Leaves 1.5
                // wide and 2 high give a brace 2.5 long that leans 36.9 degrees.
                var lean = float.RadiansToDegrees(MathF.Atan2(brace.X, brace.Y));
                doors.Box(color, width, height, 0.2f);
                doors.Box(Whitewash, width + 0.2f, 0.2f, 0.34f).At(0, height, 0);
                doors.Box(Whitewash, 0.16f, height, 0.34f);
                doors.Box(Whitewash, 0.2f, height, 0.34f).At(brace.X, 0, 0).Mirrored();
                doors.Box(Whitewash, 0.14f, brace.Length(), 0.28f).Turned(roll: -lean).Mirrored();
                // Slightly deeper than the brace it crosses, 0.3 against 0.28, so that their faces
                // don't coincide.
                doors.Box(Whitewash, 0.14f, brace.Length(), 0.3f).Turned(roll: lean).At(brace.X, 0, 0).Mirrored();
            });

        /// <summary>Striped canvas that slopes down towards the camera from its origin.</summary>
        public Piece Awning(Color color, float width, float depth) =>
            m.Group(canvas =>
                {
                    const int Stripes = 7;
                    var stripe = width / Stripes;
                    for (var i = 0; i < Stripes; i++)
                    {
                        // Centres the stripes on the origin: at a width of 3.5, x runs from -1.5
                        // to 1.5. As the count is odd, both outer stripes take the given colour.
                        var (x, dye) = ((i + 0.5f) * stripe - width / 2, i % 2 == 0 ? color : Whitewash);
                        canvas.Box(dye, stripe, 0.1f, depth).At(x, 0, -depth / 2);
                        canvas.Cylinder(dye, stripe / 2, 0.09f, sides: 6).Turned(pitch: -35).At(x, -0.04f, -depth);
                    }
                })
                .Turned(pitch: -16);
    }

    /// <summary>One side of a roof, lying along +x from its ridge.</summary>
    private static void Shingles(ModelBuilder m, Color color, float length, float depth)
    {
        // Seeded from the roof's size, so a given size gets the same pattern of shades each time.
        var dice = new Dice((int)(length * depth));
        m.Box(color.Darker(0.25f), length, 0.12f, depth).At(length / 2, 0, 0);
        m.Box(Whitewash, length, 0.3f, 0.16f).At(length / 2, -0.06f, -depth / 2);
        // Rounding down makes shingles no smaller than 0.7 by 0.9: a length of 5.4 gives 7 rows of
        // 0.77. The length must reach 0.7 and the depth 0.9, as a count of zero would make the
        // spacing infinite.
        var (rows, columns) = ((int)(length / 0.7f), (int)(depth / 0.9f));
        foreach (var x in Spacing.Spread(0, length, length / rows))
        {
            foreach (var z in Spacing.Spread(-depth / 2, depth / 2, depth / columns))
            {
                // The 0.09 and 0.04 taken off leave gaps through which the darker boards show.
                m.Sheet(color.Lighter(dice.Range(0, 0.14f)), length / rows - 0.09f, depth / columns - 0.04f)
                    .At(x, 0.15f, z)
                    .Shadowless();
            }
        }
    }
}
