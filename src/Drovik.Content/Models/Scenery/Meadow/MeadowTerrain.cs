/*
 * Makes the lawn and the walkable area from one 80 by 70 outline, so that what is seen and where
 * one can walk agree; the area gets its own copy of the points.
 */
namespace Drovik.Content.Models.Scenery.Meadow;

using Kestrix.Engine.Navigation;
using Kestrix.Engine.Rendering;

public static class MeadowTerrain
{
    private static readonly Vector2[] Outline = [new(-40, -35), new(40, -35), new(40, 35), new(-40, 35)];
    private static readonly Model Lawn = new(m => m.Polygon(Color.Hex(0x7CC850), Outline));

    [Template]
    public static SceneObject MeadowGround() =>
        new SceneObject("MeadowGround").With(new MeshRenderer(Lawn)).With(new WalkableArea { Outline = [.. Outline] });
}
