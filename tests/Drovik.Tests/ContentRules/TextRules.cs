/*
 * Looks for faulty localized texts in config assets and in the components of scene object
 * templates. FaultsOf reads the fields of an object by reflection and hands each filled-in text to
 * Texts.FindFault, together with the argument names that the table lists for that field.
 */
namespace Drovik.Tests.ContentRules;

using Drovik.Player.PlayerPowerUps;
using Drovik.Player.PlayerUpgrades;
using Drovik.UI.Components;
using Drovik.UI.Popup;
using Kestrix.Engine.Localization;

public sealed class TextRules : ContentRule
{
    /// <summary>What the code formats a field's text with. Every other text is shown as it is.</summary>
    private static readonly Dictionary<(Type Owner, string Field), string[]> Arguments = new()
    {
        [(typeof(UpgradeConfig), nameof(UpgradeConfig.description))] = ["current", "next"],
        [(typeof(PowerUpConfig), nameof(PowerUpConfig.TextDisplayFormat))] = ["0"],
        [(typeof(UICargoBar), nameof(UICargoBar.CargoTextLocalization))] = ["current", "total"],
        [(typeof(UIMultiTimedOfferPopup), nameof(UIMultiTimedOfferPopup.buyAllTextLocalization))] = ["price"],
    };

    /// <summary>
    /// Inactive children are included, so text on hidden parts is checked too; a breach there names
    /// the template, not the child.
    /// </summary>
    public override IEnumerable<string> FindBreaches(HeadlessGame game) =>
        [
            .. All<ConfigAsset>().SelectMany(asset => FaultsOf(asset, asset.AssetName)),
            .. All<SceneObject>()
                .SelectMany(template =>
                    template
                        .GetAllInChildren<Component>(includeInactive: true)
                        .SelectMany(part => FaultsOf(part, template.Name))
                ),
        ];

    /// <summary>
    /// Only public fields are read; null and empty texts are skipped. The lookup uses the exact
    /// runtime type, so a class derived from UpgradeConfig would not find the entry for description
    /// and would be checked with no arguments.
    /// </summary>
    private static IEnumerable<string> FaultsOf(object owner, string assetName) =>
        from field in owner.GetType().GetFields()
        let text = field.GetValue(owner) as LocalizedString
        where text is { IsEmpty: false }
        let fault = Texts.FindFault(text, Arguments.GetValueOrDefault((owner.GetType(), field.Name), []))
        where fault is not null
        select $"{assetName}: {fault}";
}
