namespace Kestrix.Engine.Navigation;

/// <summary>
/// The meshes of the last ground plan. They hold nothing of a run, so they outlive the engine, and starting the same
/// world again costs no bake.
/// </summary>
internal static class BakeCache
{
    private static readonly Dictionary<float, Lazy<WalkMesh>> ByClearance = [];
    private static GroundPlan? cachedPlan;

    /// <summary>Any thread may do the baking, by asking for the value.</summary>
    public static Lazy<WalkMesh> MeshFor(GroundPlan plan, float clearance)
    {
        if (cachedPlan?.Matches(plan) != true)
        {
            cachedPlan = plan;
            ByClearance.Clear();
        }

        if (!ByClearance.TryGetValue(clearance, out var mesh))
        {
            ByClearance[clearance] = mesh = new(() => MeshBaker.Bake(plan, clearance));
        }

        return mesh;
    }
}
