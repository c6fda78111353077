/*
 * Turns the safe area into anchors at the start, then compares each frame and writes the layout
 * only when the area or the display size has changed.
 */
namespace Drovik.UI.Components;

using Kestrix.Engine.UI;

/// <summary>Keeps its element inside the part of the display that nothing covers.</summary>
public sealed class UISafeArea : Component
{
    private (Rect Area, Vector2 DisplaySize) applied;

    protected override void WhenStarted() => ApplySafeArea();

    protected override void Update() => ApplySafeArea();

    private void ApplySafeArea()
    {
        if (applied == (Display.SafeArea, Display.Size))
        {
            return;
        }

        applied = (Display.SafeArea, Display.Size);
        // Pixels become fractions of the display: a Min.Y of 100 on a display 2000 high gives
        // 0.05.
        SceneObject.Layout.AnchorMin = Display.SafeArea.Min / Display.Size;
        SceneObject.Layout.AnchorMax = Display.SafeArea.Max / Display.Size;
    }
}
