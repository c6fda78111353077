/*
 * Dresses the three kinds of country folk, told apart from overhead by hat, hair and colour. Each
 * Outfit pairs a trunk-and-head model with tints for the limbs, and its template method passes it
 * to Figure.Prey for the limbs and clips. Sizes of bands and hats depend on the profiles they
 * wrap, so a change to a hem or a brim can bury a band or leave it floating.
 */
namespace Drovik.Content.Models.People;

using Kestrix.Engine.Rendering;
using static BodyParts;

/// <summary>Picnickers in pink frocks, villagers in blue bobble caps, and farmers in wide red hats.</summary>
public static class MeadowPeople
{
    private static readonly Outfit Picnicker = new(
        new Model(m =>
        {
            m.Trunk(Color.Hex(0xFF5C9E), hem: 0.47f, sleeves: Color.White);
            // The wide hem makes the frock about 0.358 in radius at this height, so the default
            // band of 0.355 would be hidden inside it.
            m.Band(Color.White, 0.72f, radius: 0.375f);
            m.Head(
                Fair,
                head =>
                {
                    head.Hair(Color.Hex(0xFFC93C));
                    // The bunches sit at 0.46 to either side, beyond the head's radius of 0.42, so
                    // they show past its outline.
                    head.Sphere(Color.Hex(0xFFC93C), 0.17f, sides: 5).At(0.46f, -0.08f, -0.12f).Mirrored();
                    head.Hat(Color.Hex(0xFFF6EC), [(0, 0), (0.5f, 0), (0.33f, 0.09f), (0.26f, 0.27f), (0, 0.32f)]);
                    // Follows the crown from just outside: at 0.07 the hat's radius is about 0.37
                    // and the band's 0.38.
                    head.Hat(Color.Hex(0xFF3D8B), [(0.38f, 0.07f), (0.3f, 0.2f)]);
                }
            );
        }),
        Arms: Fair,
        Legs: Color.White
    );

    private static readonly Outfit Villager = new(
        new Model(m =>
        {
            m.Trunk(Color.Hex(0xFF9330));
            m.Band(Color.Hex(0x7A4526), 0.5f);
            m.Head(
                Tanned,
                head =>
                {
                    head.Hair(Color.Hex(0x6B3A22));
                    head.Hat(Color.Hex(0x2F7DF6), [(0.39f, 0), (0.36f, 0.2f), (0.2f, 0.36f), (0, 0.41f)]);
                    // The cuff stands 0.03 outside the cap, and its last point turns in to 0.36,
                    // under the cap's surface, which closes the gap along its top.
                    head.Hat(Color.Hex(0xBFE3FF), [(0.42f, -0.04f), (0.43f, 0.09f), (0.36f, 0.12f)]);
                    head.Sphere(Color.White, 0.13f, sides: 6).At(0, 0.7f, -0.06f);
                }
            );
        }),
        Arms: Tanned,
        Legs: Color.Hex(0x3A5FC4)
    );

    private static readonly Outfit Farmer = new(
        new Model(m =>
        {
            m.Trunk(Color.Hex(0x3672D9), hem: 0.38f, sleeves: Color.Hex(0xE8453C));
            // Up here the trunk narrows towards the neck and is 0.30 in radius at 0.86, so the
            // band is tighter than the default, which would stand off like a hoop.
            m.Band(Color.Hex(0xE8453C), 0.86f, 0.14f, radius: 0.31f);
            m.Head(
                Fair,
                head =>
                {
                    head.Hair(Color.Hex(0xC4571F));
                    head.Moustache(Color.Hex(0xC4571F));
                    // The profile starts at radius 0, which gives the brim an underside. At 0.62
                    // it reaches well past the head's 0.42.
                    head.Hat(Color.Hex(0xE23B34), [(0, 0), (0.62f, 0), (0.33f, 0.09f), (0.25f, 0.34f), (0, 0.38f)]);
                    head.Hat(Color.Hex(0xFFF0D2), [(0.36f, 0.08f), (0.31f, 0.2f)]);
                }
            );
        }),
        Arms: Fair,
        Legs: Color.Hex(0x3672D9)
    );

    [Template]
    public static SceneObject PicnickerModel() => Figure.Prey(nameof(Picnicker), Picnicker);

    [Template]
    public static SceneObject VillagerModel() => Figure.Prey(nameof(Villager), Villager);

    [Template]
    public static SceneObject FarmerModel() => Figure.Prey(nameof(Farmer), Farmer);
}
