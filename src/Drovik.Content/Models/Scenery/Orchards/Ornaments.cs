/*
 * Models the garden's ornaments: a fountain with moving water, a rose arch and bed, two topiaries
 * and a cypress. Fountain joins a still model with PlayingJets, which makes a separate object for
 * the Jets model and gives it a looping change of scale. Topiary supplies pot, stem and footprint,
 * and calls its clip callback to add the foliage.
 */
namespace Drovik.Content.Models.Scenery.Orchards;

using Kestrix.Engine.Animation;
using Kestrix.Engine.Rendering;
using static Materials;
using static OrchardColors;

/// <summary>The finery of the walled garden.</summary>
internal static class Ornaments
{
    /// <summary>
    /// Jets is set later in textual order, so PlayingJets is handed over as a method and needs to
    /// run after that.
    /// </summary>
    public static readonly Prop Fountain = Prop.Round(2.4f, ModelFountain).Moving(PlayingJets);
    public static readonly Prop RoseArch = Prop.Block(3.4f, 0.8f, ModelRoseArch);
    public static readonly Prop RoseBed = Prop.Block(4.2f, 2.6f, ModelRoseBed);

    public static readonly Prop BallTopiary = Topiary(m =>
    {
        // The lower ball ends at 2.12 and the upper begins at 1.99, so they overlap, and the
        // stem's top at 1.8 stays hidden inside the lower one.
        m.Sphere(Yew, 0.72f, sides: 8).FadingTo(YewTips).At(0, 1.4f, 0);
        m.Sphere(Yew, 0.46f, sides: 7).FadingTo(YewTips).At(0, 2.45f, 0);
    });

    public static readonly Prop ConeTopiary = Topiary(m =>
        m.Cone(Yew, 0.8f, 2, sides: 8).FadingTo(YewTips).At(0, 0.8f, 0)
    );

    public static readonly Prop Cypress = Prop.Round(
        0.8f,
        m => m.Lathe(Yew, [(0.3f, 0), (0.85f, 1), (0.7f, 2.6f), (0, 4.6f)], sides: 7).Rough(0.08f).FadingTo(YewTips)
    );

    private static readonly Model Jets = new(m =>
    {
        // The arc comes down at radius 1.65, just above the pool's surface at 0.45 and where
        // ModelFountain's halo is lightest, so arc and halo have to be changed together.
        Vector3[] arc = Spline.Through(
            [new Vector3(0, 2.1f, 0), new(0.45f, 2.9f, 0), new(1.25f, 2.3f, 0), new(1.65f, 0.5f, 0)],
            3
        );
        for (var yaw = 0; yaw < 360; yaw += 60)
        {
            m.Tube(Water, arc, 0.06f, 0.11f, sides: 4).FadingTo(Color.White).Turned(yaw: yaw).Glowing(0.7f);
        }
    });

    private static Prop Topiary(Action<ModelBuilder> clip) =>
        Prop.Round(
            0.7f,
            m =>
            {
                m.Cylinder(Color.Hex(0xE07F4A), 0.42f, 0.6f, 0.62f, sides: 8);
                m.Cylinder(DarkWood, 0.1f, 1.8f, sides: 4);
                clip(m);
            }
        );

    private static void ModelFountain(ModelBuilder m)
    {
        m.Lathe(Marble, [(2.4f, 0), (2.4f, 0.65f), (2.05f, 0.65f), (2.05f, 0.3f)], sides: 12).Flat();
        // The water reaches 2.1, past the basin's inner wall at 2.05, so no gap shows at the edge.
        m.Halo([(0, Water.Darker(0.1f)), (1.3f, Water), (1.65f, Water.Lighter(0.6f)), (2.1f, Water)], sides: 12)
            .At(0, 0.45f, 0);
        m.Lathe(Marble, [(0.6f, 0.3f), (0.25f, 0.8f), (0.3f, 1.3f), (1, 1.7f), (0.85f, 1.7f)]);
        m.Disc(Water, 0.88f, sides: 12).At(0, 1.69f, 0);
        m.Sphere(Straw, 0.32f, sides: 7).At(0, 2, 0).Glowing(0.3f);
    }

    private static SceneObject PlayingJets() =>
        new SceneObject("Jets")
            .With(new MeshRenderer(Jets) { CastsShadow = false })
            .With(new LoopingTween { ScaleBy = 1.07f, Seconds = 0.6f });

    private static void ModelRoseArch(ModelBuilder m)
    {
        var bow = Spline.Through(
            [new Vector3(-1.5f, 0, 0), new(-1.4f, 2.3f, 0), new(0, 3.4f, 0), new(1.4f, 2.3f, 0), new(1.5f, 0, 0)],
            3
        );
        m.Tube(Yew, bow, 0.36f, sides: 5).Rough(0.08f).FadingTo(YewTips);
        // Leaves out the arch's two feet. Indexes are taken before skipping, so the first rose has
        // i 1 and is Apple.
        foreach (var (i, point) in bow.Index().Skip(1).SkipLast(1))
        {
            m.Sphere(i % 2 == 0 ? Blossom : Apple, 0.2f, sides: 4)
                .At(point + new Vector3(0.12f * MathF.Sin(5 * i), 0.15f, -0.3f))
                .Glowing(0.3f);
        }
    }

    private static void ModelRoseBed(ModelBuilder m)
    {
        m.RoundedBox(Yew, 4.2f, 0.55f, 2.6f, 0.2f).FadingTo(YewTips);
        m.Sheet(Yew.Darker(0.2f), 3.3f, 1.7f).At(0, 0.57f, 0);
        for (var i = 0; i < 15; i++)
        {
            // Makes five columns by three rows: i 7 gives the middle, (0, 0). As a row holds an
            // odd number, the alternating colours also differ from one row to the next, like a
            // chequerboard.
            m.Sphere(i % 2 == 0 ? Blossom : Apple, 0.24f, sides: 5)
                .At(0.64f * (i % 5 - 2), 0.7f, 0.55f * (i / 5 - 1))
                .Glowing(0.3f)
                .Shadowless();
        }
    }
}
