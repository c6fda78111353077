/*
 * Models a timbered cottage once and turns it into three props that differ in the two colours
 * passed to Cottage. ModelCottage stacks walls, roof and chimney, then adds groups for the door,
 * windows and dormer, while ChimneySmoke supplies the moving part that goes with the fixed model.
 * The front faces -z, so the door and dormer sit on that side. TiledRoof is an extension method
 * that takes its own measures, and the village well uses it too.
 */
namespace Drovik.Content.Models.Scenery.Meadow;

using Kestrix.Engine.Rendering;
using static Materials;

/// <summary>The village's half-timbered houses, which differ in roof and paintwork.</summary>
internal static class Cottages
{
    private const float Width = 5.2f;
    private const float Depth = 3.8f;
    private const float Eaves = 2.7f;

    private static readonly Color Plaster = Color.Hex(0xFFF3D6);

    public static readonly Prop Red = Cottage(roof: Color.Hex(0xEE5A40), paint: Color.Hex(0x2FA7A0));
    public static readonly Prop Blue = Cottage(roof: Color.Hex(0x4A8FE0), paint: Color.Hex(0xF2B632));
    public static readonly Prop Thatched = Cottage(roof: Color.Hex(0xE9B44C), paint: Color.Hex(0xE0503F));

    /// <summary>Overlapping rows of tiles on both sides of a ridge along x, with the eaves at y = 0.</summary>
    public static Piece TiledRoof(this ModelBuilder m, Color tile, float width, float rise, float depth) =>
        m.Group(roof =>
        {
            // One slope is modelled on the -z side and added twice, the second time turned half
            // round, so both sides carry the same tile tints.
            var slope = new Model(side => TileRows(side, tile, width, rise, depth / 2));
            roof.Add(slope);
            roof.Add(slope).Turned(yaw: 180);
            roof.RoundedBox(tile.Darker(0.16f), width + 0.15f, 0.3f, 0.4f).At(0, rise, 0);
        });

    private static void TileRows(ModelBuilder m, Color tile, float width, float rise, float run)
    {
        var dice = new Dice(3);
        var length = float.Hypot(rise, run);
        // Rows are about 0.7 apart along the slope. A cottage roof with rise 1.8 and run 2.15 has
        // a length of 2.80 and gets four rows; a length under 0.35 rounds to none.
        var rows = (int)MathF.Round(length / 0.7f);
        // Tiles lie 6 degrees flatter than the slope, so the lower edge of one row rides over the
        // top of the row beneath. For the cottage this is 6 - 39.9 = -33.9.
        var pitch = 6 - float.RadiansToDegrees(MathF.Atan2(rise, run));
        for (var row = 0; row < rows; row++)
        {
            // Odd rows get one more tile, which staggers the joints: a width of 5.9 gives 4, 5, 4,
            // 5. Below a width of 1.3 the even rows come out empty.
            var (up, tiles) = ((row + 0.5f) / rows, (int)(width / 1.3f) + row % 2);
            for (var i = 0; i < tiles; i++)
            {
                m.Box(tile.Lighter(dice.Range(0, 0.14f)), width / tiles, 0.15f, length / rows + 0.12f)
                    .Turned(pitch)
                    .At(width * ((i + 0.5f) / tiles - 0.5f), rise * up, run * (up - 1));
            }
        }
    }

    private static Prop Cottage(Color roof, Color paint) =>
        Prop.Block(Width + 0.3f, Depth + 0.5f, m => ModelCottage(m, roof, paint)).Moving(ChimneySmoke);

