namespace Drovik.UI.Components;

using Drovik.Entities.Npc;
using Kestrix;
using Kestrix.Engine.UI;
using Kestrix.Systems.Attributes;

/// <summary>
/// An NPC's health bar with its loot. It removes itself when the NPC dies, or is free and whole again.
/// </summary>
public sealed class UINpcHealth(
    Image healthBar,
    Label healthText,
    UINpcInventoryEntry lootDisplayPrefab,
    Transform lootContainer
) : Component
{
    private static readonly string[] PercentTexts = [.. Enumerable.Range(0, 101).Select(percent => $"{percent}%")];

    private readonly List<UINpcInventoryEntry> loot = [];
    private NpcHealth? npcHealth;

    public void Initialize(NpcHealth npcHealth)
    {
        this.npcHealth = npcHealth;
        foreach (var (resource, amount) in npcHealth.NpcConfig.Resources)
        {
            loot.Add(Pool.Instantiate(lootDisplayPrefab, lootContainer));
            loot[^1].Initialize(resource, amount);
        }

        npcHealth.OnDeath += OnDeath;
        Show(npcHealth.GetHealthPercentage);
        SceneObject.Get<ElbowRoom>()?.MakeRoom();
    }

    public void OnDeath(Npc npc, Entity killer) => Remove();

    /// <summary>Whether it is on screen for this NPC, and not yet put back or serving another.</summary>
    public bool Shows(NpcHealth health) => npcHealth == health && SceneObject.IsActiveInScene;

    protected override void Update()
    {
        if (npcHealth is { GetHealthPercentage: >= 1, IsHeld: false })
        {
            Remove();
        }
        else if (npcHealth is not null)
        {
            Show(npcHealth.GetHealthPercentage);
        }
    }

    protected override void WhenDestroyed() => npcHealth?.OnDeath -= OnDeath;

    private void Show(float fraction)
    {
        healthBar.FillAmount = fraction;
        healthText.Text = PercentTexts[Math.Clamp((int)MathF.Round(fraction * 100), 0, 100)];
    }

    // Switched off at once, so that a grab later in this frame does not count on a bar that is about to go.
    private void Remove()
    {
        npcHealth?.OnDeath -= OnDeath;
        npcHealth = null;
        foreach (var entry in loot)
        {
            Pool.Destroy(entry);
        }

        loot.Clear();
        Pool.Destroy(SceneObject);
    }
}
