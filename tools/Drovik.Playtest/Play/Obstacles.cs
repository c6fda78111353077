namespace Drovik.Playtest.Play;

using Kestrix.Engine.Navigation;

/// <summary>
/// What stands in the creature's way. Props and walls are told apart as the body itself tells them: what it goes round
/// is a prop, anything else a wall.
/// </summary>
public static class Obstacles
{
    /// <summary>Within this of the body's edge, an obstacle is what it stands against.</summary>
    private const float Touch = 0.5f;

    /// <summary>The nearest obstacle that a body standing here would touch.</summary>
    public static Obstacle? Touching(CharacterBody body, Vector2 point) =>
        Scene
            .FindAll<Obstacle>()
            .Select(obstacle => (Obstacle: obstacle, Gap: obstacle.DistanceTo(point.AtHeight())))
            .Where(each => each.Gap < body.Clearance + Touch)
            .OrderBy(each => each.Gap)
            .Select(each => each.Obstacle)
            .FirstOrDefault();
}
