namespace Kestrix.Desktop.Rendering;

using Kestrix.Engine.Rendering;

/// <summary>The triangles of a mesh that cast a shadow, over no more points than their shape needs.</summary>
internal sealed record ShadowCaster(Vector3[] Points, int[] Indices)
{
    public static ShadowCaster Of(Mesh mesh, int[] triangles)
    {
        OrderedDictionary<Vector3, int> points = [];
        List<int> indices = [];
        foreach (var triangle in triangles)
        {
            var corners = mesh.Triangles.AsSpan(triangle * 3, 3);
            foreach (var corner in mesh.VertexAt(corners[0]).Paint.CastsShadow ? corners : [])
            {
                points.TryAdd(mesh.Vertices[corner], points.Count, out var index);
                indices.Add(index);
            }
        }

        return new ShadowCaster([.. points.Keys], [.. indices]);
    }
}
