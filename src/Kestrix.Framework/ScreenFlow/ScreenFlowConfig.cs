namespace Kestrix.Systems.ScreenFlow;

using Kestrix.Engine.UI;

public sealed class ScreenFlowConfig : ConfigAsset
{
    public ScreenConfig[] Screens = [];
    public PopupConfig[] Popups = [];

    /// <summary>The template of popup canvases. Without one they copy the navigation's own canvas.</summary>
    public Canvas? OverridePopupCanvasPrefab;

    internal IEnumerable<UIEntityBaseConfig> Entities => [.. Screens, .. Popups];
}