    private static void ModelCottage(ModelBuilder m, Color roof, Color paint)
    {
        m.Box(Stone, Width + 0.2f, 0.45f, Depth + 0.2f).FadingTo(PaleStone);
        m.Box(Plaster, Width, Eaves, Depth).Glowing(0.35f);
        // The plaster gable rises 1.55 against the 1.8 of the tiles, so that it stays hidden under
        // them.
        m.Roof(Plaster, Width, 1.55f, Depth).At(0, Eaves, 0).Glowing(0.35f);
        m.Box(DarkWood, 0.26f, Eaves, 0.26f).At(Width / 2 - 0.06f, 0, -Depth / 2 + 0.06f).Mirrored();
        m.Box(DarkWood, 0.26f, Eaves, 0.26f).At(Width / 2 - 0.06f, 0, Depth / 2 - 0.06f).Mirrored();
        m.Box(DarkWood, Width + 0.1f, 0.2f, Depth + 0.1f).At(0, Eaves - 0.2f, 0);
        m.TiledRoof(roof, Width + 0.7f, 1.8f, Depth + 0.5f).At(0, Eaves - 0.1f, 0);

        // The shaft starts at 3.5, below the tiles, which are at about 3.9 here, so no gap shows
        // on the slope. The iron pot ends at 4.9 + 0.2 = 5.1, where ChimneySmoke begins; move them
        // together.
        m.Box(Stone, 0.7f, 1.5f, 0.7f).FadingTo(PaleStone).At(1.5f, 3.5f, 0.6f);
        m.Box(PaleStone, 0.9f, 0.18f, 0.9f).At(1.5f, 4.9f, 0.6f);
        m.Box(Iron, 0.45f, 0.2f, 0.45f).At(1.5f, 4.9f, 0.6f);

        m.Group(door => Door(door, paint)).At(0, 0, -Depth / 2);
        m.Group(window => Window(window, paint)).At(1.6f, 1, -Depth / 2).Mirrored();
        m.Group(window => Window(window, paint)).At(Width / 2, 1, 0).Turned(yaw: -90).Mirrored();
        m.Group(dormer => Dormer(dormer, roof)).At(-0.9f, Eaves + 0.3f, -1.1f);
    }

    private static void Door(ModelBuilder m, Color paint)
    {
        m.Box(DarkWood, 1.25f, 2.05f, 0.26f);
        m.Box(paint, 0.95f, 1.9f, 0.34f).Glowing(0.25f);
        m.Sphere(Lamplight, 0.09f, sides: 4).At(0.3f, 1, -0.2f);
        m.Box(PaleStone, 1.6f, 0.18f, 0.7f).At(0, 0, -0.4f);
    }

    private static void Window(ModelBuilder m, Color paint)
    {
        // Shutters, glass and bars are 0.12, 0.18 and 0.24 deep around the same plane, so each
        // stands out from the one before. The shutters are a single board whose middle the pane
        // hides.
        m.Box(paint, 1.4f, 0.9f, 0.12f).At(0, 0.05f, 0).Glowing(0.25f);
        m.Group(Pane);
        m.Box(Wood, 1.1f, 0.26f, 0.4f).At(0, -0.28f, -0.2f);
        m.Sphere(Color.Hex(0xFF6F9C), 0.19f, sides: 4).At(0.34f, 0.04f, -0.25f).Mirrored().Shadowless();
        m.Sphere(YoungLeaf, 0.2f, sides: 4).At(0, 0.02f, -0.25f).Shadowless();
    }

    private static void Pane(ModelBuilder m)
    {
        m.Box(Color.Hex(0x4FA8E8), 0.74f, 0.95f, 0.18f).FadingTo(Color.Hex(0xC4EEFF)).Glowing(0.7f);
        m.Box(Whitewash, 0.09f, 0.95f, 0.24f).Glowing(0.5f);
        m.Box(Whitewash, 0.74f, 0.09f, 0.24f).At(0, 0.45f, 0).Glowing(0.5f);
    }

    private static void Dormer(ModelBuilder m, Color roof)
    {
        m.Box(Plaster, 1.1f, 1, 1.3f).Glowing(0.35f);
        m.Group(Pane).At(0, 0.25f, -0.62f).Scaled(0.8f, 0.7f, 1);
        m.Roof(roof.Darker(0.08f), 1.7f, 0.6f, 1.5f).Turned(yaw: 90).At(0, 1, 0.05f);
    }

    private static SceneObject ChimneySmoke() => new SceneObject("Smoke").At(1.5f, 5.1f, 0.6f).With(Smoke.Plume());
}
