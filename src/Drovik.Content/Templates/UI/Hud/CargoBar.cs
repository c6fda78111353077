/*
 * Builds the cargo display at the foot of the HUD and connects its parts to the GameUIScreen it is
 * given. Build makes the UICargoBar, fills its fields while the tree is put together, and attaches
 * it to the finished column. Load is the template for one resource entry.
 */
namespace Drovik.Content.Templates.UI.Hud;

using Drovik.UI.Components;
using Drovik.UI.Screen;
using Kestrix.Engine.UI;
using static Kestrix.Engine.UI.Elements;
using static Theme;

/// <summary>The cargo's bar, with what it holds and the notice that the next catch does not fit stacked above it.</summary>
internal static class CargoBar
{
    /// <summary>
    /// The view must already have its TwoButtonHoldCheck, because the button on the cargo icon is
    /// written into it as Button2.
    /// </summary>
    public static SceneObject Build(GameUIScreen view)
    {
        // Made before the column, since the out arguments below write straight into its fields.
        var bar = view.UICargoBar = new UICargoBar
        {
            CargoTextLocalization = new("Hud.Cargo"),
            CargoResourcePrefab = Template.Of<UICargoResource>(Load),
        };
        return Column(
                RedRibbon(Strong("Hud.NoRoom", 20))
                    .With(new UINoCargoSpaceNotification(disableDelay: 1.2f), out view.NoCargoSpaceNotification)
                    .Inactive(),
                Grid().Spaced(6).As(out bar.CargoResourcesList).Untouchable(),
                Bar(out bar.MaskImage, Palette.Violet, 40, Strong().Exposing(out bar.CargoText))
                    .Sized(290, 40)
                    .Holding(
                        Picture("CargoIcon", 62)
                            .Anchored(Anchor.Left, -40, 2)
                            .With(new Button(), out view.TwoButtonHoldCheck.Button2)
                    )
            )
            .Named("Cargo")
            .Spaced(8)
            .Sized(370)
            .With(bar);
    }

    private static SceneObject RedRibbon(SceneObject text) =>
        Ribbon(text, Palette.Red).Sized(0, 48).Untouchable().PoppingIn();

    /// <summary>
    /// The pill's icon and amount are written into a new row, which is then attached to that same
    /// pill.
    /// </summary>
    private static SceneObject Load()
    {
        var row = new UICargoResource();
        return Pill(PriceTag(out row.Resource, out row.Amount, 18)).Padded(new Insets(8, 2, 12, 2)).With(row);
    }
}
