/*
 * Composes the quest giver from two models: a stone with a glowing ring, and a wizard outfit that
 * Figure.Greeter turns into a figure. The outer scene object carries the stone and its obstacle,
 * and holds the wizard as a child standing on top.
 */
namespace Drovik.Content.Models.People;

using Kestrix.Engine.Navigation;
using Kestrix.Engine.Rendering;
using static BodyParts;

/// <summary>An old wizard on a stone, who wears the creature's colours: the one person that it never eats.</summary>
public static class QuestGiverLooks
{
    /// <summary>
    /// Used for both the drawn stone and its obstacle, so the two stay the same size.
    /// </summary>
    private const float StoneRadius = 1.1f;
    private const float StoneHeight = 0.3f;

    private static readonly Color Robe = Color.Hex(0x5B3FD6);

    private static readonly Outfit Wizard = new(
        new Model(m =>
        {
            m.Trunk(Robe);
            m.Cylinder(Robe, 0.52f, 0.7f, topRadius: 0.33f).At(0, 0.08f, 0);
            m.Band(Gold, 0.72f, radius: 0.38f);
            m.Head(
                Fair,
                head =>
                {
                    head.Hair(Color.White);
                    head.Beard(Color.White, 0.7f);
                    head.Moustache(Color.White);
                    head.Hat(Robe, [(0, 0), (0.62f, 0), (0.34f, 0.08f), (0.15f, 0.5f), (0, 0.85f)], sides: 12);
                    head.Hat(Gold, [(0.37f, 0.07f), (0.3f, 0.22f)], sides: 12);
                }
            );
            m.Cylinder(Color.Hex(0x8A5733), 0.055f, 1.7f, sides: 5).Turned(roll: 6).At(-0.5f, 0, 0.1f);
            // The 1.7 staff leans 6 degrees from x -0.5, which puts its tip near (-0.68, 1.69).
            // The orb is centred just above that and reaches down to 1.63, so it covers the tip.
            // Move the two together.
            m.Sphere(Color.Hex(0x5CF2FF), 0.17f, sides: 8).Glowing(0.7f).At(-0.69f, 1.8f, 0.1f);
        }),
        Arms: Fair,
        Legs: Robe
    );

    private static readonly Model Stone = new(m =>
    {
        m.Cylinder(Color.Hex(0xB5B8CC), StoneRadius, StoneHeight, topRadius: 1, sides: 10).Flat();
        // Raised 0.01 so that the ring doesn't share a plane with the stone's top.
        m.Ring(Gold, 0.76f, 0.88f, sides: 10).Glowing(0.5f).At(0, StoneHeight + 0.01f, 0);
    });

    public static SceneObject QuestGiverModel() =>
        new SceneObject("QuestGiverModel")
            .With(new MeshRenderer(Stone))
            .With(new CircleObstacle { Radius = StoneRadius })
            .Holding(Figure.Greeter(nameof(Wizard), Wizard).At(0, StoneHeight, 0).Turned(yaw: 180).Scaled(1.25f));
}
