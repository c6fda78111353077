/*
 * The bot's body in the scene: it turns a wanted point into a destination on the navigation mesh,
 * and shows or hides the carried meat when BotDeliver's cargo changes.
 */
namespace Drovik.Entities.Deliver;

using Drovik.Entities.Actor;
using Kestrix.Engine.Navigation;

public sealed class BotDeliverActor : AgentActor
{
    private const float GroundSearchRadius = 10;

    /// <summary>Shown while the bot carries something.</summary>
    public SceneObject FilledMeat = null!;

    public BotDeliver? BotDeliver { get; internal set; }

    public override bool MoveTo(Vector3 worldPosition)
    {
        var origin = $"[BotDeliverActor:MoveTo({worldPosition})]";
        var hasGround = Pathfinder.TryFindNearest(worldPosition, GroundSearchRadius, out var destination);
        if (!hasGround)
        {
            Log.Error($"{origin} NavMesh path not found.");
        }
        else if (!Agent.SetDestination(destination))
        {
            Log.Error($"{origin} Agent is not in NavMesh, current Position {Position}.");
        }

        // True once ground is found within the search radius, even if the agent refused the
        // destination; BotDeliver teleports only on false.
        return hasGround;
    }

    public void SetSpeed(float speed) => Agent.Speed = speed;

    public void SetMeatFilled(bool isFilled) => FilledMeat.IsActive = isFilled;
}
