namespace Kestrix.Desktop.Rendering;

using Kestrix.Engine.Rendering;
using Silk.NET.OpenGL;

/// <summary>
/// Sorts a frame's instances into one batch for each mesh in view, and hands the casters to the shadow map.
/// </summary>
internal sealed class FrameBatches(GL gl, ShadowMap shadows) : DrawList, IDisposable
{
    private readonly Dictionary<(Mesh, Surface), Batch> batches = [];
    private readonly List<Batch> inView = [];
    private Frustum view;

    /// <summary>Solids and water from the top down, which hides most early; translucents from the bottom up.</summary>
    public IReadOnlyList<Batch> InView => inView;

    public void Collect(Matrix4x4 viewProjection)
    {
        view = new Frustum(viewProjection);
        inView.Clear();
        Collect(view, shadows.Region);
        shadows.Add(LooseSolids);
        inView.Sort(static (a, b) => Order(a).CompareTo(Order(b)));
    }

    public void Dispose()
    {
        foreach (var batch in batches.Values)
        {
            batch.Dispose();
        }
    }

    protected override void Add(Mesh mesh, Surface surface, in Instance instance, bool castsShadow)
    {
        if (!batches.TryGetValue((mesh, surface), out var batch))
        {
            batches[(mesh, surface)] = batch = new Batch(gl, mesh, surface);
        }

        if (castsShadow && surface == Surface.Solid)
        {
            shadows.Add(batch.Chunks, instance.Pose);
        }

        var bounds = mesh.Bounds.Transformed(instance.Pose);
        if (view.Touches(bounds))
        {
            if (batch.IsEmpty)
            {
                inView.Add(batch);
            }

            batch.Add(instance, bounds);
        }
    }

    // A wide mesh holds ground, and so goes under everything else however high it reaches.
    private static (bool, float) Order(Batch batch) =>
        (batch.Chunks.Length > 1, batch.Surface == Surface.Translucent ? batch.Top : -batch.Top);
}
