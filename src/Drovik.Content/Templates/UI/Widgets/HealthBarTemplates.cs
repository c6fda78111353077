namespace Drovik.Content.Templates.UI.Widgets;

using Drovik.UI.Components;
using Kestrix.Engine.UI;
using Kestrix.UI;
using static Kestrix.Engine.UI.Elements;

public static class HealthBarTemplates
{
    private static readonly Color Ink = Color.Hex(0x241A52);
    private static readonly Box Track = new(Ink, Box.Round);
    private static readonly Box Health = new(Color.Hex(0xFF6B81), Box.Round) { FillBottom = Color.Hex(0xE5304F) };

    [Template]
    public static SceneObject HealthBar() =>
        Column(
                Row().Spaced(6).Aligned(Anchor.Center).AsTransform(out var loot),
                Element(
                        "Track",
                        Element("Health").Stretched(2).With(new Image { Box = Health }, out var health),
                        Text(Caption(14)).Stretched().Exposing(out Label percent)
                    )
                    .Sized(72, 20)
                    .Backed(Track)
            )
            .Named("HealthBar")
            .Spaced(1)
            .Aligned(Anchor.Center)
            .Pivoted(Anchor.Bottom)
            .Untouchable()
            .With(
                new UIFollowTransform
                {
                    Offset = new Vector2(0, 34),
                    UpdateMode = UIFollowTransform.UpdateModeType.AfterFrame,
                }
            )
            .With(new UINpcHealth(health, percent, Template.Of<UINpcInventoryEntry>(LootEntry), loot));

    private static SceneObject LootEntry() =>
        Row(Picture(null, 24).Exposing(out Image icon), Text(Caption(16)).Exposing(out Label amount))
            .Named("Loot")
            .With(new UINpcInventoryEntry(icon, amount));

    private static Label Caption(float size) => new() { FontSize = size, Outline = new Edge(Ink, 2) };
}
