namespace Drovik.UI.Components;

using Drovik.Entities.Npc;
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

    private NpcHealth? npcHealth;

    public void Initialize(NpcHealth npcHealth)
    {
        this.npcHealth = npcHealth;
        foreach (var (resource, amount) in npcHealth.NpcConfig.Resources)
        {
            Template.Instantiate(lootDisplayPrefab, lootContainer).Initialize(resource, amount);
        }

        npcHealth.OnDeath += OnDeath;
        Show(npcHealth.GetHealthPercentage);
        SceneObject.Get<ElbowRoom>()?.MakeRoom();
    }

    public void OnDeath(Npc npc, Entity killer) => Remove();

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
        SceneObject.IsActive = false;
        SceneObject.Destroy();
    }
}
