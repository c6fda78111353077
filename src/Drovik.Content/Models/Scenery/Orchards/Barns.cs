/*
 * Models the barnyard's props: two barns, a silo, a pile of bales and two hens, held in static
 * fields. Barn and Hen take colours and return a finished prop, so each pair shares one shape,
 * while Silo and Bales are modelled on their own. Barns, silo and bales give Prop a footprint that
 * has to follow the model's size, whereas the hens are soft and give none.
 */
namespace Drovik.Content.Models.Scenery.Orchards;

using Kestrix.Engine.Rendering;
using static Materials;
using static OrchardColors;

internal static class Barns
{
    public static readonly Prop RedBarn = Barn(BarnRed, Color.Hex(0x6A7494));
    public static readonly Prop CiderBarn = Barn(Color.Hex(0xF4D9A0), Color.Hex(0xD9663A));
    public static readonly Prop Silo = Prop.Round(1.8f, ModelSilo);

    public static readonly Prop Bales = Prop.Block(
        3.2f,
        1.2f,
        m =>
        {
            // The third bale is raised 0.75, a little less than a bale's height of 0.78, so it
            // sinks 0.03 into the two below and leaves no gap.
            foreach (var place in (Vector3[])[new(-0.8f, 0, 0), new(0.8f, 0, -0.1f), new(0.1f, 0.75f, 0.05f)])
            {
                m.RoundedBox(Straw.Darker(0.08f), 1.5f, 0.78f, 1.05f, 0.14f).FadingTo(Straw.Lighter(0.25f)).At(place);
                m.Box(Wood, 0.1f, 0.8f, 1.08f).At(place + 0.35f * Vector3.UnitX);
                m.Box(Wood, 0.1f, 0.8f, 1.08f).At(place - 0.35f * Vector3.UnitX);
            }
        }
    );

    public static readonly Prop WhiteHen = Hen(Whitewash);
    public static readonly Prop BrownHen = Hen(Color.Hex(0xC4692E));

    private static Prop Hen(Color feathers) =>
        Prop.Soft(m =>
        {
            m.Sphere(feathers, 0.32f, sides: 6).Scaled(1, 1, 1.2f).At(0, 0.36f, 0).Glowing(0.25f);
            m.Sphere(feathers, 0.18f, sides: 5).At(0, 0.72f, -0.26f).Glowing(0.25f);
            m.Cone(feathers, 0.2f, 0.5f, sides: 4).Turned(pitch: 40).At(0, 0.42f, 0.22f);
            m.Cone(Pear, 0.08f, 0.2f, sides: 4).Turned(pitch: -90).At(0, 0.7f, -0.4f);
            m.Box(Apple, 0.09f, 0.16f, 0.22f).At(0, 0.85f, -0.27f);
        });

    private static Prop Barn(Color wall, Color roof) =>
        Prop.Block(
            8.5f,
            5.4f,
            m =>
            {
                // The depth of 5.4 puts the front at z -2.7, where doors and windows stand. Walls
                // of 3.2 and a rise of 2.8 put the ridge at 6, so the small box starting at 5.9 is
                // seated in the roof.
                m.BoardedHouse(wall, roof, new Vector3(8.5f, 3.2f, 5.4f), rise: 2.8f);
                m.BracedDoors(BarnRed.Darker(0.2f), 3.6f, 2.6f).At(0, 0, -2.7f);
                m.BracedDoors(DarkWood, 1.4f, 1.1f).At(0, 3.5f, -2.7f);
                m.Add(Timberwork.Pane).At(3.1f, 1.3f, -2.7f).Mirrored();
                m.Box(Whitewash, 0.9f, 0.9f, 0.9f).At(0, 5.9f, 0);
                m.Cone(wall, 0.95f, 0.7f, sides: 4).Flat().Turned(yaw: 45).At(0, 6.8f, 0);
            }
        );

    private static void ModelSilo(ModelBuilder m)
    {
        m.Cylinder(Stone, 1.7f, 5.4f, sides: 12).FadingTo(Whitewash);
        foreach (var y in Spacing.Spread(0, 5.4f, 1.3f))
        {
            // Each ring stands 0.06 proud of the 1.7 wall and slopes back to it over its last
            // 0.04.
            m.Lathe(Stone.Darker(0.15f), [(1.76f, y), (1.76f, y + 0.14f), (1.7f, y + 0.18f)]);
        }

        m.Dome(BarnRed, 1.85f).Flat().FadingTo(BarnRed.Lighter(0.25f)).Scaled(1, 0.75f, 1).At(0, 5.4f, 0);
    }
}
