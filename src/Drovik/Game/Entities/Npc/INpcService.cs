namespace Drovik.Entities.Npc;

using Drovik.UI.Components;

public interface INpcService : IDisposable
{
    /// <summary>
    /// Puts a health bar over the NPC. The bar removes itself when it has served, and may then serve another NPC.
    /// </summary>
    UINpcHealth AddUi(Npc npc);
}
