/*
 * Boots a game at a wide and a tall size, requires a clean layout with the store open, then spoils
 * four HUD elements and requires every kind of blemish to turn up.
 */
namespace Drovik.Tests.Interface;

using Drovik.Testing.Layout;
using Kestrix.Engine.UI;

public sealed class LayoutInspectorTests
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(540, 960)]
    public void Each_kind_of_blemish_is_found_but_not_what_a_list_has_scrolled_away(int width, int height)
    {
        using var game = TestGame.Start();
        Display.Resize(new Vector2(width, height));
        game.Click(game.Hud.StoreButton);
        game.Run(1);
        Assert.Empty(LayoutInspector.Inspect());

        game.Hud.UICargoBar.CargoText.Text = new string('W', 60);
        game.Hud.XpBar.SceneObject.Transform.LocalScale = new Vector3(0.7f);
        game.Hud.SettingsButton.SceneObject.Anchored(Anchor.Right, 40, 0);
        game.Hud.InventoryButton.SceneObject.Anchored(Anchor.Center);
        game.Step();

        // Both sides ascend by enum value and Distinct drops repeats, so a kind that goes unfound
        // fails, but several finds of one kind do not.
        Assert.Equal(
            Enum.GetValues<BlemishKind>(),
            LayoutInspector.Inspect().Select(blemish => blemish.Kind).Distinct().Order()
        );
    }
}
