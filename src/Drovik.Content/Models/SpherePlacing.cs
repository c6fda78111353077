namespace Drovik.Content.Models;

using Kestrix.Engine.Rendering;

/// <summary>Finds places on a head or a body: degrees up from its equator, and aside from its front at +z.</summary>
public static class SpherePlacing
{
    public static Vector3 Point(float radius, float up, float aside = 0) =>
        Vector3.Transform(Vector3.UnitZ * radius, Rotations.Euler(-up, aside, 0));

    /// <summary>A place on a level ring about the y axis.</summary>
    public static Vector3 Around(float radius, float aside, float y) => Point(radius, 0, aside) with { Y = y };

    /// <summary>Stands the piece on a sphere about the origin, its top outwards and its z towards the chin.</summary>
    public static Piece OnSphere(this Piece piece, float radius, float up, float aside = 0) =>
        piece.Turned(90 - up, aside).At(Point(radius, up, aside));
}
