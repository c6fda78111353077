namespace Drovik.Content.Models.Scenery.Research;

using Kestrix.Engine.Rendering;
using static StationColors;

/// <summary>What is painted on the aprons. None is a plain ring, which would be taken for the catching ring.</summary>
internal static class Emblems
{
    private const float TopCoat = 0.01f;

    // Tone on tone, so that the crew in their white and orange stand out against it.
    private static readonly Color Marking = Color.Hex(0xA6D2EE);

    public static readonly Prop Atom = Badge(
        Color.Hex(0x5FB2C4),
        m =>
        {
            m.Disc(Marking, 0.5f, sides: 12);
            for (var yaw = 30; yaw < 180; yaw += 60)
            {
                m.Ring(Marking, 2.25f, 2.65f, sides: 24).Scaled(0.4f, 1, 1).Turned(yaw: yaw);
            }
        }
    );

    public static readonly Prop Planet = Badge(
        Color.Hex(0x6489BE),
        m =>
        {
            m.Disc(Marking.Darker(0.08f), 1.45f, sides: 20).At(0, TopCoat, 0);
            m.Ring(Marking, 2.1f, 2.7f, sides: 24).Scaled(1, 1, 0.38f).Turned(pitch: 0.6f, yaw: -20).At(0, TopCoat, 0);
            m.Disc(Marking, 0.3f, sides: 4).At(-1.3f, 0, 2);
            m.Disc(Marking, 0.3f, sides: 4).At(1.4f, 0, -1.9f);
        }
    );

    /// <summary>A hexagon within four corner marks.</summary>
    private static Prop Badge(Color field, Action<ModelBuilder> device) =>
        Prop.Soft(m =>
        {
            Vector2[] corner = [new(3, 5), new(5, 5), new(5, 3), new(4.6f, 3), new(4.6f, 4.6f), new(3, 4.6f)];
            m.Disc(field, 3.6f, sides: 6).Lying(GroundLevel.Plaza);
            m.Ring(Marking, 3.6f, 3.85f, sides: 6).Lying(GroundLevel.Plaza);
            m.Group(device).Lying(GroundLevel.Marking);
            for (var yaw = 0; yaw < 360; yaw += 90)
            {
                m.Polygon(Warning, corner).Turned(yaw: yaw).Lying(GroundLevel.Plaza);
            }
        });
}
