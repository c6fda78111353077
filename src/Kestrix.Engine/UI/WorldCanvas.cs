namespace Kestrix.Engine.UI;

using Kestrix.Engine.Cameras;

/// <summary>
/// A canvas that hangs over its object's place in the world, facing the player at the size of any other UI. It lies
/// under the other canvases and lets pointers through.
/// </summary>
public sealed class WorldCanvas : Canvas
{
    private const int UnderOtherCanvases = -100;

    public WorldCanvas() => (SortingOrder, ReceivesPointers) = (UnderOtherCanvases, false);

    internal override Vector2? Origin =>
        Camera.Main?.WorldToScreen(Transform.Position) is { Z: > 0 } point ? point.AsVector2() : null;

    private protected override void Fit() =>
        Layout.Resize(new Vector2(Layout.PreferredWidth, Layout.PreferredHeight(Layout.PreferredWidth)));
}
