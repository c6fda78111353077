/*
 * Defines fences, hedges and walls as Barrier values, each with a section length, a thickness, a
 * model for one section and, except for hedges, a second model for the post. Hedge and Wall build
 * them from colours, both for the shared fields here and for districts that want their own. A
 * section's model has to be at least as long as SectionLength, or gaps would show.
 */
namespace Drovik.Content.Models.Scenery;

using Kestrix.Engine.Rendering;
using static Materials;

/// <summary>The fences, hedges and walls that districts share. All are low enough to see over.</summary>
public static class Barriers
{
    public static readonly Barrier RailFence = new(
        SectionLength: 2.4f,
        Thickness: 0.3f,
        new Model(m =>
        {
            m.Box(PaleWood, 2.4f, 0.18f, 0.12f).At(0, 0.35f, 0).Turned(roll: 1.5f);
            m.Box(PaleWood, 2.4f, 0.18f, 0.12f).At(0, 0.78f, 0).Turned(roll: -1.5f);
        }),
        new Model(m => m.Box(DarkWood, 0.28f, 1.2f, 0.28f).FadingTo(Wood))
    );

    public static readonly Barrier PicketFence = new(
        SectionLength: 1.5f,
        Thickness: 0.3f,
        new Model(m =>
        {
            m.Box(Whitewash, 1.5f, 0.13f, 0.09f).At(0, 0.45f, 0).Glowing(0.3f);
            // Mirrored pickets stand 0.5 apart and 0.5 from either end of the 1.5 section, so the
            // spacing stays even from one section to the next.
            m.Box(Whitewash, 0.22f, 0.85f, 0.12f).At(0.25f, 0, 0).Mirrored().Glowing(0.3f);
        }),
        new Model(m => m.Box(Whitewash, 0.26f, 1.05f, 0.26f).Glowing(0.3f))
    );

    public static readonly Barrier GreenHedge = Hedge(Color.Hex(0x1F7C45), Color.Hex(0x47B04E));
    public static readonly Barrier StoneWall = Wall(Stone, PaleStone);

    /// <summary>
    /// The model is 2.25 long against a section of 1.9, so neighbours overlap by 0.35 and their
    /// rounded ends merge into one hedge. Sinking it 0.15 leaves the top near 1.3.
    /// </summary>
    public static Barrier Hedge(Color shade, Color light) =>
        new(
            SectionLength: 1.9f,
            Thickness: 1.2f,
            new Model(m =>
                m.RoundedBox(shade, 2.25f, 1.45f, 1.3f, 0.38f).Rough(0.08f, 4).FadingTo(light).At(0, -0.15f, 0)
            )
        );

    /// <summary>
    /// Height moves wall, coping, stones and post together: at 1.1 the coping starts at 1.1 and the
    /// post's cap at 1.4.
    /// </summary>
    public static Barrier Wall(Color stone, Color coping, float height = 0.9f) =>
        new(
            SectionLength: 3,
            Thickness: 0.8f,
            new Model(m =>
            {
                m.Box(stone.Darker(0.1f), 3, height, 0.6f).FadingTo(stone);
                m.Box(coping, 0.82f, 0.2f, 0.76f).At(0, height, 0);
                // Centred at 0.87, it begins at 0.46, while the middle coping stone ends at 0.41,
                // which leaves a joint of 0.05.
                m.Box(coping.Darker(0.06f), 0.82f, 0.17f, 0.74f).At(0.87f, height, 0).Mirrored();
                m.Box(stone.Lighter(0.25f), 0.6f, 0.26f, 0.68f).At(-0.5f, 0.5f * height, 0);
                m.Box(stone.Lighter(0.15f), 0.5f, 0.24f, 0.68f).At(0.55f, 0.15f * height, 0);
            }),
            new Model(m =>
            {
                m.Box(stone, 0.8f, height + 0.3f, 0.8f);
                m.Cylinder(coping, 0.7f, 0.22f, 0.45f, sides: 4).Flat().At(0, height + 0.3f, 0);
            })
        );
}
