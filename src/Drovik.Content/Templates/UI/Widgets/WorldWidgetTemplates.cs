/*
 * Builds the widgets that float over shops, farms, quests, gates and spawners. The first three are
 * single buttons made by Invitation, while the gate widgets name their parts with GateUIHandler's
 * constants. All five templates end in Floating, which makes them follow a target and keep clear
 * of other things. The spawner's countdown instead gets a world canvas and writes its parts into
 * the spawner.
 */
namespace Drovik.Content.Templates.UI.Widgets;

using Drovik.Core.Spawner;
using Drovik.Structure.Gate;
using Drovik.UI.Components;
using Kestrix.Engine.UI;
using Kestrix.UI;
using static Kestrix.Engine.UI.Elements;
using static Theme;

/// <summary>What floats over a structure while the creature is near.</summary>
public static class WorldWidgetTemplates
{
    /// <summary>
    /// The whole widget is the button, so a click anywhere on it counts.
    /// </summary>
    [Template]
    public static SceneObject ShopWidget() => Invitation(Palette.Blue, "UpgradeIcon", "Widget.Shop", height: 80);

    /// <summary>
    /// A height of 0 puts the lower edge level with the target's foot, where the shop and quest
    /// widgets float 80 and 84 above it.
    /// </summary>
    [Template]
    public static SceneObject FarmWidget() => Invitation(Palette.Green, "FarmIcon", "Widget.Farm", height: 0);

    [Template]
    public static SceneObject QuestWidget() => Invitation(Palette.Violet, "QuestIcon", "Widget.Quest", height: 84);

    /// <summary>
    /// The level text has no key and is not exposed, so its name is the only handle on it given
    /// here. Keep the name on the label itself. With nothing to press, the widget is made
    /// untouchable.
    /// </summary>
    [Template]
    public static SceneObject LevelGateWidget() =>
        Pill(Picture("LockIcon", 40), Strong().Named(GateUIHandler.RequiredLevelName))
            .Untouchable()
            .PoppingIn()
            .Floating(height: 104);

    /// <summary>
    /// Every part that changes is marked by name, including the row that groups icon and price, so
    /// moving a name to another element changes what it refers to. Unlike the level gate, this one
    /// stays touchable for its unlock button, which gets no click handler here.
    /// </summary>
    [Template]
    public static SceneObject TimedGateWidget() =>
        Column(
                Strong(size: 18).Named(GateUIHandler.RequiredLevelName),
                Strong(size: 20).Tinted(Palette.Highlight).Named(GateUIHandler.TimerName),
                Row(Picture(out _, 36).Named(GateUIHandler.IconName), Strong(size: 24).Named(GateUIHandler.PriceName))
                    .Spaced(4)
                    .Named(GateUIHandler.ResourceDisplayName),
                GreenButton(Strong("Widget.Unlock")).Sized(0, 52).Named(GateUIHandler.UnlockButtonName)
            )
            .Spaced(4)
            .Padded(new Insets(16, 12))
            .Backed(Boxes.Panel with { Radius = 20 })
            .PoppingIn()
            .Floating(height: 60);

    /// <summary>Hangs over a spawner, which shows it while it is empty.</summary>
    public static SceneObject SpawnerCountdown(Spawner spawner) =>
        new SceneObject("Countdown").Holding(
            Pill(Picture("ClockIcon", 28), Strong(size: 17).Exposing<Label>(out spawner.Timer))
                .With<Canvas>(new WorldCanvas(), out spawner.Canvas)
                .Inactive()
        );

    /// <summary>
    /// Keeps it over its target, with its lower edge some canvas units above the target's foot, unless that would
    /// cover the creature, the arrow home, the screen's own buttons or another widget.
    /// </summary>
    internal static SceneObject Floating(
        this SceneObject widget,
        float height,
        Clearance avoids = Clearance.Body | Clearance.Hud | Clearance.Guide
    ) =>
        widget
            .Pivoted(Anchor.Bottom)
            .With(
                new UIFollowTransform
                {
                    Offset = new(0, height),
                    UpdateMode = UIFollowTransform.UpdateModeType.AfterFrame,
                }
            )
            .With(new ElbowRoom { Avoids = avoids });

    /// <summary>
    /// Sized comes after CandyButton so that 64 replaces the usual 60, leaving room for an icon of
    /// 44. The width stays open and follows the translated caption.
    /// </summary>
    private static SceneObject Invitation(Color color, string icon, string key, float height) =>
        CandyButton(color, Picture(icon, 44), Strong(key, 24)).Sized(0, 64).PoppingIn().Floating(height);
}
