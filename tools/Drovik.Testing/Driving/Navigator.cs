namespace Drovik.Testing;

using Drovik.Player;
using Kestrix.Engine.Navigation;
using Kestrix.Engine.UI;

/// <summary>Leads the creature along paths with the move stick alone, as a player would.</summary>
public sealed class Navigator(PlayerCharacterActor creature)
{
    private const double SecondsBetweenPlans = 0.25;
    private const float CornerSlack = 0.3f;

    private readonly float clearance = creature.SceneObject.Require<CharacterBody>().Clearance;
    private readonly Queue<Vector3> corners = [];
    private double nextPlanAt;

    /// <summary>Holds the stick in a direction from the next frame on; zero lets go of it.</summary>
    public static void Steer(Vector2 direction) => Input.Post(new AxisMoved(direction));

    public float DistanceTo(Vector3 point) => Vector2.Distance(creature.Position.XZ(), point.XZ());

    /// <summary>The way as the gates stand now.</summary>
    public Route? RouteTo(Vector3 point) => Pathfinder.FindRoute(creature.Position, point, clearance);

    /// <summary>Steers for one frame. The target may move between calls.</summary>
    /// <remarks>
    /// Nothing steers while a popup covers the world, so it closes the popup first, as a player would, and lets go of
    /// the stick meanwhile: the stick steers again only once it is pressed anew.
    /// </remarks>
    public void HeadFor(Vector3 target)
    {
        if (Canvases.CoverWorld)
        {
            Steer(Vector2.Zero);
            if (!Canvases.HideWorld)
            {
                Input.Post(new KeyPressed(Key.Back));
            }

            return;
        }

        if (Time.Elapsed >= nextPlanAt)
        {
            nextPlanAt = Time.Elapsed + SecondsBetweenPlans;
            corners.Clear();
            foreach (var corner in RouteTo(target)?.Corners.Skip(1) ?? [])
            {
                corners.Enqueue(corner);
            }
        }

        while (corners.TryPeek(out var reached) && DistanceTo(reached) < CornerSlack)
        {
            corners.Dequeue();
        }

        var next = corners.TryPeek(out var ahead) ? ahead : target;
        Steer((next - creature.Position).XZ().NormalizedOrZero());
    }
}
