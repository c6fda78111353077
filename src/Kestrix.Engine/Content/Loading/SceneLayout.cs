namespace Kestrix.Engine.Content.Loading;

/// <summary>A share of the scene, which is all layouts together.</summary>
internal sealed class SceneLayout : ConfigAsset
{
    /// <summary>Lower values are built and woken first; equal values go by file.</summary>
    public int Order;

    public List<Placement> Placements = [];
}
