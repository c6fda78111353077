namespace Kestrix.Engine.Navigation;

/// <summary>
/// The scene's areas and obstacles, and the ground that they leave, worked out when it is first needed.
/// </summary>
internal static class NavWorld
{
    /// <summary>Radii are rounded to this, since each one needs a mesh of its own.</summary>
    private const float RadiusStep = 0.1f;

    private static readonly List<WalkableArea> Areas = [];
    private static readonly List<Obstacle> Obstacles = [];
    private static readonly Dictionary<(int RadiusSteps, bool IsAllOpen), Ground> Grounds = [];
    private static Obstacle[] switchable = [];
    private static GroundPlan? plan;

    static NavWorld() =>
        StaticState.ResetOnStop(() =>
        {
            Areas.Clear();
            Obstacles.Clear();
            switchable = [];
            ForgetPlan();
        });

    /// <summary>Null in a scene without areas. Any change gives a new object, which is how walkers notice it.</summary>
    public static Ground? GroundFor(float radius, bool isAllOpen = false)
    {
        if (Areas.Count == 0)
        {
            return null;
        }

        var steps = StepsIn(radius);
        if (!Grounds.TryGetValue((steps, isAllOpen), out var ground))
        {
            var mesh = MeshFor(radius).Value;
            Grounds[(steps, isAllOpen)] = ground = new Ground(mesh, isAllOpen ? [] : ClosedSwitches());
        }

        return ground;
    }

    /// <summary>The footprints of the obstacles that are live and never switched, as the ground was baked round.</summary>
    public static Footprint[] Fixed => (plan ??= ReadPlan()).Fixed;

    public static Lazy<WalkMesh> MeshFor(float radius) =>
        BakeCache.MeshFor(plan ??= ReadPlan(), StepsIn(radius) * RadiusStep);

    public static void Add(WalkableArea area)
    {
        Areas.Add(area);
        ForgetPlan();
    }

    public static void Remove(WalkableArea area)
    {
        Areas.Remove(area);
        ForgetPlan();
    }

    public static void Add(Obstacle obstacle)
    {
        Obstacles.Add(obstacle);
        ForgetPlan();
    }

    public static void Remove(Obstacle obstacle)
    {
        Obstacles.Remove(obstacle);
        ForgetPlan();
    }

    public static void Switch(Obstacle obstacle)
    {
        if (obstacle.IsSwitchable)
        {
            Grounds.Clear();
        }
        else
        {
            ForgetPlan();
        }
    }

    private static int StepsIn(float radius) => Math.Max((int)MathF.Round(radius / RadiusStep), 1);

    private static void ForgetPlan()
    {
        plan = null;
        Grounds.Clear();
    }

    private static IEnumerable<int> ClosedSwitches() =>
        Enumerable.Range(0, switchable.Length).Where(i => switchable[i].IsLive);

    private static GroundPlan ReadPlan()
    {
        switchable = [.. Obstacles.Where(obstacle => obstacle.IsSwitchable)];
        return new GroundPlan(
            [.. Areas.Select(area => area.WorldOutline).Where(outline => outline.Length >= 3)],
            [.. Obstacles.Where(it => it is { IsSwitchable: false, IsLive: true }).Select(it => it.Footprint)],
            [.. switchable.Select(obstacle => obstacle.Footprint)]
        );
    }
}
