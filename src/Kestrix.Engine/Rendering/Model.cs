namespace Kestrix.Engine.Rendering;

/// <summary>
/// A mesh that is built when something first needs it. Keep each model in a static field: it is then built once a
/// process, scenery never in a run without a window, and all who show it are drawn together. It may be composed on
/// any thread, so its function must leave the engine alone.
/// </summary>
public sealed class Model
{
    private readonly Lazy<Mesh> mesh;

    public Model(Action<ModelBuilder> compose) => mesh = new(() => ModelBuilder.Bake(compose));

    public Mesh Mesh => mesh.Value;
}
