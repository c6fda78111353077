namespace Drovik.Playtest.Play;

using System.Runtime.CompilerServices;
using Drovik.Entities.Npc;
using Kestrix.Engine.UI;
using Kestrix.Systems.ScreenFlow;

/// <summary>Steers and clicks at a person's pace, and closes whatever pops up unasked.</summary>
public sealed class Hands(HeadlessGame game)
{
    private const double SecondsPerClick = 0.8;
    private const double SecondsToOpen = 0.2;
    private const double LongestWalkSeconds = 120;
    private const double LongestHuntSeconds = 45;
    private const float ClearOfNest = 6;
    private const int Attempts = 2;
    private const int MostWheelNotches = 50;

    private static PopupBase? TopPopup => ScreenFlow.Instance?.CurrentPopupInstance;

    public void WalkTo(Vector3 place, float within = 1)
    {
        var navigator = new Navigator(game.Creature.Actor);
        SteerUntil(() => navigator.DistanceTo(place) <= within, () => navigator.HeadFor(place), $"walking to {place}");
    }

    /// <summary>Hunts until the cargo is full, the condition holds or it is time to think again.</summary>
    /// <returns>Whether the cargo is full.</returns>
    public bool Hunt(Func<Npc, bool> isWanted, Func<bool>? until = null)
    {
        var hunter = new Hunter(game, isWanted);
        var endsAt = Time.Elapsed + LongestHuntSeconds;
        SteerUntil(() => hunter.IsFull() || until?.Invoke() == true || Time.Elapsed > endsAt, hunter.Chase);
        return hunter.IsFull();
    }

    /// <summary>Walks into the nearest nest. Only an arrival unloads, so from inside one it first walks out.</summary>
    public void Unload()
    {
        var nest = game.NearestNest;
        if (Vector2.Distance(game.Creature.Actor.Position.XZ(), nest.XZ()) < ClearOfNest)
        {
            WalkTo(nest + ClearOfNest * Vector3.UnitZ);
        }

        WalkTo(nest);
    }

    /// <summary>Walks up to a structure until its button floats over it.</summary>
    public Button Approach(Component structure)
    {
        var navigator = new Navigator(game.Creature.Actor);
        void Walk() => navigator.HeadFor(structure.Transform.Position);

        SteerUntil(() => game.ButtonOver(structure) is not null, Walk, $"a button over {structure.SceneObject.Name}");
        return game.ButtonOver(structure) ?? Approach(structure);
    }

    /// <summary>Presses a button outside any popup, and returns the popup that it opens.</summary>
    public T Open<T>(Button button)
        where T : PopupBase
    {
        // A prompt that pops up at the same moment covers the popup, or has the navigation drop it.
        for (var attempt = 0; attempt < Attempts; attempt++)
        {
            Press(button);
            game.Run(SecondsToOpen);
            if (TopPopup is T popup)
            {
                return popup;
            }
        }

        throw new PlaytestException($"{button.SceneObject.Name} does not open {typeof(T).Name}.");
    }

    public void Close(PopupBase popup)
    {
        Press(popup.SceneObject.GetAllInChildren<Button>().First(button => button.SceneObject.Name == "Close"));
        game.RunUntil(() => TopPopup != popup, goal: $"closing {popup.GetType().Name}");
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
        } while (TopPopup is { } prompt && prompt != popup);

        game.ClickInPlace(button.SceneObject);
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

    private void SteerUntil(
        Func<bool> condition,
        Action steer,
        [CallerArgumentExpression(nameof(condition))] string goal = ""
    )
    {
        game.RunUntil(
            condition,
            LongestWalkSeconds,
            () =>
            {
                ClearTheView(popup: null);
                steer();
            },
            goal
        );
        game.StandStill();
    }

    /// <summary>Closes the prompts over the popup, or over the world, and sits out a camera show.</summary>
    private void ClearTheView(PopupBase? popup)
    {
        while (TopPopup is { } prompt && prompt != popup)
        {
            // A popup that is on its way in or out has settled by then.
            game.Hold(Vector2.Zero, SecondsPerClick);
            if (TopPopup == prompt)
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
}
