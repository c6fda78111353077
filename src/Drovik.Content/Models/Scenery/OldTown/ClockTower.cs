/*
 * Builds the town hall from a central tower and two mirrored wings, with the minute hand as a
 * moving part of its own. Tower and its Face are drawn around the tower's centre and shifted by
 * TowerZ as a group, whereas TurningHand works in the space of the whole building. TowerZ, Side
 * and DialHeight keep the hand and the dial together.
 */
namespace Drovik.Content.Models.Scenery.OldTown;

using Kestrix.Engine.Rendering;
using static Materials;
using static TownColors;

/// <summary>The town hall and its tower, whose dial hangs low enough to be seen from the square.</summary>
internal static class ClockTower
{
    private const float Side = 4.4f;
    private const float Height = 7;
    private const float DialHeight = 5.2f;
    private const float TowerZ = -2.8f;

    /// <summary>
    /// Reaches from -0.2 to 1.1, so the pivot at 0 leaves a short tail and the tip stays within the
    /// dial's radius of 1.3.
    /// </summary>
    private static readonly Model MinuteHand = new(m => m.Box(Iron, 0.16f, 1.3f, 0.08f).At(0, -0.2f, 0).Shadowless());

    public static readonly Prop TownHall = Prop.Block(17.4f, 10, Build).Moving(TurningHand);

    private static void Build(ModelBuilder m)
    {
        m.Group(Tower).At(0, 0, TowerZ);
        m.Group(Wing).At(5.4f, 0, -1.6f).Mirrored();
    }

    private static void Tower(ModelBuilder m)
    {
        m.Box(Sandstone, Side, Height, Side).FadingTo(Limestone).Glowing(0.15f);
        m.Box(Limestone, 0.6f, Height, 0.6f).At(Side / 2 - 0.2f, 0, 0.2f - Side / 2).Mirrored();
        m.Box(Terracotta, Side + 0.4f, 0.25f, Side + 0.4f).At(0, 3.2f, 0);
        m.Box(Limestone, Side + 0.6f, 0.35f, Side + 0.6f).At(0, Height, 0);
        // Four sides make a pyramid, and the turn of 45 degrees lines its edges up with the square
        // tower. Its half width, 3.3 * 0.707 = 2.33, stays inside the ledge's 2.5.
        m.Lathe(Verdigris, [(0, 0), (3.3f, 0), (1.5f, 1.1f), (0, 3.4f)], sides: 4)
            .Flat()
            .FadingTo(Mint)
            .Turned(yaw: 45)
            .At(0, Height + 0.35f, 0);
        m.Pennant(Crimson).At(0, Height + 3.5f, 0);
        m.Upright(Face).At(0, 0, -Side / 2);
    }

    private static void Face(ModelBuilder m)
    {
        m.Doorway(Crimson.Darker(0.2f), 0, 1.9f, 2.7f);
        m.Spot(Slate, 0, DialHeight, 1.65f);
        m.Spot(Gold, 0, DialHeight, 1.5f, layer: 2).Glowing(0.6f);
        m.Spot(Whitewash, 0, DialHeight, 1.3f, layer: 3).Glowing(0.8f);
        for (var hour = 0; hour < 12; hour++)
        {
            // Inside an upright drawing height runs along z, so yaw carries a mark around the
            // dial, by 90 degrees for hour 3, and the third coordinate lifts it to the dial's
            // centre.
            m.Group(g => g.Pane(Iron, 0, 1.08f, 0.11f, 0.26f, layer: 4)).Turned(yaw: 30 * hour).At(0, 0, DialHeight);
        }

        m.Group(g => g.Pane(Iron, 0, 0.3f, 0.2f, 0.9f, layer: 4)).Turned(yaw: -60).At(0, 0, DialHeight);
    }

    private static void Wing(ModelBuilder m)
    {
        m.Box(Rose.Darker(0.08f), 6.5f, 3.8f, 6.4f).FadingTo(Rose).Glowing(0.2f);
        // The quarter turn makes the ridge run along x, so that the tiles, and not the gable, face
        // the front.
        m.GabledRoof(Slate, Rose, 6.2f, 2.4f, 6.4f).Turned(yaw: 90).At(0, 3.8f, 0);
        m.Upright(face =>
            {
                face.Pane(Limestone, 0, 2.15f, 6.5f, 0.2f);
                foreach (var x in Spacing.Spread(-3, 3, 2))
                {
                    face.Doorway(Glass, x, 1.1f, 1.75f);
                    face.Window(x, 2.9f, Crimson);
                }
            })
            .At(0, 0, -3.2f);
    }

    /// <summary>
    /// The hand is outside the tower's group and must add TowerZ itself: z = -2.8 - 2.2 - 0.15 =
    /// -5.15, just in front of the tower's face.
    /// </summary>
    private static SceneObject TurningHand() =>
        new SceneObject("MinuteHand")
            .At(0, DialHeight, TowerZ - Side / 2 - 0.15f)
            .With(new MeshRenderer(MinuteHand))
            .Spinning(new Vector3(0, 0, -360), seconds: 20);
}
