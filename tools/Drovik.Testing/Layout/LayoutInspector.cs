namespace Drovik.Testing.Layout;

using Drovik.Core.Camera;
using Drovik.UI.Components;
using Kestrix.Engine.UI;
using Kestrix.UI;

/// <summary>Looks over every live text and control.</summary>
public static class LayoutInspector
{
    /// <summary>In pixels at 1280×720. It scales with the window, as everything on a canvas does.</summary>
    private const float SmallestText = 14;
    private const float Rounding = 0.05f;

    /// <summary>In pixels: edges that meet are not an overlap.</summary>
    private const float Touching = 0.5f;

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
            .. Overlaps(),
        ];
    }

    /// <summary>
    /// Of the screen's own buttons and counters, of the widgets that float over the world, and of each widget with what
    /// it keeps clear of, as the creature. During a camera show the widgets stay behind, and are not judged.
    /// </summary>
    private static IEnumerable<Blemish> Overlaps()
    {
        var kept = KeptClear.All.Where(element => element.IsLive).ToList();
        var hud = kept.Where(element => element.Kind == Clearance.Hud)
            .Select(element => (element.SceneObject, Area: element.Area!.Value))
            .ToList();
        for (var i = 0; i < hud.Count; i++)
        {
            for (var j = i + 1; j < hud.Count; j++)
            {
                if (AreOverlapping(hud[i].Area, hud[j].Area))
                {
                    yield return Overlap(hud[i].SceneObject, hud[j].SceneObject);
                }
            }
        }

        if (Scene.Find<CameraService>() is { State: not CameraState.Player })
        {
            yield break;
        }

        var widgets = Scene.FindAll<ElbowRoom>().Where(widget => widget.IsLive).ToList();
        for (var i = 0; i < widgets.Count; i++)
        {
            var area = widgets[i].SceneObject.Layout.DisplayRect;
            for (var j = i + 1; j < widgets.Count; j++)
            {
                if (AreOverlapping(area, widgets[j].SceneObject.Layout.DisplayRect))
                {
                    yield return Overlap(widgets[i].SceneObject, widgets[j].SceneObject);
                }
            }

            foreach (var other in kept)
            {
                if (widgets[i].Avoids.HasFlag(other.Kind) && other.Area is { } covered && AreOverlapping(area, covered))
                {
                    yield return Overlap(widgets[i].SceneObject, other.SceneObject);
                }
            }
        }
    }

    private static Blemish Overlap(SceneObject one, SceneObject other) =>
        new(BlemishKind.Overlap, $"{NameOf(one)} overlaps {NameOf(other)}");

    // Widgets and tiles are named after what they hold.
    private static string NameOf(SceneObject element) =>
        element.GetInChildren<Label>() is { Text.Length: > 0 } label
            ? $"{element.Name} \"{label.Text}\""
            : element.Name;

    private static bool AreOverlapping(Rect one, Rect other) =>
        Vector2.Min(one.Max, other.Max) - Vector2.Max(one.Min, other.Min) is { X: > Touching, Y: > Touching };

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
