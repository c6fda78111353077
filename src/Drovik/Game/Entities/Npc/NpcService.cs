namespace Drovik.Entities.Npc;

using Drovik.Core.Camera;
using Drovik.UI.Components;
using Kestrix.UI;

public sealed class NpcService(ICameraService cameraService) : INpcService
{
    // Taken from a pool: in a crowd the creature grabs several people a second.
    public UINpcHealth AddUi(Npc npc)
    {
        var bar = cameraService.TakeWorldWidget(
            npc.NpcConfig.UiPrefab.Require<UIFollowTransform>(),
            npc.Actor?.Transform
        );
        var health = bar.SceneObject.Require<UINpcHealth>();
        health.Initialize(npc.NpcHealth);
        return health;
    }

    public void Dispose() { }
}
