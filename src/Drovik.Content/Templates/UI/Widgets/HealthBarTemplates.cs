/*
 * Builds the floating health bar with a row for loot above it, and passes its parts and the
 * template for a loot entry to the view's constructor. Clearance.Body is left out of what it
 * avoids, so it may overlap the creature.
 */
namespace Drovik.Content.Templates.UI.Widgets;

using Drovik.UI.Components;
using Kestrix.Engine.UI;
using static Kestrix.Engine.UI.Elements;
using static Theme;

public static class HealthBarTemplates
{
    /// <summary>Small, because every person in a tentacle has one.</summary>
    [Template]
    public static SceneObject HealthBar() =>
        Column(
                Row().Spaced(6).AsTransform(out var loot),
                Bar(out var health, Palette.Red, 19, Strong(size: 14).Exposing(out Label percent)).Sized(64, 19)
            )
            .Named("HealthBar")
            .Untouchable()
            .Floating(height: 34, avoids: Clearance.Guide | Clearance.Hud)
            .With(new UINpcHealth(health, percent, Template.Of<UINpcInventoryEntry>(LootEntry), loot));

    private static SceneObject LootEntry() =>
        PriceTag(out var icon, out var amount, 15).Spaced(1).With(new UINpcInventoryEntry(icon, amount));
}
