/*
 * Builds the HUD and fills the GameUIScreen that drives it. Hud creates the view first and passes
 * it to the helpers, which write their buttons, labels and displays into its fields as they build.
 * The pieces are anchored to the edges of an inner element that respects the safe area, and the
 * view is attached last, to the outer element. ClearOfWidgets marks the pieces that things
 * floating over the world have to avoid, and OfferButtons and CargoBar use this file's helper too.
 */
namespace Drovik.Content.Templates.UI.Hud;

using Drovik.Player.PlayerResources;
using Drovik.UI.Components;
using Drovik.UI.Screen;
using Kestrix.Engine.Content;
using Kestrix.Engine.UI;
using static Kestrix.Engine.UI.Elements;
using static Theme;

/// <summary>The HUD keeps to the edges, and leaves the middle of the screen to the game.</summary>
public static class HudTemplates
{
    /// <summary>
    /// The gap to the screen's edge. Belongings also counts three of these in its left inset.
    /// </summary>
    private const float Margin = 14;
    /// <summary>
    /// Shared by the level badge and the left inset of the belongings, so that widening the badge
    /// moves the pills along with it.
    /// </summary>
    private const float LevelWidth = 250;

    /// <summary>
    /// Asset names of PlayerResourceConfig entries, in the order in which their pills enter the
    /// grid.
    /// </summary>
    private static readonly string[] FixedResources = ["RedMeat", "BlueEgg", "GreenGem"];

    [Template]
    public static SceneObject Hud()
    {
        // ResourcesInHud and TwoButtonHoldCheck have to be set here, before the helpers run,
        // because FixedDisplay, Level and CargoBar write into them.
        var view = new GameUIScreen
        {
            ResourcesInHud = new UIResourcesDictionary(),
            ResourceImageForTween = Template.Of<Image>(FlyingIcon),

            // The level badge and the cargo's icon do nothing else, so that holding them opens no popup.
            TwoButtonHoldCheck = new UITwoButtonHoldCheck { RequiredHoldTime = 3 },
        };
        // Y grows upwards, so pieces at the top take negative offsets. The level badge starts 10
        // below the edge (-14 + 4) and is 68 high, so it ends at 78, and the offers start at 100.
        var edges = Element(
            "SafeArea",
            Level(view).Anchored(Anchor.TopLeft, Margin, -Margin + 4).ClearOfWidgets(),
            OfferButtons.All(view).Anchored(Anchor.TopLeft, Margin, -100),
            Belongings(view),
            CargoBar.Build(view).Anchored(Anchor.Bottom, 0, Margin + 6).ClearOfWidgets(),
            MainButton(Palette.Gold, "StoreIcon", "Hud.Store", out view.StoreButton)
                .Anchored(Anchor.BottomLeft, Margin, Margin)
                .ClearOfWidgets(),
            Upgrades(view).Anchored(Anchor.BottomRight, -Margin, Margin).ClearOfWidgets(),
            SaveTroubleNotice().Anchored(Anchor.Top, -40, -84)
        );
        // Only the inner element carries UISafeArea, so the margins count from the safe area while
        // the outer one fills the screen. By now the helpers have filled the view.
        return Element("Hud", edges.Stretched().With(new UISafeArea()))
            .Stretched()
            .With(view.ResourcesInHud)
            .With(view.TwoButtonHoldCheck)
            .With(view);
    }

    /// <summary>
    /// The bar is 250 - 56 = 194 wide and held to the right, so it starts at 56. The star, 76 wide
    /// and shifted by -4, reaches to 72 and so overlaps the bar's first 16 units. It comes second
    /// in order to lie in front.
    /// </summary>
    private static SceneObject Level(GameUIScreen view) =>
        Element(
                "Level",
                Bar(out var fill, Palette.Blue, 32, Strong(size: 17).Exposing(out Label experience))
                    .Sized(LevelWidth - 56, 32)
                    .Anchored(Anchor.Right)
                    .With(new UIXpBar(experience, fill, new("Common.Max")), out view.XpBar),
                Picture("StarIcon", 76)
                    .Holding(Heading(size: 26).Exposing(out Label level).Anchored(Anchor.Center, 0, -3))
                    .Anchored(Anchor.Left, -4, 2)
                    .With(new UILevelIndicator(level), out view.LevelIndicator)
                    .With(new Button(), out view.TwoButtonHoldCheck.Button1)
            )
            .Sized(LevelWidth, 68);

