/*
 * Builds four outfits once, as static fields, and has a template method for each that passes the
 * outfit and its field's name to Figure.Prey. An outfit pairs a body model, composed in a lambda,
 * with plain colours for the arms and legs. Colours named inside a lambda can't be seen by those
 * two arguments, so a shared colour is written out again there.
 */
namespace Drovik.Content.Models.People;

using Kestrix.Engine.Rendering;
using static BodyParts;

/// <summary>Pickers with baskets, striped beekeepers, and the two rich kinds of the walled garden.</summary>
public static class OrchardPeople
{
    private static readonly Outfit Picker = new(
        new Model(m =>
        {
            var apple = Color.Hex(0xF0383B);
            m.Trunk(Color.Hex(0x1E9E86), hem: 0.43f, sleeves: Color.White);
            m.Apron(Color.White);
            m.Head(
                Brown,
                head =>
                {
                    head.Hair(apple);
                    // The profile widens to 0.42, turns inward at the same height to make a rim,
                    // then drops to 0.3 in the middle, which leaves a shallow hollow under the
                    // apples.
                    head.Hat(Color.Hex(0xD99A4E), [(0.25f, 0.1f), (0.42f, 0.36f), (0.34f, 0.36f), (0, 0.3f)], sides: 8);
                    // One sphere and its mirror image give two red apples at x 0.14 and -0.14; the
                    // green one below sits on the centre line.
                    head.Sphere(apple, 0.16f, sides: 6).At(0.14f, 0.65f, 0.03f).Mirrored();
                    head.Sphere(Color.Hex(0xB6E83A), 0.16f, sides: 6).At(0, 0.65f, -0.21f);
                }
            );
        }),
        Arms: Brown,
        Legs: Color.Hex(0x8A5733)
    );

    private static readonly Outfit Beekeeper = new(
        new Model(m =>
        {
            // The suit colour is repeated as a hex value for Arms and Legs below, so change all
            // three together.
            var (suit, honey) = (Color.Hex(0xFFF8E6), Color.Hex(0xFFB81C));
            m.Trunk(honey, hem: 0.34f, sleeves: suit);
            // The trunk flares to 0.34 at the hem, so the lower stripe gets its own radius of
            // 0.365 to stay outside the cloth. The upper stripe keeps the default.
            m.Band(Ink, 0.46f, 0.12f, radius: 0.365f);
            m.Band(Ink, 0.7f, 0.12f);
            m.Head(
                Tanned,
                head =>
                {
                    head.Hair(Color.Hex(0x6C7088));
                    // Starting at radius 0 closes the brim from below.
                    head.Hat(suit, [(0, 0), (0.56f, 0), (0.34f, 0.08f)]);
                    head.Hat(honey, [(0.36f, 0.06f), (0.35f, 0.27f), (0.2f, 0.46f), (0, 0.52f)], sides: 8);
                    // The stripe follows the honey crown about 0.024 outside it: 0.375 against
                    // 0.351 at height 0.24, and 0.295 against 0.271 at 0.37. If the crown's
                    // profile changes, these points must follow or the stripe sinks in.
                    head.Hat(Ink, [(0.375f, 0.24f), (0.295f, 0.37f)], sides: 8);
                }
            );
        }),
        Arms: Color.Hex(0xFFF8E6),
        Legs: Color.Hex(0xFFF8E6)
    );

    private static readonly Outfit Jeweller = new(
        new Model(m =>
        {
            var velvet = Color.Hex(0xB0208C);
            m.Trunk(velvet, hem: 0.45f, sleeves: Color.White);
            m.Band(Gold, 0.72f, radius: 0.375f);
            m.Head(
                Brown,
                head =>
                {
                    head.Hair(velvet);
                    // The extra 0.02 lifts the eyeglass off the skin.
                    head.Ring(Gold, 0.09f, 0.14f, sides: 8).OnSphere(HeadRadius + 0.02f, 5, 22);
                    head.Hat(Gold, [(0.4f, 0), (0.44f, 0.2f), (0, 0.2f)], sides: 8);
                    // The gem starts at 0.2, the height at which the gold crown closes, so it
                    // stands on that flat top.
                    head.Hat(Color.Hex(0x22E89A), [(0.12f, 0.2f), (0.36f, 0.48f), (0.22f, 0.66f), (0, 0.66f)], sides: 6)
                        .Flat()
                        .Glowing(0.35f);
                }
            );
        }),
        Arms: Color.White,
        Legs: Ink
    );

    private static readonly Outfit Keykeeper = new(
        new Model(m =>
        {
            var cloak = Color.Hex(0x3D3A8C);
            m.Trunk(cloak, hem: 0.45f);
            m.Band(Gold, 0.72f, radius: 0.375f);
            m.Head(
                Fair,
                head =>
                {
                    head.Hair(Color.Hex(0xD5D8E6));
                    head.Moustache(Color.White);
                    head.Hat(cloak, [(0, 0), (0.52f, 0), (0.38f, 0.06f), (0.36f, 0.36f), (0, 0.36f)], sides: 8);
                    // The key is modelled upright from its own origin, with the shaft from 0 to
                    // 0.4 and the ring centred at 0.55. Grouping lets the glow and the final
                    // offset apply to all its pieces at once.
                    head.Group(key =>
                        {
                            key.Torus(Gold, 0.17f, 0.065f, sides: 8, tubeSides: 4).Turned(pitch: 90).At(0, 0.55f, 0);
                            key.Box(Gold, 0.11f, 0.4f, 0.11f);
                            key.Box(Gold, 0.2f, 0.12f, 0.1f).At(0.12f, 0.12f, 0);
                        })
                        .Glowing(0.4f)
                        .At(0, 0.57f, -0.05f);
                }
            );
        }),
        Arms: Color.White,
        Legs: Ink
    );

    [Template]
    public static SceneObject PickerModel() => Figure.Prey(nameof(Picker), Picker);

    [Template]
    public static SceneObject BeekeeperModel() => Figure.Prey(nameof(Beekeeper), Beekeeper);

    [Template]
    public static SceneObject JewellerModel() => Figure.Prey(nameof(Jeweller), Jeweller);

    [Template]
    public static SceneObject KeykeeperModel() => Figure.Prey(nameof(Keykeeper), Keykeeper);
}
