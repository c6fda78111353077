/*
 * Builds the scientist and astronaut outfits once, as static fields, and passes each with its
 * field's name to Figure.Prey through a template method. Parts on the head are placed either by
 * OnSphere, with a distance from the centre and two angles, or by plain offsets.
 */
namespace Drovik.Content.Models.People;

using Kestrix.Engine.Rendering;
using static BodyParts;

/// <summary>Wild-haired scientists in goggles, and astronauts in orange suits.</summary>
public static class ResearchPeople
{
    private static readonly Outfit Scientist = new(
        new Model(m =>
        {
            var hair = Color.Hex(0xB866FF);
            m.Trunk(Color.White, hem: 0.44f);
            // Squeezed to 0.45 of its width, the apron becomes a narrow front strip.
            m.Apron(Color.Hex(0x19C2B0)).Scaled(0.45f, 1, 1);
            m.Head(
                Fair,
                head =>
                {
                    head.Hair(hair);
                    // Three placements, each mirrored, give six tufts of hair.
                    foreach (var (up, aside) in new[] { (15, 100), (62, 110), (20, 155) })
                    {
                        head.Cone(hair, 0.22f, 0.42f, sides: 5).OnSphere(0.33f, up, aside).Mirrored();
                    }

                    head.Cylinder(Ink, 0.16f, 0.1f, sides: 6).OnSphere(0.38f, 38, 26).Mirrored();
                    // The lens shares the tube's angles and lies just past its end: the tube
                    // starts at 0.38 and is 0.1 long, so it ends at 0.48, and the lens is at 0.49.
                    // A longer tube would swallow it.
                    head.Disc(Color.Hex(0x7DF5FF), 0.115f, sides: 6).Glowing().OnSphere(0.49f, 38, 26).Mirrored();
                }
            );
        }),
        Arms: Color.Hex(0x19C2B0),
        Legs: Color.Hex(0x4A4F6E)
    );

    private static readonly Outfit Astronaut = new(
        new Model(m =>
        {
            // Repeated as a hex value for Legs below, since this local can't be seen there.
            var suit = Color.Hex(0xFF7A21);
            m.Trunk(suit, hem: 0.37f);
            m.Box(Color.Hex(0x19C2B0), 0.56f, 0.6f, 0.3f).At(0, 0.5f, -0.44f);
            m.Box(Color.Hex(0x19C2B0), 0.28f, 0.2f, 0.1f).At(0, 0.62f, 0.33f);
            m.Head(
                Brown,
                head =>
                {
                    head.Dome(suit, 0.52f, sides: 10).Turned(pitch: -70).At(0, 0, 0.03f);
                    // Its pitch of 110 is a half-turn from the dome's -70, so the ring lies
                    // parallel to the dome's open edge. Tilt both together.
                    head.Torus(Color.White, 0.46f, 0.09f, sides: 10, tubeSides: 4)
                        .Turned(pitch: 110)
                        .At(0, -0.02f, 0.08f);
                    head.Cone(Color.Hex(0xDDE3F0), 0.06f, 0.4f, sides: 4).At(0.25f, 0.4f, -0.15f);
                    // Centred on the antenna's tip, 0.4 + 0.4 = 0.8.
                    head.Sphere(Color.Hex(0xFF3B44), 0.1f, sides: 4).Glowing().At(0.25f, 0.8f, -0.15f);
                }
            );
        }),
        Arms: Color.White,
        Legs: Color.Hex(0xFF7A21)
    );

    [Template]
    public static SceneObject ScientistModel() => Figure.Prey(nameof(Scientist), Scientist);

    [Template]
    public static SceneObject AstronautModel() => Figure.Prey(nameof(Astronaut), Astronaut);
}
