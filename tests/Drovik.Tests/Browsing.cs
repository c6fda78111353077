namespace Drovik.Tests;

using Kestrix.Engine.UI;
using Kestrix.Systems.ScreenFlow;

/// <summary>Opens and closes popups as a player does.</summary>
internal static class Browsing
{
    extension(TestGame game)
    {
        /// <summary>Closes the offers that open by themselves at boot.</summary>
        public void DismissPopups()
        {
            game.Settle();
            game.ClosePopups();
        }

        /// <summary>Clicks a button, and returns the popup that is then on top.</summary>
        public T OpenBy<T>(Component button)
        {
            game.Click(button);
            game.Settle();
            return Assert.IsAssignableFrom<T>(game.TopPopup);
        }

        /// <summary>Walks up to a structure, and clicks the button that floats over it.</summary>
        public T OpenAt<T>(Component structure, float distance)
        {
            game.WalkTo(structure, within: distance);
            game.Run(1);
            return game.OpenBy<T>(Assert.IsType<Button>(game.ButtonOver(structure)));
        }

        public void CloseByButton(PopupBase popup)
        {
            game.Click(popup.ButtonNamed("Close"));
            game.Settle();
        }
    }
}
