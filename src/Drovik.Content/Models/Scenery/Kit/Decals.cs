namespace Drovik.Content.Models.Scenery;

using Kestrix.Engine.Rendering;

/// <summary>Windows, doors and dials, which are painted on at two triangles each rather than built.</summary>
public static class Decals
{
    private const float LayerGap = 0.02f;

    extension(ModelBuilder m)
    {
        /// <summary>Stands a flat drawing up to face -z: its x runs to the right, and its z upwards.</summary>
        public Piece Upright(Action<ModelBuilder> draw) => m.Group(g => g.Group(draw).Turned(pitch: -90).Shadowless());

        /// <summary>A rectangle of a flat drawing, by its middle. Higher layers cover lower ones.</summary>
        public Piece Pane(Color color, float x, float z, float width, float height, int layer = 1) =>
            m.Sheet(color, width, height).At(x, layer * LayerGap, z);

        /// <summary>A round of a flat drawing.</summary>
        public Piece Spot(Color color, float x, float z, float radius, int layer = 1) =>
            m.Disc(color, radius, sides: radius < 0.7f ? 10 : 20).At(x, layer * LayerGap, z);
    }
}
