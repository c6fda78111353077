namespace Drovik.Entities.Npc;

using Drovik.Core.Camera;
using Drovik.UI.Components;
using Kestrix.UI;

public sealed class NpcService(ICameraService cameraService) : INpcService
{
    public SceneObject AddUi(Npc npc)
    {
        var bar = cameraService.PlaceWorldWidget(
            npc.NpcConfig.UiPrefab.Require<UIFollowTransform>(),
            npc.Actor?.Transform
        );
        bar.SceneObject.Require<UINpcHealth>().Initialize(npc.NpcHealth);
        return bar.SceneObject;
    }

    public void Dispose() { }
}
