namespace Drovik.Content.Models.Scenery;

using Kestrix.Engine.Rendering;

/// <summary>Paints a round piece in two colours by turns.</summary>
public static class Stripes
{
    extension(Piece piece)
    {
        /// <summary>With one side to a gore, each side is of one colour.</summary>
        public Piece Gored(Color first, Color second, int gores) =>
            piece.Patched(point => MathF.Cos(Phase(point, gores)) > 0 ? first : second);

        /// <summary>Half a gore further round, so that the seams slant across the sides. Not for a cone.</summary>
        public Piece Hatched(Color first, Color second, int gores) =>
            piece.Patched(point => MathF.Sin(Phase(point, gores)) > 0 ? first : second);
    }

    private static float Phase(Vector3 point, int gores) => gores / 2f * MathF.Atan2(point.X, point.Z);
}
