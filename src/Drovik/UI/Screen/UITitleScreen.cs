namespace Drovik.UI.Screen;

using Kestrix.Systems.ScreenFlow;

/// <summary>
/// The start screen, which the HUD replaces. It comes and goes without taking a frame, so that the HUD's request,
/// which is not queued, finds the navigation idle.
/// </summary>
public sealed class UITitleScreen : ScreenBase
{
    public override IEnumerator<Wait> Show(object? args)
    {
        yield break;
    }

    public override IEnumerator<Wait> Hide(object? args)
    {
        yield break;
    }
}
