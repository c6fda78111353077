namespace Drovik.Content.Models.Structures;

using Drovik.Content.Models.Scenery;
using Kestrix.Engine.Rendering;

public static class Signs
{
    /// <summary>A round board that leans back to face the camera.</summary>
    /// <param name="emblem">Lies on the board, with its top towards +z.</param>
    public static Piece RoundSign(this ModelBuilder m, Color face, float radius, Action<ModelBuilder> emblem) =>
        m.Group(sign =>
            {
                sign.Cylinder(face, radius, 0.2f, sides: 16).Glowing(0.4f).At(0, -0.2f, 0);
                sign.Torus(Materials.Straw, radius, 0.13f, tubeSides: 5);
                emblem(sign);
            })
            .Turned(pitch: -55);
}
