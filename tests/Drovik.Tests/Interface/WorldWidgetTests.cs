/*
 * Checks where a banner that follows a point in the world ends up on the screen. The first test
 * aims the banner at something that it must not cover, proves that it would cover it, lets the
 * game run and requires it to have moved clear, though not far. The second puts the target out of
 * sight and requires the banner to stay out with it. Both place the target by casting a ray from a
 * screen point to the ground.
 */
namespace Drovik.Tests.Interface;

using Drovik.Core.Camera;
using Drovik.Player.PlayerResources;
using Drovik.Testing.Layout;
using Drovik.UI.Components;
using Kestrix.Engine.Cameras;
using Kestrix.Engine.UI;
using Kestrix.UI;

public sealed class WorldWidgetTests
{
    /// <summary>
    /// Pairs each of two screen shapes with each of five obstructions, which makes ten cases.
    /// </summary>
    public static TheoryData<int, int, string> Obstructions()
    {
        var data = new TheoryData<int, int, string>();
        foreach (var (width, height) in new[] { (1280, 720), (720, 1280) })
        {
            foreach (var obstruction in new[] { "meat", "creature", "cargo", "store", "left edge" })
            {
                data.Add(width, height, obstruction);
            }
        }

        return data;
    }

    /// <summary>A gate's banner whose target puts it on something that it must not cover is moved off it.</summary>
    [Theory]
    [MemberData(nameof(Obstructions))]
    public void A_widget_over_the_world_covers_neither_the_creature_nor_the_screens_own_elements_nor_leaves_the_screen(
        int width,
        int height,
        string obstruction
    )
    {
        using var game = TestGame.Start();
        Display.Resize(new Vector2(width, height));
        game.Step();
        var camera = game.Service<ICameraService>();
        // The last case, the left edge, has no element to cover, so a spot of one pixel at half
        // height stands in for it.
        var covered = obstruction switch
        {
            "meat" => game.Hud.ResourcesInHud.GetDisplay(PlayerResourceName.RedMeat)!.SceneObject.Layout.DisplayRect,
            "cargo" => game.Hud.UICargoBar.SceneObject.Layout.DisplayRect,
            "store" => game.Hud.StoreButton.SceneObject.Layout.DisplayRect,
            "creature" => game.Creature.Actor.SceneObject.Get<KeptClear>()!.Area!.Value,
            _ => new Rect(new Vector2(0, height / 2f), new Vector2(1, 1)),
        };

        // Aimed so that, over its target, the banner's middle lies on the middle of what it must not cover.
        var target = new SceneObject("Target");
        var widget = camera.PlaceWorldWidget(game.Asset<UIFollowTransform>("LevelGateWidget"), target.Transform);
        game.Settle();
        // How far the banner's middle lies from its target on the screen, in pixels. With a lift
        // of (0, -40), a middle wanted at (600, 300) means aiming the target at (600, 340).
        var lift =
            widget.SceneObject.Layout.DisplayRect.Center
            - Camera.Main!.WorldToScreen(target.Transform.Position).AsVector2();
        var ray = Camera.Main.ScreenToRay(covered.Center - lift);
        // Finds where the ray meets height zero. From a height of 10 with a direction of -0.5 in
        // Y, that is 20 along the ray.
        target.Transform.Position = ray.PointAt(-ray.Origin.Y / ray.Direction.Y);
        // Puts the banner straight over the moved target, so that its rectangle can be read before
        // the game shifts it aside.
        widget.Follow();
        var overTarget = widget.SceneObject.Layout.DisplayRect;
        // Proves that the aim worked; otherwise the test could pass without anything to avoid. At
        // the left edge it is enough that the banner sticks out.
        Assert.True(overTarget.Contains(covered.Center) || overTarget.Min.X < 0);

        game.Run(1);

        var place = widget.SceneObject.Layout.DisplayRect;
        // The size of the common area, which is real only if both sides are positive. Spans of 100
        // to 300 and 250 to 400 share 50, while spans that just touch share 0 and are allowed.
        var shared = Vector2.Min(place.Max, covered.Max) - Vector2.Max(place.Min, covered.Min);
        Assert.False(shared is { X: > 0, Y: > 0 }, $"{place} lies on {covered}");
        Assert.DoesNotContain(LayoutInspector.Inspect(), blemish => blemish.Kind == BlemishKind.Overlap);
        Assert.InRange(place.Min.X, 0, place.Max.X);
        Assert.InRange(place.Max.X, place.Min.X, width);
        // Length of a size is its diagonal, so the banner may move by less than two diagonals.
        // This rules out escaping to a far corner.
        Assert.True(Vector2.Distance(place.Center, overTarget.Center) < overTarget.Size.Length() * 2);
    }

    [Fact]
    public void A_widget_over_something_out_of_sight_is_not_pulled_onto_the_screen()
    {
        using var game = TestGame.Start();
        var target = new SceneObject("Target");
        // A point 150 pixels to the left of the screen, at half its height.
        var ray = Camera.Main!.ScreenToRay(new Vector2(-150, Display.Size.Y / 2));
        target.Transform.Position = ray.PointAt(-ray.Origin.Y / ray.Direction.Y);
        var widget = game.Service<ICameraService>()
            .PlaceWorldWidget(game.Asset<UIFollowTransform>("LevelGateWidget"), target.Transform);

        game.Run(1);

        Assert.True(widget.SceneObject.Layout.DisplayRect.Max.X < 0);
    }
}
