/*
 * Checks the authored attributes, upgrades and upgrade groups against each other and returns a
 * line for each asset that breaks a rule. In each entry the lambda says what must hold, and the
 * text describes an asset for which it does not.
 */
namespace Drovik.Tests.ContentRules;

using Drovik.Core.Initialization;
using Drovik.Core.Utils;
using Drovik.Entities.Npc;
using Drovik.Player;
using Drovik.Player.PlayerUpgrades;
using Kestrix.Systems.Attributes;

public sealed class AttributeRules : ContentRule
{
    public override IEnumerable<string> FindBreaches(HeadlessGame game)
    {
        // Single throws if the content has no player config or more than one, so the rule stops
        // instead of comparing with the wrong cargo.
        var cargo = All<PlayerCharacterConfig>().Single().ValueOf(AttributeNames.CargoCapacity);
        var lightest = All<NpcConfig>().Min(npc => npc.ValueOf(AttributeNames.NpcWeight));
        var listedGroups = All<UpgradeServiceInitStep>().Single().PlayerUpgradeGroupConfigs;
        // The spreads run every query here, so the result describes the content as it is at the
        // time of the call.
        return
        [
            .. Each<AttributeConfig>(attribute => attribute.MinCapacity == 0, "has a lowest fill other than 0"),
            .. Each<EntityConfig>(
                entity => entity.AttributeSystem.Attributes.TrueForAll(attribute => attribute.Capacity == 0),
                "starts with a fill"
            ),
            .. Each<NpcConfig>(npc => npc.ValueOf(AttributeNames.NpcWeight) <= cargo, "does not fit the first cargo"),
            .. Each<PlayerCharacterConfig>(
                creature => creature.ValueOf(AttributeNames.DeliversCargo) >= lightest,
                "has bots that can lift nobody"
            ),
            .. Each<UpgradeConfig>(
                upgrade => upgrade.UpgradeProgressions.TrueForAll(IsWholeFlat),
                "has a step that the popup cannot print"
            ),
            .. Each<PlayerUpgradeGroupConfig>(
                group => group.UpgradeConfigs.CountBy(upgrade => upgrade.attribute).All(uses => uses.Value == 1),
                "raises one attribute with two upgrades"
            ),
            .. Each<PlayerUpgradeGroupConfig>(listedGroups.Contains, "is not in the upgrade step's list"),
        ];
    }

    /// <summary>
    /// A step of 2 with Factor 0 passes; 0.5 fails because it is not whole, and so does any step
    /// with a Factor other than 0.
    /// </summary>
    private static bool IsWholeFlat(UpgradeProgression step) =>
        step is { Flat: > 0, Factor: 0 } && float.IsInteger(step.Flat);
}
