/*
 * Puts together what the districts share: one template draws shore, water and surf, and holds a
 * WalkableArea child for each rectangle in Walkable. The same rectangles answer CanReach, so
 * scenery queries and navigation agree on the ground. The districts' own rectangles do not touch
 * one another; the gate corridors join them.
 */
namespace Drovik.Content.Models.Scenery;

using Kestrix.Engine.Navigation;
using Kestrix.Engine.Rendering;

/// <summary>What the districts share: the ground that can be walked on, the shore and the sea.</summary>
public static class Island
{
    private const float CorridorWidth = 9;
    /// <summary>
    /// Must outreach the gaps between districts: 12 units across x = 46, which leaves an overlap of
    /// 4 at either end, and 16 across z = 43, which leaves 2.
    /// </summary>
    private const float CorridorLength = 20;

    private static readonly Rect[] Walkable =
    [
        District.Meadow.Walkable,
        District.Harbour.Walkable,
        District.Orchards.Walkable,
        District.OldTown.Walkable,
        District.Research.Walkable,
        GateCorridor(46, 0, yaw: 90),
        GateCorridor(92, 43, yaw: 0),
        GateCorridor(46, 86, yaw: 90),
        GateCorridor(0, 43, yaw: 0),
        GateCorridor(-46, 86, yaw: 90),
    ];

    [Template]
    public static SceneObject IslandGround() =>
        new SceneObject("IslandGround")
            .With(new MeshRenderer(Shore.Model))
            .With(new MeshRenderer(Sea.Water) { Surface = Surface.Water, CastsShadow = false })
            .With(new MeshRenderer(Sea.Surf) { Surface = Surface.Translucent, CastsShadow = false })
            .Holding(Walkable.Select(WalkableGround));

    /// <summary>Whether any of it is walkable.</summary>
    public static bool CanReach(Rect area) =>
        Array.Exists(Walkable, way => Vector2.LessThanAll(way.Min, area.Max) && Vector2.LessThanAll(area.Min, way.Max));

    /// <summary>
    /// Bounds is a plain Rect, so only quarter turns keep the corridor's true shape; a yaw of 90
    /// makes it 20 along x and 9 along z.
    /// </summary>
    private static Rect GateCorridor(float x, float z, float yaw) =>
        new Plot(new Vector2(x, z), new Vector2(CorridorWidth, CorridorLength), yaw).Bounds;

    private static SceneObject WalkableGround(Rect area) =>
        new SceneObject("Walkable").With(
            new WalkableArea
            {
                Outline = [area.Min, new(area.Max.X, area.Min.Y), area.Max, new(area.Min.X, area.Max.Y)],
            }
        );
}
