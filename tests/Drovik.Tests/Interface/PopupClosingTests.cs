namespace Drovik.Tests.Interface;

using Kestrix.Systems.ScreenFlow;
using static Drovik.Tests.Shop.Shopping;

public sealed class PopupClosingTests
{
    [Theory]
    [InlineData("Store", true)]
    [InlineData("SimpleTimedOffer", true)]
    [InlineData("MultiTimedOffer", true)]
    [InlineData("StarterOffer", true)]
    [InlineData("ShadowOffer", true)]
    [InlineData("FillUpResourceOffer", false)]
    [InlineData("AdOffer", false)]
    [InlineData("CollectReward", false)]
    [InlineData("GenericUpgrade", false)]
    [InlineData("RankedResourceFarmUpgrade", false)]
    [InlineData("Quest", false)]
    [InlineData("Settings", false)]
    [InlineData("RateUsPopup", false)]
    public void A_popup_closes_by_its_button_and_by_the_back_key_even_without_arguments(string name, bool complains)
    {
        using var game = Customer();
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
                game.Log.Expect(LogLevel.Error, "Show method received incorrect argument format.");
            }
        }
    }
}
