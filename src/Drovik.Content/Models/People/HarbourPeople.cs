/*
 * Dresses the two kinds of harbour folk. Each static Outfit holds one trunk-and-head model with
 * the tints for arms and legs, and the template methods hand it to Figure.Prey, which adds the
 * limbs and the hunted NPC's clips. The outfit is built once and shared, while each call makes a
 * new figure.
 */
namespace Drovik.Content.Models.People;

using Kestrix.Engine.Rendering;
using static BodyParts;

/// <summary>Sailors in stripes, and fishers in sea-green oilskins.</summary>
public static class HarbourPeople
{
    private static readonly Outfit Sailor = new(
        new Model(m =>
        {
            var navy = Color.Hex(0x2447B0);
            m.Trunk(Color.White, sleeves: navy);
            m.Band(navy, 0.47f);
            m.Band(navy, 0.69f);
            m.Head(
                Brown,
                head =>
                {
                    head.Hair(Ink);
                    // The cap is three profiles stacked up: the second starts at 0.12, inside the
                    // first, to leave no gap, and the white top starts just where the second ends,
                    // at radius 0.41 and height 0.25.
                    head.Hat(navy, [(0.38f, -0.02f), (0.38f, 0.14f)]);
                    head.Hat(navy, [(0.38f, 0.12f), (0.49f, 0.2f), (0.41f, 0.25f)]);
                    head.Hat(Color.White, [(0.41f, 0.25f), (0, 0.31f)]);
                    // Hat raises its profiles by 0.23, so the cap's top is near 0.54 and the
                    // bobble, centred at 0.59, sinks into it a little.
                    head.Sphere(Color.Hex(0xF0383B), 0.12f, sides: 6).At(0, 0.59f, -0.05f);
                }
            );
        }),
        Arms: Brown,
        Legs: Color.Hex(0x2447B0)
    );

    private static readonly Outfit Fisher = new(
        new Model(m =>
        {
            var oilskin = Color.Hex(0x12A89A);
            m.Trunk(oilskin, hem: 0.44f);
            m.Head(
                Fair,
                head =>
                {
                    head.Beard(Color.Hex(0xE9EDF5), 0.36f);
                    head.Hat(oilskin, [(0, 0), (0.56f, -0.08f), (0.37f, 0.1f), (0.28f, 0.3f), (0, 0.36f)]);
                    // The band keeps just outside the hat's slope: at 0.08 the hat is about 0.39
                    // wide and the band 0.41. A narrower band would vanish inside.
                    head.Hat(Color.Hex(0xFFD23A), [(0.41f, 0.08f), (0.35f, 0.19f)]);
                }
            );
            // The day's catch, slung across the back.
            m.Group(fish =>
                {
                    fish.Sphere(Color.Hex(0x3FB6F0), 0.17f, sides: 6).Scaled(2.4f, 1, 1);
                    // The tail's point lies inside the body, which reaches 0.17 × 2.4, or about
                    // 0.41, along x.
                    fish.Cone(Color.Hex(0x2380D0), 0.2f, 0.3f, sides: 4).Turned(roll: 90).At(0.6f, 0, 0);
                })
                .Turned(roll: 25)
                .At(-0.05f, 0.72f, -0.48f);
        }),
        Arms: Fair,
        Legs: Color.Hex(0x14968F)
    );

    /// <summary>
    /// The object takes its name from the outfit field, so renaming the field renames the object
    /// too.
    /// </summary>
    [Template]
    public static SceneObject SailorModel() => Figure.Prey(nameof(Sailor), Sailor);

    [Template]
    public static SceneObject FisherModel() => Figure.Prey(nameof(Fisher), Fisher);
}
