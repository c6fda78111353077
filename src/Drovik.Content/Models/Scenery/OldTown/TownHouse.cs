/*
 * Models the town's houses and sets them out in rows. Each entry in Styles is a TownHouse whose
 * colours, eaves height and flags steer Build, and the result is kept as one Model that all houses
 * of that style share. Build puts up the body and the roof, then hangs flat facades on it: Front
 * for the street side, and UpperStorey alone for the two flanks. Terrace is what the plan calls;
 * it blocks the ground of the row and adds the models side by side.
 */
namespace Drovik.Content.Models.Scenery.OldTown;

using Kestrix.Engine.Rendering;
using static Materials;
using static TownColors;

/// <summary>A narrow house of two storeys, made to stand wall to wall with its neighbours.</summary>
internal sealed record TownHouse(Color Plaster, Color Tiles, Color Paint, float Eaves)
{
    public const float Width = 4.4f;
    /// <summary>
    /// Must equal Width: UpperStorey draws its beams Width long, and Build hangs the same facade on
    /// the flanks, which are Depth long.
    /// </summary>
    public const float Depth = 4.4f;

    private const float Rise = 2.2f;
    private const float UpperFloor = 2.1f;

    public static readonly Model[] Styles =
    [
        .. new TownHouse[]
        {
            new(Whitewash, Terracotta, Verdigris, 3.7f) { IsTimbered = true },
            new(Rose, Slate, Crimson, 4.1f) { IsShop = true },
            new(Butter, Terracotta.Darker(0.08f), Slate, 3.8f) { ShowsGable = false },
            new(Sky, Crimson, Slate, 4.2f),
            new(Limestone, Verdigris, Terracotta, 3.7f) { IsTimbered = true, IsShop = true },
            new(Mint, Crust, Verdigris, 4) { ShowsGable = false, IsShop = true },
            new(Butter, Terracotta, Crimson, 4.3f) { IsTimbered = true },
        }.Select(house => new Model(house.Build)),
    ];

    private bool IsTimbered { get; init; }

    private bool IsShop { get; init; }

    private bool ShowsGable { get; init; } = true;

    /// <summary>A row that runs east from its south-west corner, behind one obstacle.</summary>
    public static void Terrace(SceneryPlan plan, float west, float south, int count, int firstStyle)
    {
        // For four houses from west 22.4, the obstacle is 17.6 wide and centred on 31.2.
        plan.Block(new Plot(new(west + count * Width / 2, south + Depth / 2), new(count * Width, Depth)));
        plan.Draw(m =>
        {
            for (var i = 0; i < count; i++)
            {
                // Models are centred on their own origin, hence the half width. Styles wrap round:
                // four houses from style 4 use 4, 5, 6 and 0.
                m.Add(Styles[(firstStyle + i) % Styles.Length]).At(west + (i + 0.5f) * Width, 0, south + Depth / 2);
            }
        });
    }

    private void Build(ModelBuilder m)
    {
        m.Box(Plaster.Darker(0.08f), Width, Eaves, Depth).FadingTo(Plaster).Glowing(0.2f);
        // Slightly larger than the body, so that its faces do not coincide with the walls.
        m.Box(Sandstone, Width + 0.03f, 0.4f, Depth + 0.03f);
        // Without a turn the gable faces the street. Turned by 90 degrees, the slope does, and
        // Build adds a dormer to it.
        m.GabledRoof(Tiles, Plaster, Width - 0.2f, Rise, Depth).At(0, Eaves, 0).Turned(yaw: ShowsGable ? 0 : 90);
        m.Box(Sandstone, 0.65f, 1.7f, 0.65f).At(1.1f, Eaves + 0.7f, 0.9f);
        m.Box(Iron, 0.4f, 0.2f, 0.4f).At(1.1f, Eaves + 2.4f, 0.9f);
        m.Upright(Front).At(0, 0, -Depth / 2);
        // One flank, mirrored for the other. Neighbours hide it, but it shows at the ends of a
        // row.
        m.Upright(UpperStorey).Turned(yaw: -90).At(Width / 2, 0, 0).Mirrored();
        if (IsShop)
        {
            m.Canopy(Paint, 2.5f, 0.8f).At(0.8f, 1.9f, -Depth / 2 - 0.4f);
        }
        else
        {
            m.Box(Leaf, 1.3f, 0.3f, 0.35f).FadingTo(Crimson.Lighter(0.3f)).At(0.9f, 0.5f, -Depth / 2 - 0.15f);
        }

        if (!ShowsGable)
        {
            m.Group(Dormer).At(-0.4f, Eaves + 0.4f, -1.2f);
        }
    }

    private void Front(ModelBuilder m)
    {
        UpperStorey(m);
        m.Doorway(Paint, -1.15f, 0.95f, 1.8f);
        m.Window(0.9f, 1.25f, Paint);
        if (ShowsGable)
        {
            // A round window in the gable, above the eaves. The frame is a larger spot one layer
            // below the glass, so only its edge is seen.
            m.Spot(IsTimbered ? DarkWood : Whitewash, 0, Eaves + 0.7f, 0.46f, layer: 2);
            m.Spot(Glass, 0, Eaves + 0.7f, 0.32f, layer: 3);
        }
    }

    private void UpperStorey(ModelBuilder m)
    {
        // The windows' height follows the eaves: with eaves at 3.7 the middle is (2.1 + 3.7) / 2 =
        // 2.9.
        var (trim, middle) = (IsTimbered ? DarkWood : Whitewash, (UpperFloor + Eaves) / 2);
        m.Pane(trim, 0, UpperFloor, Width, 0.2f);
        m.Pane(trim, 0, Eaves - 0.1f, Width, 0.2f);
        m.Window(-1, middle, Paint);
        m.Window(1, middle, Paint);
        if (IsTimbered)
        {
            m.Pane(trim, 0, middle, 0.2f, Eaves - UpperFloor);
            m.Pane(trim, Width / 2 - 0.12f, Eaves / 2, 0.24f, Eaves).Mirrored();
        }
    }

    private void Dormer(ModelBuilder m)
    {
        m.Box(Plaster, 1.4f, 1.15f, 1.4f);
        m.Roof(Tiles.Lighter(0.15f), 1.7f, 0.6f, 1.8f).Turned(yaw: 90).At(0, 1.15f, 0);
        m.Upright(face => face.Window(0, 0.6f, Plaster)).At(0, 0, -0.7f);
    }
}
