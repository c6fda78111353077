namespace Kestrix.Engine.Navigation;

using Kestrix.Engine.Physics;

/// <summary>Moves everyone who walks, and pushes apart agents that overlap. One at rest costs only a glance.</summary>
internal static class Crowd
{
    private const float CellSize = 2;

    /// <summary>Units a second at which an agent gives way to the strongest push.</summary>
    private const float YieldSpeed = 4;

    /// <summary>The share of a step that a push can take back. Below 1, so that everyone arrives.</summary>
    private const float MaxHindrance = 0.5f;

    /// <summary>Overlaps below this share are left alone, which lets a crowd come to rest.</summary>
    private const float Tolerance = 0.05f;

    /// <summary>Bounds the work in a crush, where the first few neighbours push as well as all would.</summary>
    private const int MaxPushers = 8;

    /// <summary>
    /// An agent at rest stays put under a weaker push, which is what pushes that cancel out leave in a packed crowd:
    /// it comes to rest instead of trembling, and costs nothing until someone moves into it.
    /// </summary>
    private const float SettleBelow = 0.05f;

    /// <summary>Units a second.</summary>
    private const float StillBelow = 0.1f;

    private static readonly PointGrid Grid = new(CellSize);
    private static readonly List<int> Neighbours = [];
    private static readonly List<int> Pushers = [];
    private static readonly List<int> Busy = [];

    // Where each agent of this frame's span stands and the room it keeps, side by side in the span's order: the
    // pushes read their neighbours from here rather than from each neighbour's objects.
    private static Vector2[] points = [];
    private static float[] radii = [];

    public static Roster<Agent> Agents { get; } = new();

    public static void Step()
    {
        CharacterBody.Characters.RefreshAndVisit(static body => body.KeepOnGround());

        var agents = Agents.Refresh();
        if (agents.IsEmpty || Time.Delta <= 0)
        {
            return;
        }

        if (points.Length < agents.Length)
        {
            var room = (int)BitOperations.RoundUpToPowerOf2((uint)agents.Length);
            (points, radii) = (new Vector2[room], new float[room]);
        }

        var ground = NavWorld.GroundFor(Pathfinder.AgentClearance);
        var largestRadius = 0f;
        Grid.Clear();
        Busy.Clear();
        for (var i = 0; i < agents.Length; i++)
        {
            var agent = agents[i];
            if (!agent.KeepOn(ground))
            {
                agent.IsRestless = false;
                continue;
            }

            (points[i], radii[i]) = (agent.Point, agent.Radius);
            Grid.Add(i, points[i]);
            largestRadius = MathF.Max(largestRadius, radii[i]);
            if (agent.IsWalking || agent.IsRestless)
            {
                Busy.Add(i);
            }
        }

        // Whoever is woken by a move now is looked at in the next frame.
        foreach (var i in Busy)
        {
            var (agent, from) = (agents[i], points[i]);
            var push = PushOn(i, largestRadius);
            agent.Step(agent.IsWalking || push.Length() >= SettleBelow ? push : Vector2.Zero, Time.Delta);
            points[i] = agent.Point;

            // Only a move changes how agents overlap, so only a move wakes those who pushed.
            if (HasMoved(from, agent.Point, Time.Delta))
            {
                foreach (var pusher in Pushers)
                {
                    agents[pusher].IsRestless = true;
                }
            }
        }
    }

    /// <summary>Slower than this, an agent is at rest, so that a packed crowd does not creep for ever.</summary>
    public static bool HasMoved(Vector2 from, Vector2 to, float seconds) =>
        Vector2.DistanceSquared(from, to) > StillBelow * seconds * (StillBelow * seconds);

    /// <summary>
    /// How far a push moves an agent that has just walked a step. Pushed back, it goes round instead.
    /// </summary>
    public static Vector2 Yield(Vector2 push, Vector2 walked, float seconds)
    {
        var shove = push * (YieldSpeed * seconds);
        var heading = walked.NormalizedOrZero();
        var against = -Vector2.Dot(shove, heading);
        if (against > 0)
        {
            var right = new Vector2(heading.Y, -heading.X);
            shove += right * (Vector2.Dot(shove, right) < 0 ? -against : against);
        }

        return walked == Vector2.Zero ? shove : shove.LimitedTo(MaxHindrance * walked.Length());
    }

    private static Vector2 PushOn(int index, float largestRadius)
    {
        var (point, radius) = (points[index], radii[index]);
        Neighbours.Clear();
        Pushers.Clear();
        Grid.Collect(point, radius + largestRadius, Neighbours);

        var push = Vector2.Zero;
        for (var i = 0; i < Neighbours.Count && Pushers.Count < MaxPushers; i++)
        {
            var other = Neighbours[i];
            var away = point - points[other];
            var overlap = 1 - away.Length() / (radius + radii[other]);
            if (other != index && overlap > Tolerance)
            {
                push += (away == Vector2.Zero ? OwnWayOut(index) : away.NormalizedOrZero()) * overlap;
                Pushers.Add(other);
            }
        }

        return push.LimitedTo(1);
    }

    // Agents on the very same point fan out by the golden angle, without drawing on the run's random numbers.
    private static Vector2 OwnWayOut(int index)
    {
        const float GoldenAngle = 2.39996f;
        var (sin, cos) = MathF.SinCos(index * GoldenAngle);
        return new Vector2(cos, sin);
    }
}
