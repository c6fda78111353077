namespace Kestrix.Desktop.Rendering;

using System.Diagnostics;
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
    private long preparingUntil;
    private bool isPreparing;
    private bool isOutOfTime;

    /// <summary>The meshes that <see cref="PrepareAhead"/> has put on the card.</summary>
    public int PreparedAhead { get; private set; }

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

    /// <summary>
    /// Puts the meshes of the scene that have not been drawn yet on the graphics card, until the time is up, so that
    /// the frame in which a district first comes into view or shadow costs no more than any other.
    /// </summary>
    /// <returns>Whether every mesh is there.</returns>
    public bool PrepareAhead(TimeSpan budget)
    {
        preparingUntil = Stopwatch.GetTimestamp() + (long)(budget.TotalSeconds * Stopwatch.Frequency);
        (isPreparing, isOutOfTime) = (true, false);
        CollectAll();
        isPreparing = false;
        return !isOutOfTime;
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
        if (isPreparing)
        {
            Prepare(mesh, surface);
            return;
        }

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

    private void Prepare(Mesh mesh, Surface surface)
    {
        if (batches.ContainsKey((mesh, surface)))
        {
            return;
        }

        isOutOfTime = isOutOfTime || Stopwatch.GetTimestamp() > preparingUntil;
        if (!isOutOfTime)
        {
            batches[(mesh, surface)] = new Batch(gl, mesh, surface);
            PreparedAhead++;
        }
    }

    // A wide mesh holds ground, and so goes under everything else however high it reaches.
    private static (bool, float) Order(Batch batch) =>
        (batch.Chunks.Length > 1, batch.Surface == Surface.Translucent ? batch.Top : -batch.Top);
}
