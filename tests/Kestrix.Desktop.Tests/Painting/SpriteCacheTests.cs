/*
 * Exercises `SpriteCache` with box sprites that differ in height and tint. The tests act as the
 * painter: `BeginFrame` separates frames, and `ImageOf` shows a sprite in the current one. Whether
 * a sprite was kept or made anew is read from the identity of the returned image, and memory use
 * from `Pixels`.
 */
namespace Kestrix.Desktop.Tests.Painting;

using Kestrix.Desktop.Painting;
using Kestrix.Engine.UI;

public sealed class SpriteCacheTests
{
    private static readonly Box Panel = new(new Color(0.2f, 0.4f, 0.6f), Radius: 12);

    [Fact]
    public void A_view_seen_now_and_then_keeps_its_sprites_while_a_tweened_colour_churns_within_the_budget()
    {
        using var cache = new SpriteCache<BoxSprite>();
        var popup = Sprite(height: 900, tint: Color.White);
        var hud = Sprite(height: 40, tint: Color.White);
        var shownTwice = cache.ImageOf(popup);
        // The popup is shown in two frames, the first step of the colour in only one. That
        // difference decides which of them survives the churn below.
        cache.BeginFrame();
        cache.ImageOf(popup);
        var firstStep = cache.ImageOf(Sprite(height: 900, tint: Shade(0)));

        // Each frame shows the HUD and one step of a colour that is never shown again: far more than the budget.
        var steps = 20_000;
        var mostHeld = 0L;
        for (var step = 1; step <= steps; step++)
        {
            cache.BeginFrame();
            cache.ImageOf(hud);
            cache.ImageOf(Sprite(height: 900, tint: Shade(step)));
            mostHeld = Math.Max(mostHeld, cache.Pixels);
        }

        Assert.True(steps * Sprite(900, Shade(1)).Size.Width * 902L > 10 * SpriteCache<BoxSprite>.PixelBudget);
        // The lower limit makes sure the cache really fills up, so that sprites have to be
        // dropped; the upper one allows a slight overshoot.
        Assert.InRange(mostHeld, SpriteCache<BoxSprite>.PixelBudget / 2, SpriteCache<BoxSprite>.PixelBudget * 1.01);
        Assert.Same(shownTwice, cache.ImageOf(popup));
        Assert.NotSame(firstStep, cache.ImageOf(Sprite(height: 900, tint: Shade(0))));
    }

    [Fact]
    public void A_foreseen_sprite_is_made_once_and_kept_whether_or_not_it_is_shown()
    {
        using var cache = new SpriteCache<BoxSprite>();
        var (shown, passed) = (Sprite(height: 300, tint: Color.White), Sprite(height: 200, tint: Color.White));
        var standIn = cache.Foresee(shown);
        Assert.Same(standIn, cache.Foresee(passed));
        Assert.Same(standIn, cache.Foresee(shown));

        var image = cache.ImageOf(shown);
        Assert.Equal((shown.Size.Width, shown.Size.Height), (image.Width, image.Height));
        cache.BeginFrame();
        var pixels = cache.Pixels;
        // `passed` has not been shown yet, but already counts towards the pixels.
        Assert.Equal(shown.Size.Width * shown.Size.Height + passed.Size.Width * passed.Size.Height, pixels);
        Assert.Same(image, cache.ImageOf(shown));
        cache.ImageOf(passed);
        Assert.Equal(pixels, cache.Pixels);
    }

    private static BoxSprite Sprite(int height, Color tint) => new(Panel, height, Radius: 12, Density: 1, tint);

    /// <summary>
    /// Spreads the step over green and blue, so the tints differ for all 20,000 steps: step 300
    /// gives 44 / 255 and 1 / 255.
    /// </summary>
    private static Color Shade(int step) => new(1, step % 256 / 255f, step / 256 / 255f);
}
