namespace Drovik.Playtest.Play;

using Kestrix.Engine.UI;
using Kestrix.Systems.ScreenFlow;

/// <summary>
/// Clicks at a person's pace, and closes whatever pops up unasked. Given a hand's scatter, it clicks near a button's
/// middle rather than on it, so that it misses a small button now and then, and tries again once it sees the miss.
/// </summary>
public sealed class Hands(HeadlessGame game, Dice? scatter = null)
{
    /// <summary>The spread of a click round the point aimed at, in pixels of a display 720 high.</summary>
    private const float Scatter = 10;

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

    /// <summary>The clicks that landed beside the button aimed at.</summary>
    public int Misses { get; private set; }

    public void Press(Button button)
    {
        var popup = button.SceneObject.GetInParents<PopupBase>();
        game.Run(SecondsPerClick);
        while (true)
        {
            do
            {
                ClearTheView(popup);
                ScrollTo(button);
                WaitUntilAtRest(button.SceneObject.Layout);

                // A prompt covers the screen a frame before it is on the stack.
                game.AwaitNavigation();
            } while (game.TopPopup is { } prompt && prompt != popup);

            if (scatter is null)
            {
                game.ClickInPlace(button.SceneObject);
                return;
            }

            if (ClickNear(button.SceneObject, scatter))
            {
                return;
            }

            // Whatever the miss landed on happens; nothing that was meant to does, and that takes a moment to see.
            Misses++;
            game.Run(scatter.Reaction());
        }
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

    /// <summary>Clicks where the hand lands when it aims at the element's middle.</summary>
    /// <returns>Whether it landed on the element.</returns>
    private bool ClickNear(SceneObject element, Dice hand)
    {
        var middle = element.Layout.DisplayRect.Center;
        if (!Display.SafeArea.Contains(middle) || !IsOn(element, middle))
        {
            // Says what covers it.
            game.ClickInPlace(element);
        }

        var landing =
            middle + Scatter * Display.Size.Y / Display.DefaultSize.Y * new Vector2(hand.Normal(), hand.Normal());
        var isOn = Display.SafeArea.Contains(landing) && IsOn(element, landing);
        game.ClickAt(landing);
        return isOn;
    }

    private static bool IsOn(SceneObject element, Vector2 pixel)
    {
        for (var part = Canvases.HitAt(pixel)?.SceneObject.Transform; part is not null; part = part.Parent)
        {
            if (part.SceneObject == element)
            {
                return true;
            }
        }

        return false;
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
