namespace Kestrix.Desktop.Rendering;

using System.Buffers;
using Kestrix.Engine.Rendering;

/// <summary>
/// All of a frame's shadow casters as one mesh in the map's clip space. Only faces that are turned from the sun are
/// kept: that halves the work, and no sunlit face can then shadow itself.
/// </summary>
internal sealed class ShadowTriangles
{
    private readonly ArrayBufferWriter<Vector3> points = new();
    private readonly ArrayBufferWriter<int> indices = new();

    public ReadOnlySpan<Vector3> Points => points.WrittenSpan;

    public ReadOnlySpan<int> Indices => indices.WrittenSpan;

    public void Clear()
    {
        points.ResetWrittenCount();
        indices.ResetWrittenCount();
    }

    public void Add(ShadowCaster caster, Matrix4x4 toMap)
    {
        var mapped = points.GetSpan(caster.Points.Length)[..caster.Points.Length];
        for (var i = 0; i < mapped.Length; i++)
        {
            mapped[i] = Vector3.Transform(caster.Points[i], toMap);
        }

        KeepAverted(mapped, caster.Indices);
    }

    public void Add(MeshDraft draft, Matrix4x4 toMap)
    {
        var vertices = draft.Vertices;
        var mapped = points.GetSpan(vertices.Length)[..vertices.Length];
        for (var i = 0; i < mapped.Length; i++)
        {
            mapped[i] = Vector3.Transform(vertices[i].Position, toMap);
        }

        KeepAverted(mapped, draft.Triangles);
    }

    /// <summary>A triangle with no area, which no face turned from the sun would be.</summary>
    public void AddStandIn()
    {
        var first = points.WrittenCount;
        points.Write([Vector3.Zero, Vector3.Zero, Vector3.Zero]);
        indices.Write([first, first + 1, first + 2]);
    }

    private void KeepAverted(ReadOnlySpan<Vector3> mapped, ReadOnlySpan<int> corners)
    {
        var kept = indices.GetSpan(corners.Length);
        var (first, count) = (points.WrittenCount, 0);
        for (var i = 0; i < corners.Length; i += 3)
        {
            var (a, b, c) = (corners[i], corners[i + 1], corners[i + 2]);
            var (ab, ac) = (mapped[b] - mapped[a], mapped[c] - mapped[a]);
            (kept[count], kept[count + 1], kept[count + 2]) = (first + a, first + b, first + c);
            count += 3 * (ab.X * ac.Y > ab.Y * ac.X ? 1 : 0);
        }

        points.Advance(mapped.Length);
        indices.Advance(count);
    }
}
