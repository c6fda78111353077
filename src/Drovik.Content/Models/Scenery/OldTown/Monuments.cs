/*
 * Shapes the fountain, the statue and the carousel, each as a fixed Prop; the fountain and the
 * carousel also have a moving part. Moving takes a callback that makes a SceneObject: Spray
 * returns a particle emitter, and the carousel wraps the Ride model in an object that spins.
 * Whatever has to turn therefore belongs in ModelRide, while the base that stays still is drawn in
 * the Prop's own callback. ModelRide calls Horse once for each festive colour.
 */
namespace Drovik.Content.Models.Scenery.OldTown;

using Kestrix.Engine.Rendering;
using static Materials;
using static TownColors;

/// <summary>The showpieces of the town's squares and greens.</summary>
internal static class Monuments
{
    private static readonly Model Ride = new(ModelRide);

    public static readonly Prop Fountain = Prop.Round(3, ModelFountain).Moving(Spray);
    public static readonly Prop Statue = Prop.Round(1.3f, ModelStatue);

    /// <summary>
    /// The fixed base is 0.3 high and 2.8 in radius. The ride's deck is 0.4 high and 2.6 in radius,
    /// so it shows above the base and turns within its rim.
    /// </summary>
    public static readonly Prop Carousel = Prop.Round(2.8f, m => m.Cylinder(Slate, 2.8f, 0.3f, sides: 16).FadingTo(Sky))
        .Moving(() =>
            new SceneObject("Ride").With(new MeshRenderer(Ride)).Spinning(new Vector3(0, 360, 0), seconds: 10)
        );

    private static void ModelFountain(ModelBuilder m)
    {
        m.Lathe(Sandstone, [(3.1f, 0), (3, 0.7f), (2.55f, 0.7f), (2.55f, 0.3f)], sides: 12).Flat().FadingTo(Limestone);
        m.Halo([(0, Whitewash), (1.2f, Sky), (1.7f, Water), (2.6f, Glass)], sides: 12).At(0, 0.45f, 0).Glowing(0.4f);
        m.Lathe(Limestone, [(0.6f, 0.4f), (0.3f, 1.2f), (1.3f, 1.7f), (1.3f, 1.85f), (0, 1.85f)], sides: 10);
        m.Disc(Water, 1.1f, sides: 10).At(0, 1.87f, 0).Glowing(0.4f);
        m.Lathe(Gold, [(0.3f, 1.85f), (0.14f, 2.2f), (0.36f, 2.5f), (0, 2.9f)], sides: 6);
        // One jet in profile: it leaves the upper bowl at 1.1 from the axis, clears the lip at
        // 1.3, and drops to the pool's height of 0.45 at 2.05, inside the basin's inner wall at
        // 2.55.
        var jet = Spline.Through([new Vector3(0, 1.85f, 1.1f), new(0, 1.7f, 1.65f), new(0, 0.45f, 2.05f)], steps: 2);
        // Six copies of the jet, at 30, 90 and so on up to 330 degrees.
        for (var yaw = 30; yaw < 360; yaw += 60)
        {
            m.Tube(Sky.Lighter(0.4f), jet, 0.07f, 0.14f, sides: 4).Turned(yaw: yaw).Glowing(0.7f).Shadowless();
        }
    }

    private static SceneObject Spray() =>
        new SceneObject("Spray")
            .At(0, 2.8f, 0)
            .With(
                new ParticleEmitter
                {
                    Model = ParticleModels.Sparkle,
                    Colors = [Whitewash, Sky],
                    Burst = 0,
                    PerSecond = 14,
                    Speed = 4.5f,
                    Spread = 0.35f,
                    Drag = 0.2f,
                }
            );

    private static void ModelStatue(ModelBuilder m)
    {
        m.Box(Sandstone, 2.1f, 0.35f, 2.1f);
        m.Box(Limestone, 1.4f, 1.3f, 1.4f);
        m.Box(Gold, 0.8f, 0.4f, 0.1f).At(0, 0.65f, -0.7f);
        m.Lathe(Verdigris, [(0.6f, 0), (0.35f, 0.8f), (0.48f, 1.2f), (0, 1.45f)], sides: 7)
            .FadingTo(Mint)
            .At(0, 1.3f, 0);
        m.Sphere(Verdigris.Lighter(0.3f), 0.38f, sides: 7).At(0, 2.95f, 0);
        m.Cylinder(Gold, 0.26f, 0.3f, 0.38f, sides: 6).At(0, 3.22f, 0);
        m.Tube(Verdigris, [new(0.35f, 2.4f, 0), new(0.9f, 2.7f, -0.2f)], 0.14f, sides: 4);
        // Shares its x and z with the end of the arm above, so move the two together.
        m.Cone(Gold, 0.13f, 1.3f, sides: 4).At(0.9f, 2.6f, -0.2f);
    }

    private static void ModelRide(ModelBuilder m)
    {
        m.Cylinder(Butter, 2.6f, 0.4f, sides: 12);
        m.Cylinder(Rose, 0.55f, 2.9f, sides: 8);
        // The underside at 2.7 is where the horses' poles end (0.4 of deck plus 2.3 of pole), and
        // the rim's 0.3 brings it up to the roof at 3.
        m.Lathe(Gold, [(0, 0), (2.3f, 0), (2.3f, 0.3f)], sides: 12).At(0, 2.7f, 0);
        m.Cone(Crimson, 2.3f, 1.1f, sides: 12).Flat().Gored(Crimson, Whitewash, gores: 12).At(0, 3, 0);
        m.Sphere(Gold, 0.28f, sides: 6).At(0, 4.2f, 0);
        foreach (var (i, saddle) in Festive.Index())
        {
            // The inner group puts the horse on the deck, 2 out from the axis; the outer one then
            // swings it round. With five colours the horses stand 72 degrees apart, and another
            // colour in Festive would add a horse.
            m.Group(g => g.Group(horse => Horse(horse, saddle)).At(0, 0.4f, 2)).Turned(yaw: 360f * i / Festive.Length);
        }
    }

    private static void Horse(ModelBuilder m, Color saddle)
    {
        m.Cylinder(Gold, 0.06f, 2.3f, sides: 4);
        m.Box(Whitewash, 1.1f, 0.45f, 0.4f).At(0, 0.5f, 0);
        m.Box(saddle, 0.45f, 0.35f, 0.48f).At(0, 0.66f, 0);
        m.Box(Whitewash, 0.16f, 0.5f, 0.34f).Turned(roll: 25).At(0.6f, 0.12f, 0).Mirrored();
        m.Tube(Whitewash, [new(0.4f, 0.8f, 0), new(0.6f, 1.35f, 0), new(1, 1.15f, 0)], 0.22f, 0.13f, sides: 4);
    }
}
