/*
 * Each rule pairs a predicate with the text that is reported for an asset when the predicate is
 * false. The screen rule reads one named asset, while the popup rules run over the popup configs.
 */
namespace Drovik.Tests.ContentRules;

using Drovik.UI;
using Kestrix.Systems.ScreenFlow;

public sealed class PopupRules : ContentRule
{
    public override IEnumerable<string> FindBreaches(HeadlessGame game) =>
        [
            .. Each(
                [game.Asset<ScreenConfig>(DrovikUI.GAME_U_I)],
                hud =>
                    hud
                        is {
                            // The three settings must hold together, because the pattern fails as
                            // soon as one of them differs.
                            AllowPopups: true,
                            AllowStackablePopups: true,
                            BackKeyBehaviour: BackKeyBehaviour.CloseFirstPopup
                        },
                "must stack popups, and close the top one on the back key"
            ),
            .. Each<PopupConfig>(popup => !popup.AssetLoaderConfig.IsInScene, "is not made anew for each opening"),
            .. Each<PopupConfig>(
                popup => popup.GoingBackgroundBehaviour == PopupGoingBackgroundBehaviour.DontHide,
                "hides under another popup, which unbinds it from its controller"
            ),
        ];
}
