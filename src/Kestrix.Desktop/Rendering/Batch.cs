namespace Kestrix.Desktop.Rendering;

using System.Runtime.InteropServices;
using Kestrix.Engine.Rendering;
using Silk.NET.OpenGL;

/// <summary>A mesh on the graphics card, and its instances in the frame being drawn.</summary>
internal sealed class Batch : IDisposable
{
    private readonly GpuGeometry geometry;
    private readonly Mesh mesh;
    private readonly List<Instance> instances = [];
    private readonly int[] trimmed;
    private bool isWhole;

    public Batch(GL gl, Mesh mesh, Surface surface)
    {
        this.mesh = mesh;
        Surface = surface;

        // Translucent triangles are drawn whole, in their own order, and cast no shadow.
        Chunks = surface == Surface.Translucent ? [] : ChunkCache.ChunksOf(mesh);
        trimmed = new int[mesh.Triangles.Length];
        geometry = new GpuGeometry(gl);
        geometry.SetVertices(mesh);
    }

    public Surface Surface { get; }

    public MeshChunk[] Chunks { get; }

    public bool IsEmpty => instances.Count == 0;

    /// <summary>How high its first instance reaches.</summary>
    public float Top { get; private set; }

    public void Add(in Instance instance, in Bounds bounds)
    {
        Top = IsEmpty ? bounds.Max.Y : Top;
        instances.Add(instance);
    }

    /// <summary>Draws the instances together, and forgets them.</summary>
    public void Flush(DrawQueue queue, in Viewpoint view, CoverCulling covered)
    {
        if (!covered.IsEmpty)
        {
            LeaveOutHidden(view, covered);
        }

        if (instances.Count == 0)
        {
            return;
        }

        if (Surface != Surface.Translucent && instances is [var only])
        {
            KeepWhatIsSeen(only.Pose, view, covered);
        }
        else if (!isWhole)
        {
            geometry.SetTriangles(mesh.Triangles, BufferUsageARB.DynamicDraw);
            isWhole = true;
        }

        geometry.Draw(queue, CollectionsMarshal.AsSpan(instances));
        instances.Clear();
    }

    public void Dispose() => geometry.Dispose();

    // The order of those left stays as it was, which is the order in which they cover each other.
    private void LeaveOutHidden(in Viewpoint view, CoverCulling covered)
    {
        covered.Aim(view.ViewProjection);
        var kept = 0;
        for (var i = 0; i < instances.Count; i++)
        {
            if (!covered.Hides(mesh.Bounds.Transformed(instances[i].Pose)))
            {
                instances[kept++] = instances[i];
            }
        }

        instances.RemoveRange(kept, instances.Count - kept);
    }

    // A software rasteriser shades a triangle's vertices before it finds that it faces away; this costs far less.
    private void KeepWhatIsSeen(in Matrix4x4 pose, in Viewpoint view, CoverCulling covered)
    {
        Matrix4x4.Invert(pose, out var toMesh);
        var eye = Vector3.Transform(view.Eye, toMesh);
        var toClip = pose * view.ViewProjection;
        var frustum = new Frustum(toClip);
        covered.Aim(toClip);
        var count = 0;
        foreach (var chunk in Chunks)
        {
            var isSeen = frustum.Touches(chunk.Bounds) && (covered.IsEmpty || !covered.Hides(chunk.Bounds));
            count += isSeen ? chunk.CopyFacing(eye, trimmed.AsSpan(count)) : 0;
        }

        geometry.SetTriangles(trimmed.AsSpan(0, count), BufferUsageARB.DynamicDraw);
        isWhole = false;
    }
}
