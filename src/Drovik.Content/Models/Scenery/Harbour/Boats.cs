/*
 * Builds the harbour's boats from one unit outline. Hull scales the outline to a length and beam,
 * and each Model method adds its own fittings at heights that match its hull. Afloat wraps a model
 * in a scene object that bobs and rolls in a loop, while Beached sets a tilted dinghy still on the
 * ground. The freighter and trawler share Wheelhouse and borrow cargo and tackle from the other
 * harbour classes.
 */
namespace Drovik.Content.Models.Scenery.Harbour;

using Kestrix.Engine.Animation;
using Kestrix.Engine.Rendering;
using static HarbourColors;
using static Materials;

/// <summary>Every boat's bow points along +x. Those afloat are placed at sea level.</summary>
internal static class Boats
{
    /// <summary>
    /// One unit long and one wide, listed in order round the hull from the bow at (0.5, 0), with a
    /// flat stern at x -0.5. The first point isn't repeated at the end. Static fields are set in
    /// text order, so this is ready before the boats below are made.
    /// </summary>
    private static readonly Vector2[] Waterline =
    [
        new(0.5f, 0),
        new(0.4f, 0.24f),
        new(0.24f, 0.43f),
        new(0, 0.5f),
        new(-0.3f, 0.46f),
        new(-0.5f, 0.32f),
        new(-0.5f, -0.32f),
        new(-0.3f, -0.46f),
        new(0, -0.5f),
        new(0.24f, -0.43f),
        new(0.4f, -0.24f),
    ];

    public static readonly Prop Dinghy = Afloat(seconds: 1.3f, roll: 6, m => ModelDinghy(m, Sunny));
    public static readonly Prop Sloop = Afloat(seconds: 1.7f, roll: 5, ModelSloop);
    public static readonly Prop Trawler = Afloat(seconds: 2.1f, roll: 3, ModelTrawler);
    public static readonly Prop Freighter = Afloat(seconds: 2.9f, roll: 1.2f, ModelFreighter);
    public static readonly Prop BeachedRed = Beached(Coral);
    public static readonly Prop BeachedBlue = Beached(Sky);

    private static Prop Afloat(float seconds, float roll, Action<ModelBuilder> compose)
    {
        // Built once here and captured, so the scene objects made by the lambda share one model.
        var boat = new Model(compose);
        // The still part is left empty because the whole boat moves.
        return Prop.Soft(_ => { })
            .Moving(() =>
                new SceneObject("Boat")
                    .Turned(pitch: -roll / 2)
                    .With(new MeshRenderer(boat))
                    .With(
                        new LoopingTween
                        {
                            MoveBy = new(0, 0.12f, 0),
                            TurnBy = new(roll, 0, 0),
                            Seconds = seconds,
                        }
                    )
            );
    }

    /// <summary>
    /// The block's 3.5 by 1.7 repeats the length and beam that ModelDinghy gives to Hull; keep them
    /// equal.
    /// </summary>
    private static Prop Beached(Color paint) =>
        Prop.Block(3.5f, 1.7f, m => m.Group(boat => ModelDinghy(boat, paint)).Turned(pitch: -12).At(0, 0.1f, 0));

    private static void Hull(ModelBuilder m, Color paint, Color deck, float length, float height, float beam)
    {
        Vector2[] outline = [.. Waterline.Select(point => point * new Vector2(length, beam))];
        // The pale underside runs from -0.3 up to 0.4 of the height, and the painted side from
        // 0.35 to the full height, so they overlap. At height 1.1 that is 0.44 against 0.385.
        m.Extrusion(Whitewash, outline, 0.3f + height * 0.4f).Scaled(0.93f, 1, 0.9f).At(0, -0.3f, 0);
        m.Extrusion(paint, outline, height * 0.65f).At(0, height * 0.35f, 0).Glowing(0.2f);
        // Lies 0.02 above the painted block's top, which would otherwise hide it.
        m.Polygon(deck, outline).Scaled(0.88f, 1, 0.76f).At(-0.01f * length, height + 0.02f, 0);
        // The first point is added again to close the rail into a loop.
        m.Tube(Whitewash, [.. outline.Append(outline[0]).Select(point => point.AtHeight(height))], 0.1f, sides: 4);
    }

