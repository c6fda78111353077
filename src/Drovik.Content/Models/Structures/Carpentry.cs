namespace Drovik.Content.Models.Structures;

using Kestrix.Engine.Rendering;
using static Drovik.Content.Models.Scenery.Materials;

/// <summary>What the shop and the farm are both built with.</summary>
public static class Carpentry
{
    private const int TileRows = 4;

    extension(ModelBuilder m)
    {
        /// <summary>A gabled roof whose ridge runs along x, laid in overlapping rows.</summary>
        public Piece TiledRoof(Color tiles, float width, float height, float depth) =>
            m.Group(roof =>
            {
                var slope = float.RadiansToDegrees(MathF.Atan2(height, depth / 2));
                var rowDepth = new Vector2(height, depth / 2).Length() / TileRows;
                for (var row = 0; row < TileRows; row++)
                {
                    var share = (row + 0.5f) / TileRows;
                    foreach (var side in new[] { -1, 1 })
                    {
                        roof.Box(tiles.Lighter(0.06f * row), width, 0.16f, rowDepth * 1.15f)
                            .Turned(pitch: side * (slope - 9))
                            .At(0, height * share, side * depth / 2 * (1 - share));
                    }
                }

                roof.Box(tiles.Darker(0.2f), width + 0.15f, 0.24f, 0.36f).At(0, height - 0.02f, 0);
            });

        /// <summary>A round board that leans back to face the camera.</summary>
        /// <param name="emblem">Lies on the board, with its top towards +z.</param>
        public Piece RoundSign(Color face, float radius, Action<ModelBuilder> emblem) =>
            m.Group(sign =>
                {
                    sign.Cylinder(face, radius, 0.2f, sides: 16).Glowing(0.4f).At(0, -0.2f, 0);
                    sign.Torus(Straw, radius, 0.13f, tubeSides: 5);
                    emblem(sign);
                })
                .Turned(pitch: -55);
    }
}
