namespace Drovik.Tests.Interface;

using Drovik.Core.Camera;
using Drovik.Player.PlayerResources;
using Drovik.UI.Screen;
using Kestrix.Engine.UI;
using Kestrix.Systems.ScreenFlow;

/// <summary>What a player sees and opens.</summary>
internal static class Looking
{
    private const double PopInSeconds = 0.3;

    public static string[] TextsOf(Component view) =>
        [.. view.SceneObject.GetAllInChildren<Label>().Select(label => label.Text)];

    extension(TestGame game)
    {
        public GameUIScreen Hud => Assert.IsType<GameUIScreen>(ScreenFlow.Instance?.CurrentScreenInstance);

        public int OpenPopups => ScreenFlow.Instance?.PopupStackCount ?? 0;

        public void Give(PlayerResourceName resource, float amount) => game.Player.Add(game.Resource(resource), amount);

        public void Settle() => game.Run(PopInSeconds);

        /// <summary>Closes the offers that open by themselves at boot.</summary>
        public void DismissPopups()
        {
            game.Settle();
            game.RunUntil(() => game.OpenPopups == 0, play: game.PressBack);
        }

        /// <summary>Clicks a button, and returns the popup that is then on top.</summary>
        public T OpenBy<T>(Component button)
        {
            game.Click(button);
            game.Settle();
            return Assert.IsAssignableFrom<T>(ScreenFlow.Instance?.CurrentPopupInstance);
        }

        /// <summary>Walks up to a structure, and clicks the button that floats over it.</summary>
        public T OpenAt<T>(Component structure, float distance)
        {
            game.WalkTo(structure, within: distance);
            game.Run(1);
            var widgets = game.Service<ICameraService>().World3dCanvas.SceneObject;
            return game.OpenBy<T>(Assert.Single(widgets.GetAllInChildren<Button>()));
        }

        public void CloseByButton(PopupBase popup)
        {
            game.Click(
                popup.SceneObject.GetAllInChildren<Button>().Single(button => button.SceneObject.Name == "Close")
            );
            game.Settle();
        }
    }
}
