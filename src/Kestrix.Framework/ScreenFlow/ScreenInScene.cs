namespace Kestrix.Systems.ScreenFlow;

/// <summary>A screen view that is placed in the scene instead of being made from a template.</summary>
public sealed class ScreenInScene
{
    public ScreenConfig Config = null!;
    public ScreenBase ScreenInstance = null!;
}
