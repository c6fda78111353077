/*
 * Opens each listed popup by its navigation name alone, with no arguments, and checks that it can
 * still be closed. Each case closes the popup twice within one game, first by its Close button and
 * then by the back key.
 */
namespace Drovik.Tests.Interface;

using Kestrix.Systems.ScreenFlow;
using static Drovik.Tests.Shop.Shopping;

public sealed class PopupClosingTests
{
    /// <summary>Every popup of the navigation, and whether it complains when it is opened without its arguments.</summary>
    public static TheoryData<string, bool> Popups =>
        new()
        {
            { "Store", true },
            { "SimpleTimedOffer", true },
            { "MultiTimedOffer", true },
            { "StarterOffer", true },
            { "ShadowOffer", true },
            { "FillUpResourceOffer", false },
            { "AdOffer", false },
            { "CollectReward", false },
            { "GenericUpgrade", false },
            { "RankedResourceFarmUpgrade", false },
            { "Quest", false },
            { "Settings", false },
            { "RateUsPopup", false },
        };

    [Theory]
    [MemberData(nameof(Popups))]
    public void A_popup_closes_by_its_button_and_by_the_back_key_even_without_arguments(string name, bool complains)
    {
        using var game = Customer();
        // Both ways share one signature so that the loop can treat them alike; the back key
        // ignores the popup it is handed.
        Action<PopupBase>[] ways = [game.CloseByButton, _ => game.PressBack()];

        foreach (var close in ways)
        {
            ScreenFlow.Instance?.SendTrigger(name, enqueue: true);
            game.Settle();
            close(Assert.IsAssignableFrom<PopupBase>(game.TopPopup));
            game.Step(5);

            Assert.Null(game.TopPopup);
            if (complains)
            {
                // The popup is opened anew for each way of closing, so the complaint is due once
                // per pass.
                game.Log.Expect(LogLevel.Error, "Show method received incorrect argument format.");
            }
        }
    }
}
