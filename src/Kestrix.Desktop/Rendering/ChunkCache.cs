namespace Kestrix.Desktop.Rendering;

using System.Runtime.CompilerServices;
using Kestrix.Engine.Rendering;

/// <summary>Cuts each mesh into chunks once, on whichever thread asks first.</summary>
public static class ChunkCache
{
    private static readonly ConditionalWeakTable<Mesh, Lazy<MeshChunk[]>> ByMesh = [];

    /// <summary>
    /// Builds and cuts their models on other threads. Otherwise the first frame builds them one after another,
    /// and a district holds up the frame in which it comes into view.
    /// </summary>
    /// <returns>What ends with the count of the models cut.</returns>
    public static async Task<int> Prepare(IEnumerable<MeshRenderer> renderers) =>
        (
            await Task.WhenAll(
                renderers
                    .Select(renderer => renderer.Model)
                    .Distinct()
                    .Select(model => Task.Run(() => ChunksOf(model.Mesh)))
            )
        ).Length;

    internal static MeshChunk[] ChunksOf(Mesh mesh) =>
        ByMesh.GetValue(mesh, static mesh => new(() => MeshChunk.Split(mesh))).Value;
}