    // In a narrow window the pills wrap, and push the rest down.
    private static SceneObject Belongings(GameUIScreen view)
    {
        // The listing comes with the view and gets its two missing parts here: the prefab for a
        // row, and as parent the last column below, which is also the InventoryContainer and
        // starts hidden.
        view.InventoryListing.Prefab = Template.Of<UIResourceDisplay>(ResourcePillRow);
        return Column(
                Grid(FixedResources.Select(name => FixedDisplay(view, name))).Spaced(14).Aligned(Anchor.TopRight),
                Row(
                        IconButton(Palette.Iris, "InventoryIcon", 60)
                            .Exposing(out view.InventoryButton)
                            .ClearOfWidgets(),
                        IconButton(Palette.Iris, "SettingsIcon", 60).Exposing(out view.SettingsButton).ClearOfWidgets()
                    )
                    .Spaced(10)
                    .Aligned(Anchor.Right),
                Column()
                    .Spaced(10)
                    .Aligned(Anchor.Right)
                    .As(out view.InventoryContainer)
                    .AsTransform(out view.InventoryListing.Parent)
                    .Inactive()
            )
            .Spaced(12)
            .Pivoted(Anchor.Top)
            .Spanning(Anchor.TopLeft, Anchor.TopRight, new Insets(LevelWidth + 3 * Margin, 22, Margin, -22));
    }

    /// <summary>
    /// Building a pill also registers its display under the resource's config, so a resource that
    /// is added to FixedResources needs no other step here.
    /// </summary>
    private static SceneObject FixedDisplay(GameUIScreen view, string resourceName)
    {
        var resource = ContentLibrary.Get<PlayerResourceConfig>(resourceName);
        var pill = ResourcePill(out var display, resource);
        view.ResourcesInHud.ResourceDisplays[resource] = display;

        // Delivered icons fly to the pivot, and must not land on the amount.
        return pill.Pivoted(new Vector2(0.1f, 0.5f)).ClearOfWidgets();
    }

    /// <summary>Keeps what floats over the world from sliding under it.</summary>
    internal static SceneObject ClearOfWidgets(this SceneObject element) =>
        element.With(new KeptClear { Kind = Clearance.Hud });

    private static SceneObject Upgrades(GameUIScreen view)
    {
        // Copies the candy box without its lip, which leaves a flat round badge.
        var dot = Row(Strong("Hud.Alert"))
            .Sized(36, 36)
            .Backed(Boxes.Candy(Palette.Red, Box.Round) with { Lip = default });
        // The arrow picture points right, and the roll of -90 turns it down towards the button.
        // Untouchable keeps the hint from taking taps.
        var hint = Column(
                Pill(Strong("Hud.UpgradeHint").Tinted(Palette.Highlight)).Padded(new Insets(16, 8)),
                Row(Picture("ArrowRightIcon", 60).Turned(roll: -90)).Padded(new Insets(28, 0)).Aligned(Anchor.Right)
            )
            .Untouchable()
            .Pulsing(1.12f);
        // Both extras start inactive. The badge is centred near the button's top left corner, and
        // the hint hangs by its bottom right corner from the button's top right one, so it stands
        // above the button.
        return MainButton(Palette.Blue, "UpgradeIcon", "Hud.Upgrade", out view.UpgradeButton)
            .Holding(
                dot.Named("Notification")
                    .Anchored(Anchor.TopLeft, 6, -6)
                    .Pivoted(Anchor.Center)
                    .Pulsing(1.18f)
                    .Inactive(),
                hint.Named("Tutorial").Anchored(Anchor.TopRight, 0, 2).Pivoted(Anchor.BottomRight).Inactive()
            );
    }

    // Below the level and the belongings, left of the buttons under them in a narrow window, and small enough to play
    // around.
    private static SceneObject SaveTroubleNotice()
    {
        // The component sits on the outer element and gets the panel as an argument, so the panel
        // can be switched off while the component's own object stays active.
        var panel = Card(
                Column(
                        NoticeHeading(out var title, out var close),
                        Well(Column(Body(size: 16).Exposing(out Label cause))),
                        Body(size: 17).Tinted(Color.White).Exposing(out Label advice)
                    )
                    .Spaced(10),
                Palette.Night
            )
            .Padded(new Insets(18, 12))
            .Sized(480)
            .Pivoted(Anchor.Top);
        return Element("SaveTrouble", panel).With(new UISaveTroubleNotice(panel, title, cause, advice, close));
    }

    /// <summary>
    /// The same candy box is used twice, unshaded as the backing and again for the shading in front
    /// of it, so colour and radius must agree in both places. The key is both the text and the
    /// object's name.
    /// </summary>
    private static SceneObject MainButton(Color color, string icon, string key, out Button button) =>
        Column(Shading(Boxes.Candy(color, 26)), Picture(icon, 66), Strong(key, 19))
            .Named(key)
            .Padded(new Insets(6, 0) with { Bottom = 6 })
            .Sized(116, 112)
            .Backed(Unshaded(Boxes.Candy(color, 26)))
            .Pressable()
            .Exposing(out button);

    private static SceneObject FlyingIcon() => Picture(out _, 48);
}
