namespace Drovik.Playtest.Play;

using Kestrix.Engine.UI;
using Kestrix.Systems.ScreenFlow;

/// <summary>Clicks at a person's pace, and closes whatever pops up unasked.</summary>
public sealed class Hands(HeadlessGame game)
{
    private const double SecondsPerClick = 0.8;
    private const double SecondsToOpen = 0.2;
    private const int Attempts = 2;
    private const int MostWheelNotches = 50;

    /// <summary>Presses a button outside any popup, and returns the popup that it opens.</summary>
    public T Open<T>(Button button)
        where T : PopupBase
    {
        // A prompt that pops up at the same moment covers the popup, or has the navigation drop it.
        for (var attempt = 0; attempt < Attempts; attempt++)
        {
            Press(button);
            game.Run(SecondsToOpen);
            if (game.TopPopup is T popup)
            {
                return popup;
            }
        }

        throw new PlaytestException($"{button.SceneObject.Name} does not open {typeof(T).Name}.");
    }

    public void Close(PopupBase popup)
    {
        Press(popup.ButtonNamed("Close"));
        game.RunUntil(() => game.TopPopup != popup, goal: $"closing {popup.GetType().Name}");
    }

    public void Press(Button button)
    {
        var popup = button.SceneObject.GetInParents<PopupBase>();
        game.Run(SecondsPerClick);
        do
        {
            ClearTheView(popup);
            ScrollTo(button);
            WaitUntilAtRest(button.SceneObject.Layout);

            // A prompt covers the screen a frame before it is on the stack.
            game.AwaitNavigation();
        } while (game.TopPopup is { } prompt && prompt != popup);

        game.ClickInPlace(button.SceneObject);
    }

    /// <summary>Closes the prompts over the popup, or over the world, and sits out a camera show.</summary>
    public void ClearTheView(PopupBase? popup)
    {
        while (game.TopPopup is { } prompt && prompt != popup)
        {
            // A popup that is on its way in or out has settled by then.
            game.Hold(Vector2.Zero, SecondsPerClick);
            if (game.TopPopup == prompt)
            {
                Close(prompt);
            }
        }

        if (popup is null && !game.Creature.CanMove)
        {
            game.RunUntil(() => game.Creature.CanMove, withinSeconds: 30);
            game.Run(SecondsPerClick);
            ClearTheView(popup);
        }
    }

    // A button that floats over a structure is off screen during a camera show, and slides back in after it.
    private void WaitUntilAtRest(LayoutRect element)
    {
        var before = Vector2.NegativeInfinity;
        game.RunUntil(IsAtRest, play: () => before = element.DisplayRect.Center);

        bool IsAtRest() =>
            Display.SafeArea.Contains(before) && Vector2.Distance(before, element.DisplayRect.Center) < 1;
    }

    private void ScrollTo(Component element)
    {
        var list = element.SceneObject.GetInParents<ScrollView>();
        for (var notch = 0; list is not null && notch < MostWheelNotches; notch++)
        {
            var (view, middle) = (list.Layout.DisplayRect, element.SceneObject.Layout.DisplayRect.Center);
            if (view.Contains(middle))
            {
                return;
            }

            game.Post(new WheelTurned(view.Center, MathF.Sign(middle.Y - view.Center.Y)));
        }
    }
}
