namespace Drovik.Desktop;

using Drovik.Core;
using Drovik.UI.Screen;
using Kestrix.Desktop.Hosting;

internal static class StartWatch
{
    /// <summary>Logs the moment at which the player first sees the HUD. The start is timed by that line.</summary>
    public static void LogFirstHud(DesktopHost host)
    {
        var wasCovered = true;
        GameInitialization.WhenInitialized(() => host.Presented += Check);

        void Check()
        {
            if (!wasCovered && Scene.Find<GameUIScreen>() is not null)
            {
                host.Presented -= Check;
                Log.Info("[Launcher] -> The HUD is on screen.");
            }

            // The loading screen is destroyed after it has been drawn, so its absence tells only of the next frame.
            wasCovered = Scene.Find<UILoadingScreen>() is not null;
        }
    }
}
