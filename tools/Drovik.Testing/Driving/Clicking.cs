namespace Drovik.Testing;

using Kestrix.Engine.UI;

public static class Clicking
{
    private const int Mouse = 0;

    extension(HeadlessGame game)
    {
        public void Click(Component element) => game.Click(element.SceneObject);

        /// <summary>Scrolls the element into view, and presses and lifts the pointer on its middle.</summary>
        /// <exception cref="PlaytestException">It is hidden, covered or off screen.</exception>
        public void Click(SceneObject element)
        {
            element.GetInParents<ScrollView>()?.Reveal(element.Layout);
            game.Step();
            game.ClickInPlace(element);
        }

        /// <summary>Clicks the element where it is now, without scrolling.</summary>
        /// <exception cref="PlaytestException">It is hidden, covered or off screen.</exception>
        public void ClickInPlace(SceneObject element)
        {
            var middle = element.Layout.DisplayRect.Center;
            var hit = Canvases.HitAt(middle)?.SceneObject;
            if (!Display.SafeArea.Contains(middle) || !IsWithin(hit?.Transform, element))
            {
                throw new PlaytestException(
                    $"{element.Name} cannot be clicked: {hit?.Name ?? "nothing"} is at {middle}."
                );
            }

            game.ClickAt(middle);
        }

        public void ClickAt(Vector2 pixel)
        {
            game.Post(new PointerChanged(Mouse, PointerPhase.Down, pixel));
            game.Post(new PointerChanged(Mouse, PointerPhase.Up, pixel));
        }

        public void PressBack() => game.Post(new KeyPressed(Key.Back));

        /// <summary>Steps the frame that takes the event.</summary>
        public void Post(InputEvent inputEvent)
        {
            Input.Post(inputEvent);
            game.Step();
        }
    }

    private static bool IsWithin(Transform? part, SceneObject whole) =>
        part is not null && (part.SceneObject == whole || IsWithin(part.Parent, whole));
}
