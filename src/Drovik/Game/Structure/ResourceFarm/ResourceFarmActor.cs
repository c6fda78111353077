/*
 * Links a farm's configuration in the scene to the model that StructureService creates.
 */
namespace Drovik.Structure.ResourceFarm;

public sealed class ResourceFarmActor : StructureActor
{
    public ResourceFarmConfig Config = null!;

    public ResourceFarm? ResourceFarm { get; internal set; }
}
