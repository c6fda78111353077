/*
 * Records the app's start directly when the SDK is already initialised, and otherwise from the
 * completion callback given to Initialize.
 */
namespace Drovik.Social;

using Drovik.Core.Initialization;
using Kestrix.Engine.Services;

/// <summary>Reports the app's start to the social service, without waiting for it.</summary>
public sealed class SocialSdkInitStep : InitStepConfig
{
    private static ISocial Social => Outside.Services.Social;

    public override async Task OrchestrableTask()
    {
        if (Social.IsInitialized)
        {
            Social.RecordAppStart();
        }
        else
        {
            Social.Initialize(OnInitComplete, OnHideGame);
        }

        await Wait.NextFrame;
    }

    private static void OnInitComplete()
    {
        Log.Info("The social SDK's start-up has completed.");
        Social.RecordAppStart();
    }

    /// <summary>
    /// The argument is true when the game is shown, despite the method's name: false freezes game
    /// time, true sets it to normal speed.
    /// </summary>
    private static void OnHideGame(bool isGameShown) => Time.Scale = isGameShown ? 1 : 0;
}
