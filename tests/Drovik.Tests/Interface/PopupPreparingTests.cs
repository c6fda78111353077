/*
 * Has all popups prepared during boot, then checks that each asset is loaded and that no popup
 * remains under a canvas closed to pointers.
 */
namespace Drovik.Tests.Interface;

using Kestrix.Engine.UI;
using Kestrix.Systems.ScreenFlow;

public sealed class PopupPreparingTests
{
    [Fact]
    public void Every_popup_of_the_game_is_ready_when_the_boot_ends_and_no_unseen_copy_is_left()
    {
        // The hook is added in prepare, because the flow starts during the boot that follows.
        using var game = TestGame.Start(prepare: _ =>
            ScreenFlow.Started.Add(flow => Wait.For(flow.PreparePopups()).AsTask())
        );

        var flow = ScreenFlow.Instance!;
        Assert.True(flow.IsPreparingOver);
        Assert.All(flow.Config.Popups, popup => Assert.True(popup.AssetLoaderConfig.IsLoaded, popup.AssetName));
        Assert.DoesNotContain(
            Scene.FindAll<PopupBase>(includeInactive: true),
            view => view.SceneObject.GetInParents<Canvas>() is { ReceivesPointers: false }
        );
    }
}
