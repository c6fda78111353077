namespace Kestrix.Systems.ScreenFlow;

/// <summary>A popup view that is placed in the scene instead of being made from a template.</summary>
public sealed class PopupInScene
{
    public PopupConfig Config = null!;
    public PopupBase PopupInstance = null!;
}
