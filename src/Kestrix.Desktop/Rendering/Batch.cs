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
    public void Flush(DrawQueue queue, in Viewpoint view)
    {
        if (Surface != Surface.Translucent && instances is [var only])
        {
            KeepWhatIsSeen(only.Pose, view);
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

    // A software rasteriser shades a triangle's vertices before it finds that it faces away; this costs far less.
    private void KeepWhatIsSeen(in Matrix4x4 pose, in Viewpoint view)
    {
        Matrix4x4.Invert(pose, out var toMesh);
        var eye = Vector3.Transform(view.Eye, toMesh);
        var frustum = new Frustum(pose * view.ViewProjection);
        var count = 0;
        foreach (var chunk in Chunks)
        {
            count += frustum.Touches(chunk.Bounds) ? chunk.CopyFacing(eye, trimmed.AsSpan(count)) : 0;
        }

        geometry.SetTriangles(trimmed.AsSpan(0, count), BufferUsageARB.DynamicDraw);
        isWhole = false;
    }
}
