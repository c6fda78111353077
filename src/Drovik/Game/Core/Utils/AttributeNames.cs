/*
 * Names the attributes that AttributeNameResolver maps to assets. No member has an explicit value,
 * so inserting one shifts the numbers of those after it.
 */
namespace Drovik.Core.Utils;

public enum AttributeNames
{
    EntityType,
    NpcAggressionInterval,
    NpcAttackSpeed,
    NpcExperience,
    NpcHealth,
    NpcMeat,
    NpcMoveSpeed,
    NpcWeight,
    CargoCapacity,
    CatchingRadius,
    CatchingSpeed,
    DamageResistence,
    Delivers,
    DeliversCargo,
    DroneCatchingSpeed,
    ExtraHumanCost,
    Health,
    MoveSpeed,
    TargetSlowdown,
    TentaclesCount,
    TentaclesGroup,
    ResourceFarmCapacity,
    ResourceFarmIncome,
}
