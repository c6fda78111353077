namespace Drovik.Playtest.Play;

using Kestrix.Engine.Navigation;

/// <summary>What stands in the creature's way, as a person sorts it: props to pass, walls to go round.</summary>
public static class Obstacles
{
    /// <summary>Within this of the body's edge, an obstacle is what it stands against.</summary>
    private const float Touch = 0.5f;

    /// <summary>Anything narrower than this many of the body's widths a person reads as a prop, not a wall.</summary>
    private const float PropWidths = 2;

    /// <summary>The nearest obstacle that a body standing here would touch.</summary>
    public static Obstacle? Touching(CharacterBody body, Vector2 point) =>
        Scene
            .FindAll<Obstacle>()
            .Select(obstacle => (Obstacle: obstacle, Gap: GapTo(obstacle, point)))
            .Where(each => each.Gap < body.Clearance + Touch)
            .OrderBy(each => each.Gap)
            .Select(each => each.Obstacle)
            .FirstOrDefault();

    public static bool IsProp(Obstacle obstacle, CharacterBody body) =>
        SpanOf(obstacle) < PropWidths * 2 * body.Clearance;

    /// <summary>Across the obstacle at its widest.</summary>
    public static float SpanOf(Obstacle obstacle)
    {
        var scale = Vector2.Abs(obstacle.Transform.WorldScale.XZ());
        return obstacle switch
        {
            CircleObstacle circle => 2 * circle.Radius * MathF.Max(scale.X, scale.Y),
            BoxObstacle box => MathF.Max(box.Size.X * scale.X, box.Size.Y * scale.Y),
            _ => 0,
        };
    }

    private static float GapTo(Obstacle obstacle, Vector2 point)
    {
        var center = obstacle.Transform.ToWorld(obstacle.Center.AtHeight()).XZ();
        var scale = Vector2.Abs(obstacle.Transform.WorldScale.XZ());
        switch (obstacle)
        {
            case CircleObstacle circle:
                return Vector2.Distance(point, center) - circle.Radius * MathF.Max(scale.X, scale.Y);
            case BoxObstacle box:
                var across = obstacle.Transform.Right.XZ().NormalizedOrZero();
                var along = new Vector2(-across.Y, across.X);
                var offset = point - center;
                var local = new Vector2(Vector2.Dot(offset, across), Vector2.Dot(offset, along));
                return Vector2.Max(Vector2.Abs(local) - box.Size * scale / 2, Vector2.Zero).Length();
            default:
                return float.PositiveInfinity;
        }
    }
}
