namespace Drovik.Testing;

using Drovik.UI.Screen;
using Kestrix.Engine.UI;
using Kestrix.Systems.ScreenFlow;
using Kestrix.UI;

/// <summary>Finds what is on screen. No frame passes.</summary>
public static class Looking
{
    extension(HeadlessGame game)
    {
        public GameUIScreen Hud =>
            ScreenFlow.Instance?.CurrentScreenInstance as GameUIScreen
            ?? throw new PlaytestException("The HUD is not showing.");

        public PopupBase? TopPopup => ScreenFlow.Instance?.CurrentPopupInstance;

        public int OpenPopups => ScreenFlow.Instance?.PopupStackCount ?? 0;

        /// <summary>Whether no screen or popup is on its way in or out.</summary>
        public bool IsNavigationIdle => ScreenFlow.Instance is { IsTransiting: false };

        /// <summary>The widget that floats over a structure now.</summary>
        public SceneObject? WidgetOver(Component structure) =>
            Scene.FindAll<UIFollowTransform>().Find(widget => widget.Target == structure.Transform)?.SceneObject;

        public Button? ButtonOver(Component structure) => game.WidgetOver(structure)?.GetInChildren<Button>();
    }

    extension(Component view)
    {
        public string[] ShownTexts => [.. view.SceneObject.GetAllInChildren<Label>().Select(label => label.Text)];

        /// <summary>Also finds a button on a page that is not showing.</summary>
        public Button ButtonNamed(string name) =>
            view.OnlyButton(button => button.SceneObject.Name == name, $"named {name}", includeInactive: true);

        public Button ButtonSaying(string text) =>
            view.OnlyButton(
                button => button.SceneObject.GetInChildren<Label>()?.Text == text,
                $"saying {text}",
                includeInactive: false
            );

        private Button OnlyButton(Func<Button, bool> isWanted, string description, bool includeInactive) =>
            view.SceneObject.GetAllInChildren<Button>(includeInactive).Where(isWanted).ToList() is [var button]
                ? button
                : throw new PlaytestException($"{view.SceneObject.Name} has not exactly one button {description}.");
    }
}
