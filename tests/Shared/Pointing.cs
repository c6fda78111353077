namespace Kestrix.Testing;

using Kestrix.Engine.UI;

/// <summary>Plays the player's finger, through the same queue as the window's input.</summary>
public static class Pointing
{
    extension(TestEngine test)
    {
        public void Point(PointerPhase phase, Vector2 pixel, int id = 0)
        {
            Input.Post(new PointerChanged(id, phase, pixel));
            test.Step();
        }

        /// <summary>Goes down and comes up on the element's centre within one frame.</summary>
        public void Click(SceneObject element)
        {
            var pixel = element.Layout.DisplayRect.Center;
            Input.Post(new PointerChanged(0, PointerPhase.Down, pixel));
            test.Point(PointerPhase.Up, pixel);
        }
    }
}
