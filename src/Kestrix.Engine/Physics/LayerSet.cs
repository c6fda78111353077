/*
 * Tests a layer against a private copy of the caller's array.
 */
namespace Kestrix.Engine.Physics;

/// <summary>A choice of layers.</summary>
public sealed class LayerSet
{
    /// <summary>
    /// Null admits every layer; an empty array admits none.
    /// </summary>
    private readonly Layer[]? layers;

    private LayerSet(Layer[]? layers) => this.layers = layers;

    public static LayerSet All { get; } = new(null);

    public static LayerSet Of(params Layer[] layers) => new([.. layers]);

    internal bool Contains(Layer layer) => layers is null || layers.AsSpan().Contains(layer);
}
