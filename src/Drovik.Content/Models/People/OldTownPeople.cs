/*
 * Builds two outfits once, as static fields, so the figures made from an outfit share its model.
 * Each template method hands an outfit and its field's name to Figure.Prey, which returns the
 * scene object. To change a look, edit the field; renaming the field also changes the name passed
 * on.
 */
namespace Drovik.Content.Models.People;

using Kestrix.Engine.Rendering;
using static BodyParts;

/// <summary>Bakers in tall white hats, and guards in red under bearskins.</summary>
public static class OldTownPeople
{
    private static readonly Outfit Baker = new(
        new Model(m =>
        {
            m.Trunk(Color.Hex(0x4DB5F0), hem: 0.42f, sleeves: Color.White);
            m.Apron(Color.White);
            m.Head(
                Tanned,
                head =>
                {
                    head.Hair(Color.Hex(0x4A2A1C));
                    head.Moustache(Color.Hex(0x4A2A1C));
                    head.Hat(Color.Hex(0x4DB5F0), [(0.38f, 0), (0.35f, 0.14f)], sides: 8);
                    // A hat profile lists (radius, height) pairs from the bottom up, and a last
                    // radius of 0 closes the crown. This one starts at 0.1, inside the blue band
                    // that ends at 0.14, so the two overlap.
                    head.Hat(
                        Color.White,
                        [(0.34f, 0.1f), (0.33f, 0.32f), (0.5f, 0.42f), (0.44f, 0.62f), (0, 0.72f)],
                        sides: 8
                    );
                }
            );
            m.Capsule(Color.Hex(0xE39A3B), 0.12f, 1.05f, sides: 5).Turned(roll: -50).At(-0.38f, 0.45f, -0.43f);
        }),
        Arms: Tanned,
        Legs: Color.Hex(0x4A4F6E)
    );

    private static readonly Outfit Guard = new(
        new Model(m =>
        {
            m.Trunk(Color.Hex(0xE82E35), sleeves: Gold);
            m.Band(Color.White, 0.52f);
            m.Head(
                Fair,
                head =>
                {
                    head.Hair(Color.Hex(0x33304D));
                    head.Hat(Color.Hex(0x33304D), [(0.39f, 0), (0.43f, 0.4f), (0.3f, 0.66f), (0, 0.74f)], sides: 8);
                    // At height 0.08 the dark hat has a radius of about 0.398, so this band at
                    // 0.425 stands clear of it.
                    head.Hat(Gold, [(0.42f, -0.02f), (0.425f, 0.08f)], sides: 8);
                    head.Capsule(Color.Hex(0xFF3B44), 0.11f, 0.55f, sides: 5).Turned(roll: -12).At(0.36f, 0.5f, -0.08f);
                }
            );
        }),
        Arms: Color.Hex(0xE82E35),
        Legs: Color.Hex(0x33304D)
    );

    [Template]
    public static SceneObject BakerModel() => Figure.Prey(nameof(Baker), Baker);

    [Template]
    public static SceneObject GuardModel() => Figure.Prey(nameof(Guard), Guard);
}
