/*
 * Builds the windmill as a fixed tower and a separate mesh of sails that turns in front of it.
 * Tower stacks eight-sided sections up to the cap and adds a shaft; TurningSails puts its axle at
 * the tip of that shaft. The two agree through matching numbers and not through a shared constant.
 */
namespace Drovik.Content.Models.Scenery.Meadow;

using Kestrix.Engine.Rendering;
using static Materials;

internal static class Windmill
{
    private const int Sides = 8;
    private const float SecondsPerTurn = 11;

    private static readonly Color Cap = Color.Hex(0xEE5A40);

    private static readonly Model Sails = new(m =>
    {
        m.Sphere(Cap, 0.42f, sides: 8).At(0, 0, -0.1f);
        for (var arm = 0; arm < 4; arm++)
        {
            m.Group(Sail).Turned(roll: 90 * arm);
        }
    });

    public static readonly Prop Prop = Prop.Round(2.4f, Tower).Moving(TurningSails);

    private static void Tower(ModelBuilder m)
    {
        m.Group(body =>
            {
                body.Cylinder(Stone, 2.4f, 0.9f, 2.25f, Sides).Flat().FadingTo(PaleStone);
                body.Cylinder(Color.Hex(0xFFF3D6), 2.1f, 4.7f, 1.45f, Sides).Flat().Glowing(0.3f);
                body.Cylinder(Wood, 2, 0.22f, sides: Sides).Flat().At(0, 2.5f, 0);
                body.Cylinder(Cap.Darker(0.1f), 1.85f, 0.7f, 1.35f, Sides).Flat().At(0, 4.6f, 0);
                body.Cone(Cap, 1.5f, 1.3f, Sides).Flat().FadingTo(Cap.Lighter(0.2f)).At(0, 5.25f, 0);
            })
            .Turned(yaw: 180f / Sides);
        m.Sphere(Straw, 0.2f, sides: 6).At(0, 6.6f, 0);
        m.Box(DarkWood, 1.3f, 2, 0.7f).At(0, 0, -1.95f);
        m.Box(Color.Hex(0x2FA7A0), 0.95f, 1.8f, 0.7f).At(0, 0, -2);
        m.Box(Color.Hex(0x7FCBF5), 0.5f, 0.7f, 0.6f).At(1.35f, 3.2f, 0).Mirrored().Glowing(0.6f);
        // Rises 0.4 over 1.3, about 17 degrees, to (0, 5, -2.3), the point where TurningSails sets
        // its axle with a pitch of 16.
        m.Tube(DarkWood, [new(0, 4.6f, -1), new(0, 5, -2.3f)], 0.2f);
    }

    private static void Sail(ModelBuilder m)
    {
        m.Box(DarkWood, 0.18f, 3.5f, 0.18f);
        m.Box(Whitewash, 1, 2.5f, 0.08f).At(0.55f, 0.9f, 0.04f).Glowing(0.4f);
        m.Box(Wood, 0.1f, 2.5f, 0.14f).At(1.05f, 0.9f, 0);
        // Slats at 0.85, 1.68, 2.51 and 3.34 brace the cloth, which spans 0.9 to 3.4.
        for (var slat = 0; slat < 4; slat++)
        {
            m.Box(Wood, 1.1f, 0.1f, 0.14f).At(0.55f, 0.85f + 0.83f * slat, 0);
        }
    }

    /// <summary>
    /// The tilt belongs to the axle and the spin to its child, so the sails turn about the tilted
    /// shaft. The tilt also carries the lowest tip, about 1.6 above the ground, out to z = -3.3,
    /// clear of the tower's wider foot.
    /// </summary>
    private static SceneObject TurningSails() =>
        new SceneObject("Axle")
            .At(0, 5, -2.3f)
            .Turned(pitch: 16)
            .Holding(
                new SceneObject("Sails").With(new MeshRenderer(Sails)).Spinning(new Vector3(0, 0, 360), SecondsPerTurn)
            );
}
