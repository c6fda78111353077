/*
 * Builds street furniture by stacking primitives whose base usually sits at y = 0, each Model
 * method being handed to a Prop with its footprint. Pieces that touch differ by a few hundredths
 * in size or height, which keeps two colours from lying in one plane. Stores builds on the
 * finished Crate and Barrel models, so a change to either shows there too.
 */
namespace Drovik.Content.Models.Scenery;

using Kestrix.Engine.Rendering;
using static Materials;

/// <summary>What people leave standing outdoors in any district.</summary>
public static class Furniture
{
    public static readonly Prop Crate = Prop.Block(1.2f, 1.2f, ModelCrate);
    public static readonly Prop Barrel = Prop.Round(0.55f, ModelBarrel);
    public static readonly Prop Lamp = Prop.Round(0.25f, ModelLamp);
    public static readonly Prop Bench = Prop.Block(2.2f, 0.8f, ModelBench);
    public static readonly Prop Signpost = Prop.Round(0.25f, ModelSignpost);

    /// <summary>Crates and a barrel behind one obstacle.</summary>
    public static readonly Prop Stores = Prop.Block(2.6f, 2.3f, ModelStores);

    private static void ModelCrate(ModelBuilder m)
    {
        m.Box(PaleWood, 1.05f, 1.08f, 1.05f);
        m.Box(Wood, 0.2f, 1.15f, 0.2f).At(0.5f, 0, 0.5f).Mirrored();
        m.Box(Wood, 0.2f, 1.15f, 0.2f).At(0.5f, 0, -0.5f).Mirrored();
        m.Box(Wood, 0.18f, 0.18f, 1).At(0.5f, 0.95f, 0).Mirrored();
        m.Box(Wood, 1, 0.18f, 0.18f).At(0, 0.95f, 0.5f);
        m.Box(Wood, 1, 0.18f, 0.18f).At(0, 0.95f, -0.5f);
        // Leans from the lower left to the upper right: 1.3 at 45 degrees covers about 0.92 each
        // way, ending near (0.47, 0.98). At 1.13 deep it stands out of the 1.05 body on both
        // faces, yet stays behind the corner posts.
        m.Box(Wood, 0.16f, 1.3f, 1.13f).Turned(roll: -45).At(-0.45f, 0.06f, 0);
    }

    private static void ModelBarrel(ModelBuilder m)
    {
        m.Lathe(Wood, [(0, 0), (0.42f, 0), (0.54f, 0.4f), (0.54f, 0.8f), (0.42f, 1.2f), (0, 1.2f)], sides: 8);
        m.Disc(PaleWood, 0.35f, sides: 8).At(0, 1.21f, 0);
        // The hoops follow the bulge about 0.03 outside the staves: at height 0.26 the barrel's
        // radius is about 0.5 and the hoop's 0.53.
        m.Lathe(Iron, [(0.53f, 0.26f), (0.57f, 0.38f)], sides: 8);
        m.Lathe(Iron, [(0.57f, 0.82f), (0.53f, 0.94f)], sides: 8);
    }

    private static void ModelLamp(ModelBuilder m)
    {
        m.Lathe(Iron, [(0.26f, 0), (0.1f, 0.45f), (0.08f, 2.3f), (0.24f, 2.4f)], sides: 6);
        m.Cylinder(Lamplight, 0.24f, 0.55f, 0.34f, sides: 4).At(0, 2.4f, 0).Glowing();
        m.Cone(Iron, 0.38f, 0.32f, sides: 4).Flat().At(0, 2.95f, 0);
    }

    private static void ModelBench(ModelBuilder m)
    {
        m.Box(DarkWood, 0.16f, 0.45f, 0.7f).At(0.85f, 0, 0).Mirrored();
        m.Box(DarkWood, 0.16f, 1.1f, 0.12f).At(0.85f, 0, 0.38f).Mirrored();
        m.Box(PaleWood, 2.2f, 0.1f, 0.3f).At(0, 0.45f, -0.2f);
        m.Box(PaleWood, 2.2f, 0.1f, 0.3f).At(0, 0.45f, 0.16f);
        m.Box(PaleWood, 2.2f, 0.36f, 0.1f).At(0, 0.75f, 0.28f);
    }

    private static void ModelSignpost(ModelBuilder m)
    {
        Vector2[] arrow = [new(-0.5f, -0.2f), new(0.65f, -0.2f), new(0.95f, 0), new(0.65f, 0.2f), new(-0.5f, 0.2f)];
        m.Box(DarkWood, 0.2f, 2.2f, 0.2f);
        m.Extrusion(PaleWood, arrow, 0.1f).Turned(pitch: -90).At(0, 1.85f, -0.1f);
        // Yaw 195 points this arrow the other way, 15 degrees askew. Its thickness now grows back
        // towards the post, so it starts at -0.22 to end near -0.12, just before the post's face
        // at -0.1.
        m.Extrusion(Whitewash, arrow, 0.1f).Turned(pitch: -90, yaw: 195).At(0, 1.3f, -0.22f);
    }

    private static void ModelStores(ModelBuilder m)
    {
        // Reads Crate and Barrel, which are declared above Stores; static fields are set in
        // textual order, so keep them there. The upper crate rests at 1.15, the height of a
        // crate's corner posts.
        m.Add(Crate.Model).At(-0.65f, 0, 0.5f);
        m.Add(Crate.Model).At(0.65f, 0, 0.45f).Turned(yaw: 8);
        m.Add(Crate.Model).At(-0.1f, 1.15f, 0.5f).Turned(yaw: -18).Scaled(0.85f);
        m.Add(Barrel.Model).At(0.2f, 0, -0.7f);
    }
}
