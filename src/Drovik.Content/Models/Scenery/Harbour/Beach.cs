/*
 * Defines the beach's plants, animals, parasols and sand details as static props. Small shapes are
 * composed in place, while larger ones have a Model method that receives the builder. The Prop
 * factory chosen, Round or Soft, also states whether a footprint size goes with the shape. Props
 * can be nested through their Model, as the rock pool does with the starfish, and flat pieces are
 * laid at GroundLevel heights so that they stack in order.
 */
namespace Drovik.Content.Models.Scenery.Harbour;

using Kestrix.Engine.Rendering;
using static HarbourColors;
using static Materials;

/// <summary>What lives on the sand or is left there.</summary>
internal static class Beach
{
    public static readonly Prop Palm = Prop.Round(0.5f, ModelPalm);
    public static readonly Prop Marram = Nature.Tuft(Color.Hex(0x7DB85A), Color.Hex(0xCDE884));
    public static readonly Prop Thrift = Nature.Flower(Color.Hex(0xFF8FB8));
    public static readonly Prop Gorse = Nature.Shrub(Color.Hex(0x2FA070), Color.Hex(0x8CDB78), Sunny);
    public static readonly Prop Gull = Prop.Soft(ModelGull);
    public static readonly Prop Crab = Prop.Soft(ModelCrab);
    /// <summary>
    /// ModelRockPool reads Starfish, which is declared further down, so it has to run after this
    /// class's static fields are set.
    /// </summary>
    public static readonly Prop RockPool = Prop.Round(2.9f, ModelRockPool);
    public static readonly Prop RedParasol = Parasol(Coral);
    public static readonly Prop BlueParasol = Parasol(Sky);

    public static readonly Prop Shell = Prop.Soft(m =>
        m.Cone(Color.Hex(0xFFD9DC), 0.2f, 0.14f, sides: 5).Flat().Scaled(1, 1, 1.3f).Shadowless()
    );

    /// <summary>Ridges that the wind has combed into the sand.</summary>
    public static readonly Prop Ripples = Prop.Soft(m =>
    {
        var crest = Spline.Through([new Vector2(-1.2f, 0), new(-0.4f, 0.16f), new(0.4f, -0.08f), new(1.2f, 0.08f)], 2);
        // Three copies of one crest, each shifted by 0.3 in x and 0.5 in z, so the ridges run side
        // by side in a slanting row.
        for (var i = -1; i <= 1; i++)
        {
            m.Ribbon(Color.Hex(0xE9CA8C), crest, 0.13f).At(0.3f * i, GroundLevel.Patch / 2, 0.5f * i).Shadowless();
        }
    });

    public static readonly Prop Starfish = Prop.Soft(m =>
        m.Polygon(Color.Hex(0xFF8459), Star(5, 0.36f, 0.15f)).Lying(GroundLevel.Field)
    );

    /// <summary>
    /// Walks once round the circle in 2 * points steps, with even steps on the outer radius and odd
    /// ones on the inner. SinPi and CosPi take half-turns, so i / points is the angle. For Star(5,
    /// 0.36, 0.15), step 0 gives (0, 0.36) and step 1, at 36 degrees, about (0.088, 0.121). Without
    /// the cast to float the division would drop the fraction.
    /// </summary>
    private static Vector2[] Star(int points, float outer, float inner) =>
        [
            .. Enumerable
                .Range(0, 2 * points)
                .Select(i =>
                    new Vector2(float.SinPi((float)i / points), float.CosPi((float)i / points))
                    * (i % 2 == 0 ? outer : inner)
                ),
        ];

    private static Prop Parasol(Color canvas) =>
        Prop.Round(
            0.9f,
            m =>
            {
                m.Cylinder(Whitewash, 0.07f, 2.9f, sides: 4);
                m.Cylinder(PaleWood, 0.8f, 0.12f, sides: 8).At(0, 0.8f, 0);
                m.Cylinder(canvas, 0.32f, 0.5f, sides: 6).At(1.2f, 0, -0.3f).Mirrored();
                // Twelve gores match the twelve sides, so each colour fills a whole face. The cone
                // ends at 2.8 and the pole at 2.9, which leaves a small tip showing.
                m.Cone(canvas, 1.55f, 0.6f, sides: 12).Gored(canvas, Whitewash, gores: 12).At(0, 2.2f, 0);
            }
        );