    private static void ModelDinghy(ModelBuilder m, Color paint)
    {
        Hull(m, paint, DarkWood, 3.5f, 0.65f, 1.7f);
        m.Box(PaleWood, 0.4f, 0.1f, 1.45f).At(0.4f, 0.68f, 0);
        m.Box(PaleWood, 0.45f, 0.1f, 1.3f).At(-1.05f, 0.68f, 0);
        m.Tube(Wood, [new(0.9f, 0.85f, 0.3f), new(-0.8f, 0.85f, -0.6f)], 0.06f, sides: 4);
        // The oar runs 1.7 in x and 0.9 in z, a slope of about 28 degrees, so the blade has the
        // same yaw to stay in line.
        m.Box(Wood, 0.7f, 0.08f, 0.3f).Turned(yaw: -28).At(-1.05f, 0.8f, -0.73f);
    }

    private static void ModelSloop(ModelBuilder m)
    {
        Hull(m, Teal, PaleWood, 5.4f, 0.8f, 2.2f);
        m.RoundedBox(Whitewash, 1.5f, 0.45f, 1.1f).At(-0.7f, 0.8f, 0);
        m.Cylinder(DarkWood, 0.1f, 4.3f, sides: 5).At(0.5f, 0.8f, 0);
        Sail(Whitewash, [new(0.35f, 1.6f), new(-2.4f, 1.6f), new(-1.3f, 3.5f), new(0.35f, 4.9f)]);
        Sail(Coral, [new(0.7f, 1.4f), new(2.6f, 1.1f), new(0.7f, 4.5f)]);
        Sail(Sunny, [new(0.5f, 4.8f), new(1.3f, 5), new(0.5f, 5.25f)]);

        // A cut is drawn as (x, height) and pitched upright by -90 degrees. The mainsail and jib
        // stop at x 0.35 and 0.7, on either side of the mast at 0.5.
        void Sail(Color color, Vector2[] cut) => m.Extrusion(color, cut, 0.08f).Turned(pitch: -90).Glowing(0.45f);
    }

    private static void ModelTrawler(ModelBuilder m)
    {
        Hull(m, Coral, PaleWood, 7, 1.1f, 3);
        m.Group(house => Wheelhouse(house, Navy)).At(0.7f, 1.1f, 0);
        m.Tube(DarkWood, [new(-0.6f, 1.1f, 0), new(-0.7f, 3.5f, 0), new(-2.8f, 3, 0)], 0.09f, sides: 4);
        m.Sphere(Teal, 0.55f, sides: 6).Rough(0.08f).Scaled(1, 1.4f, 1).At(-2.7f, 2.2f, 0);
        m.Add(Tackle.FishBox).At(-1.6f, 1.1f, -0.5f);
        m.Add(Tackle.LifeRing).Turned(pitch: -90).At(-0.4f, 0.7f, -1.55f);
    }

    private static void ModelFreighter(ModelBuilder m)
    {
        Hull(m, Navy, Wood, 15, 1.7f, 5);
        m.Group(house => Wheelhouse(house, Coral)).Scaled(1.5f).At(-4.8f, 1.7f, 0);
        foreach (var (i, color) in new[] { Sunny, Coral, Teal, Sky }.Index())
        {
            // Whole-number division gives the column and the remainder the row: 0 and 1 land at x
            // -1.2, 2 and 3 at 2.2, with z -0.85 or 0.85. At scale 0.8 a container is about 3.24
            // by 1.65, which fits the steps of 3.4 and 1.7.
            m.Add(Docks.Container(color).Model).Scaled(0.8f).At(-1.2f + i / 2 * 3.4f, 1.7f, i % 2 * 1.7f - 0.85f);
        }

        m.Add(Tackle.RopeCoil.Model).At(5.2f, 1.72f, 0);
    }

    private static void Wheelhouse(ModelBuilder m, Color trim)
    {
        m.Box(Whitewash, 1.9f, 1.5f, 1.7f).Glowing(0.25f);
        // The window boxes run right through the house and stick out 0.04 beyond each wall, so no
        // openings have to be cut.
        m.Box(Sky, 0.6f, 0.55f, 1.78f).At(0.42f, 0.75f, 0).Mirrored();
        m.Box(Sky, 1.98f, 0.55f, 1.2f).At(0, 0.75f, 0);
        m.RoundedBox(trim, 2.3f, 0.22f, 2.1f).At(0, 1.5f, 0);
        m.Cylinder(Sunny, 0.32f, 0.7f, sides: 8).At(-0.4f, 1.7f, 0);
        m.Cylinder(Iron, 0.34f, 0.2f, sides: 8).At(-0.4f, 2.4f, 0);
    }
}
