namespace Drovik.Testing.Layout;

using Drovik.Core.Camera;
using Kestrix.Engine.UI;
using Kestrix.UI;

/// <summary>Looks over every live text and control.</summary>
public static class LayoutInspector
{
    /// <summary>In pixels at 1280×720. It scales with the window, as everything on a canvas does.</summary>
    private const float SmallestText = 14;
    private const float Rounding = 0.05f;

    /// <summary>Call it between frames: within one, rows that are being replaced are live but have no layout.</summary>
    public static List<Blemish> Inspect()
    {
        Scene.FindAll<Canvas>().ForEach(canvas => canvas.LayOut());
        return
        [
            .. Scene.FindAll<Label>().Where(label => label is { IsLive: true, Text.Length: > 0 }).SelectMany(Inspect),
            .. Scene
                .FindAll<Control>()
                .Where(control => control.IsLive && IsOffScreen(control) && !IsLookedAwayFrom(control.SceneObject))
                .Select(control => new Blemish(
                    BlemishKind.ControlOffScreen,
                    $"{control.SceneObject.Name} is off screen"
                )),
        ];
    }

    private static IEnumerable<Blemish> Inspect(Label label)
    {
        if (label.IsClipped || (IsOffScreen(label) && !HangsInTheWorld(label.SceneObject)))
        {
            yield return new Blemish(BlemishKind.ClippedText, $"\"{label.Text}\" is clipped");
        }

        var windowScale = MathF.Min(Display.Size.X, Display.Size.Y) / Canvas.ReferenceSquare.Y;
        var size = label.Block.FontSize * label.Layout.DisplayRect.Size.Y / label.Layout.Size.Y / windowScale;
        if (size < SmallestText - Rounding)
        {
            yield return new Blemish(BlemishKind.SmallText, $"\"{label.Text}\" is {size:0.#} px high at 1280×720");
        }
    }

    // What is in a list can be scrolled to, so there it is the list that has to be on screen.
    private static bool IsOffScreen(UIComponent element)
    {
        var rect = (element.SceneObject.GetInParents<ScrollView>() ?? element).Layout.DisplayRect;
        var overhang = Vector2.Max(-rect.Min, rect.Max - Display.Size);
        return MathF.Max(overhang.X, overhang.Y) > Rounding;
    }

    // A camera show leaves the buttons that float over structures behind.
    private static bool IsLookedAwayFrom(SceneObject element) =>
        HangsInTheWorld(element) && Scene.Find<CameraService>() is { State: not CameraState.Player };

    private static bool HangsInTheWorld(SceneObject element) =>
        element.GetInParents<UIFollowTransform>() is not null || element.GetInParents<WorldCanvas>() is not null;
}