    private static void ModelPalm(ModelBuilder m)
    {
        // The trunk's end, the fronds and the coconut are all placed from this point, so moving it
        // moves the whole crown.
        var crown = new Vector3(0.7f, 3.7f, 0);
        // Bark changes colour every 0.62 of height: 0.5 gives band 0 and Wood, 1.0 gives band 1
        // and PaleWood.
        m.Tube(Wood, Spline.Through([Vector3.Zero, new(0.15f, 1.9f, 0), crown], steps: 3), 0.36f, 0.2f)
            .Patched(point => (int)(point.Y / 0.62f) % 2 == 0 ? Wood : PaleWood);
        for (var i = 0; i < 7; i++)
        {
            // Fronds stand 360 / 7, about 51 degrees, apart, and odd ones are tilted by a further
            // -16 degrees. With seven, the last and first are both even and lie side by side
            // untilted.
            m.Group(Frond).Turned(pitch: i % 2 * -16, yaw: 360f / 7 * i).At(crown);
        }

        m.Sphere(DarkWood, 0.24f, sides: 5).At(crown + new Vector3(0.1f, -0.25f, -0.3f));

        static void Frond(ModelBuilder leaf)
        {
            leaf.Extrusion(Leaf, [new(0, 0), new(0.45f, 1.1f), new(-0.45f, 1.1f)], 0.08f)
                .Painted(Green(0))
                .Turned(pitch: -20);
            // The inner piece, 1.1 long and tilted 20 degrees, ends near height 0.38 and z 1.03.
            // This outer piece starts slightly short of that and bends the other way, so the joint
            // overlaps and the frond droops.
            leaf.Extrusion(
                    Leaf,
                    [new(-0.45f, 0), new(0.45f, 0), new(0.32f, 0.7f), new(0, 1.3f), new(-0.32f, 0.7f)],
                    0.08f
                )
                .Painted(Green(1.1f))
                .Turned(pitch: 24)
                .At(0, 0.37f, 0.98f);
        }

        // Start is the length already covered, so the shade runs on across the joint: the inner
        // piece ends at 1.1 / 2.6, about 0.42, and the outer one begins there.
        static Func<Vector3, Color> Green(float start) =>
            point => Color.Lerp(Leaf, YoungLeaf, (start + point.Z) / 2.6f);
    }

    private static void ModelGull(ModelBuilder m)
    {
        m.Sphere(Color.White, 0.24f, sides: 6).Scaled(1, 1, 1.6f).At(0, 0.28f, 0).Glowing(0.3f);
        m.Sphere(Color.White, 0.16f, sides: 5).At(0, 0.6f, -0.26f).Glowing(0.3f);
        m.Cone(Terracotta, 0.07f, 0.24f, sides: 4).Turned(pitch: -90).At(0, 0.58f, -0.38f);
        m.Cone(Slate, 0.16f, 0.7f, sides: 4).Turned(pitch: 82).At(0.12f, 0.37f, -0.08f).Mirrored();
    }

    private static void ModelCrab(ModelBuilder m)
    {
        m.Dome(Coral, 0.3f, sides: 6).Scaled(1.25f, 0.8f, 1).At(0, 0.06f, 0);
        m.Sphere(Coral, 0.15f, sides: 4).At(0.42f, 0.16f, -0.35f).Mirrored();
        m.Sphere(Color.White, 0.07f, sides: 4).At(0.12f, 0.32f, -0.18f).Mirrored();
        // The bar and its mirror image cross under the shell. Each is 1.15 long against a shell
        // 0.75 wide, so four ends stick out as legs.
        m.Box(Coral, 1.15f, 0.08f, 0.08f).Turned(yaw: 18).At(0, 0.03f, 0.08f).Mirrored();
    }

    private static void ModelRockPool(ModelBuilder m)
    {
        var rim = Noise.Blob(Vector2.Zero, new Vector2(2.6f), unevenness: 0.08f);
        m.Polygon(Color.Hex(0xDDBC7E), rim).Scaled(1.3f).Lying(GroundLevel.Patch);
        m.Halo([(0, Color.Hex(0x2BB4E0)), (1.5f, Color.Hex(0x4FDCE0)), (2.6f, Color.Hex(0xB4F4EA))], sides: 16)
            .Lying(GroundLevel.Path);
        // Every second rim point gets a boulder. Its size comes from dice seeded by the position,
        // not from a running sequence, so it doesn't depend on the order of the points.
        foreach (var point in rim.Where((_, i) => i % 2 == 0))
        {
            m.Sprout(Nature.Boulder, point).Scaled(Noise.DiceAt(-point).Range(0.35f, 0.7f));
        }

        m.Add(Starfish.Model).Scaled(1.4f).At(0.8f, GroundLevel.Path, -0.7f);
        m.Add(Tackle.Fish).Tinted(Terracotta).Turned(yaw: 60).At(-0.7f, 0.03f, 0.3f);
        m.Add(Tackle.Fish).Tinted(Sunny).Turned(yaw: 100).At(0.3f, 0.03f, 0.9f);
    }
}
