namespace Drovik.Entities.Npc;

public interface INpcService : IDisposable
{
    /// <summary>Puts a health bar over the NPC. The bar removes itself when it has served.</summary>
    SceneObject AddUi(Npc npc);
}
