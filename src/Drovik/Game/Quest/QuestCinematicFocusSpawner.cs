/*
 * Switches to the spawner's virtual camera, waits ShowTime seconds and returns the camera to the
 * player's creature. A quest without an entry, or a spawner without a camera, gets no show.
 */
namespace Drovik.Quest;

using Drovik.Core.Camera;
using Drovik.Core.Spawner;
using Drovik.Player;
using Kestrix;

/// <summary>Shows a quest's spawner for a while. The creature can go on moving meanwhile.</summary>
public sealed class QuestCinematicFocusSpawner : QuestCinematic
{
    public Dictionary<QuestConfig, SpawnerConfig> SpawnerToFocusByQuest = [];
    public float ShowTime = 5;

    /// <summary>
    /// Not awaited, so the caller goes on at once and the quest's pending flag is cleared while the
    /// camera is still on the spawner.
    /// </summary>
    public override void QuestStarted(QuestConfig questConfig, Quest quest) => ShowSpawner(questConfig).Forget();

    public override void QuestCompleted(QuestConfig questConfig, Quest quest) { }

    private async Task ShowSpawner(QuestConfig questConfig)
    {
        if (
            ServiceLocator.TryGetService<IPlayerService>(out var playerService)
            && ServiceLocator.TryGetService<ICameraService>(out var cameraService)
            && SpawnerToFocusByQuest.FindSpawner(questConfig) is { VirtualCamera: { } camera }
        )
        {
            cameraService.CameraGoLive(camera, CameraState.Quest);
            await Wait.Seconds(ShowTime);
            cameraService.FocusPlayer(playerService.PlayerCharacter);
        }
    }
}
