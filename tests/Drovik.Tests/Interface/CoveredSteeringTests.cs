/*
 * Holds a movement key while something covers the world, and checks that the creature stands still
 * under the cover and after it until the key is let go and pressed again. Steering by zero stands
 * for letting go, and it needs a frame of its own to be noticed. One theory runs over the ad, the
 * purchase sheet and each popup; a separate test does the same for the loading screen.
 */
namespace Drovik.Tests.Interface;

using Drovik.Core;
using Drovik.UI.Popup.Controllers;
using Drovik.UI.Screen;
using Kestrix.Engine.UI;
using Kestrix.Systems.ScreenFlow;
using static Drovik.Tests.Shop.Shopping;

/// <summary>Whatever covers the world takes the keys, and gives them back once they are pressed anew.</summary>
public sealed class CoveredSteeringTests
{
    /// <summary>
    /// These two strings name cases in the switch that opens covers, and any other string is sent
    /// as a screen trigger, so neither may equal a popup's name. The ad's string is also the one it
    /// is loaded and shown by.
    /// </summary>
    private const string RewardedAd = "rewarded ad";
    private const string PurchaseSheet = "purchase sheet";

    /// <summary>Every popup, and the outside services' own screens; with whether it complains as it opens.</summary>
    public static TheoryData<string, bool> Covers
    {
        get
        {
            var covers = new TheoryData<string, bool> { { RewardedAd, false }, { PurchaseSheet, false } };
            // The rows are shared with the popup tests, so a popup added there is covered here as
            // well. Each row holds the name first and the complaint flag second.
            foreach (var popup in PopupClosingTests.Popups)
            {
                covers.Add((string)popup[0], (bool)popup[1]);
            }

            return covers;
        }
    }

    [Theory]
    [MemberData(nameof(Covers))]
    public void A_key_held_as_a_cover_comes_steers_nothing_under_it_nor_after_it_until_pressed_anew(
        string cover,
        bool complains
    )
    {
        using var game = Customer();
        var creature = game.Creature.Actor;
        Navigator.Steer(Vector2.UnitX);
        game.Run(0.5);

        Open(game, cover);
        // Measured only once the cover is open, since the creature may still glide while it opens.
        var covered = creature.Position;
        game.Run(1.5);
        Assert.True(Canvases.CoverWorld);
        Assert.Equal(0, Vector3.Distance(covered, creature.Position), 0.01f);

        game.PressBack();
        game.Step(5);
        Assert.False(Canvases.CoverWorld);
        var uncovered = creature.Position;
        // The key has been down since before the cover came, yet it must not count as a new press.
        game.Run(0.5);
        Assert.Equal(0, Vector3.Distance(uncovered, creature.Position), 0.01f);

        Navigator.Steer(Vector2.Zero);
        // Without this frame the game would see the key go from held to held, with no release
        // between.
        game.Step();
        Navigator.Steer(Vector2.UnitX);
        game.Run(0.5);
        Assert.True(
            creature.Position.X - uncovered.X > 1,
            $"The creature went from {uncovered} to {creature.Position}."
        );

        if (complains)
        {
            game.Log.Expect(LogLevel.Error, "Show method received incorrect argument format.");
        }
    }

    [Fact]
    public void Keys_held_through_the_loading_screen_steer_once_pressed_anew()
    {
        using var game = new TestGame();
        game.Launch();
        Navigator.Steer(Vector2.UnitX);
        // The key goes down while the loading screen is still up, and the run lasts until the game
        // has booted and that screen is gone.
        game.RunUntil(() => HeadlessGame.IsBooted && !Scene.Find<UILoadingScreen>().Exists(), withinSeconds: 60);
        game.Step();

        var shown = game.Creature.Actor.Position;
        game.Run(1);
        Assert.Equal(0, Vector3.Distance(shown, game.Creature.Actor.Position), 0.01f);

        Navigator.Steer(Vector2.Zero);
        game.Step();
        Navigator.Steer(Vector2.UnitX);
        game.Run(0.5);
        Assert.True(game.Creature.Actor.Position.X - shown.X > 1);
    }

    /// <summary>
    /// Opens the named cover and returns only when it really shows: the ad is playing, the sheet is
    /// up or a popup is on top. A failure to open therefore ends the test here, not in a later
    /// check of the position.
    /// </summary>
    private static void Open(TestGame game, string cover)
    {
        switch (cover)
        {
            case RewardedAd:
                // The ad gets two frames to load before it can be shown.
                game.Sandbox.Ads.Load(RewardedAd);
                game.Step(2);
                game.Sandbox.Ads.Show(RewardedAd);
                game.RunUntil(() => game.Sandbox.Ads.Playing is not null);
                break;
            case PurchaseSheet:
                game.Service<IIAPService>().Purchase(game.Row(StoreItem.HandfulCrystals).IAPItem);
                game.RunUntil(() => game.Sandbox.Store.Sheet is not null);
                break;
            default:
                ScreenFlow.Instance?.SendTrigger(cover, enqueue: true);
                game.Settle();
                Assert.NotNull(game.TopPopup);
                break;
        }

        game.Step();
    }
}
