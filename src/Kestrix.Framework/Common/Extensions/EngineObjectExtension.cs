namespace Kestrix;

using Kestrix.Engine.Animation;
using Kestrix.Engine.UI;

public static partial class EngineObjectExtension
{
    /// <summary>Sets a slider, a toggle or an input field without telling its listeners.</summary>
    public static void SetValue<T>(this ValueControl<T> instance, T value) => instance.SetSilently(value);

    /// <summary>The element's size in the world, placed at its top-left corner.</summary>
    public static Rect RectWorld(this LayoutRect rectTransform)
    {
        var corners = rectTransform.WorldCorners();
        var (bottomLeft, topLeft, topRight) = (corners[0], corners[1], corners[2]);
        var size = new Vector2(topRight.X - topLeft.X, topLeft.Y - bottomLeft.Y);
        return new Rect(topLeft.AsVector2(), Vector2.Abs(size));
    }

    /// <summary>Plays the clip from its start, or turns it round where it is when it is playing.</summary>
    public static bool PlayForward(this ClipPlayer animation, string name) => Play(animation, name, speed: 1, from: 0);

    /// <summary>Plays the clip from its end, or turns it round where it is when it is playing.</summary>
    public static bool PlayBackward(this ClipPlayer animation, string name) =>
        Play(animation, name, speed: -1, from: 1);

    private static bool Play(ClipPlayer animation, string name, float speed, float from)
    {
        var state = animation.StateOf(name);
        state?.Speed = speed;
        if (!animation.IsPlaying)
        {
            state?.NormalizedTime = from;
        }

        return animation.Play(name);
    }
}
