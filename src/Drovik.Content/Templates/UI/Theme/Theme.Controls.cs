/*
 * Builds the buttons and the switch that the templates share. The coloured buttons all come from
 * CandyButton, which like IconButton ends in Pressable, where the Button and its click sound are
 * added. Switch carries a Toggle instead and takes the sound directly from Tick.
 */
namespace Drovik.Content.Templates.UI;

using Kestrix.Engine.Content;
using Kestrix.Engine.UI;
using Kestrix.Orlune;
using static Kestrix.Engine.UI.Elements;

public static partial class Theme
{
    /// <summary>
    /// Only a starting height: a caller that calls Sized afterwards replaces it, as the popups and
    /// widgets do.
    /// </summary>
    private const float ButtonHeight = 60;

    public static SceneObject GreenButton(params SceneObject[] face) => CandyButton(Palette.Green, face);

    public static SceneObject GoldButton(params SceneObject[] face) => CandyButton(Palette.Gold, face);

    public static SceneObject BlueButton(params SceneObject[] face) => CandyButton(Palette.Blue, face);

    /// <summary>A button whose face is set out in a row. It is as wide as its face, or as its column.</summary>
    public static SceneObject CandyButton(Color color, params SceneObject[] face) =>
        Row(face)
            .Spaced(6)
            .Padded(new Insets(12, 0) with { Bottom = 4 })
            .Sized(0, ButtonHeight)
            .Backed(Boxes.Candy(color))
            .Pressable();

    /// <summary>
    /// The icon takes 68% of the button and sits 3% above the middle, because the lip takes up the
    /// bottom edge. A size of 56 gives an icon of about 38, raised by 1.7.
    /// </summary>
    public static SceneObject IconButton(Color color, string icon, float size, float radius = 18) =>
        Element("Button", Picture(icon, size * 0.68f).Anchored(Anchor.Center, 0, size * 0.03f))
            .Sized(size, size)
            .Backed(Boxes.Candy(color, radius))
            .Pressable();

    /// <summary>
    /// The two sides are stretched over each other and only one is meant to show at a time.
    /// Pressable is not used, as it would add a Button beside the Toggle.
    /// </summary>
    public static SceneObject Switch(out Toggle toggle)
    {
        var on = SwitchSide(Palette.Green, "Common.On", knobAt: Anchor.Right);
        var off = SwitchSide(Palette.Night, "Common.Off", knobAt: Anchor.Left);
        // The on side starts inactive, so a new switch looks off until the toggle changes it.
        toggle = new Toggle { OnLook = on.Inactive(), OffLook = off };
        return Element("Switch", on, off).Sized(116, 52).With(toggle).With(Tick());
    }

    extension(SceneObject self)
    {
        /// <summary>Makes anything a button that ticks.</summary>
        public SceneObject Pressable() => self.With(new Button()).With(Tick());
    }

    /// <summary>
    /// The word is anchored opposite the knob: with the knob at the right, One minus its anchor
    /// gives the left. Word and knob are 64 and 52 wide, which together fill the switch's 116.
    /// </summary>
    private static SceneObject SwitchSide(Color color, string key, Vector2 knobAt) =>
        Element(
                "Side",
                Strong(key, 18).Sized(64).Anchored(Vector2.One - knobAt),
                Element("Knob").Sized(52, 52).Backed(Boxes.Candy(Palette.Mist, Box.Round)).Anchored(knobAt)
            )
            .Backed(new Box(color, Box.Round) { Outline = Boxes.Outline })
            .Stretched();

    /// <summary>
    /// Each call makes a new trigger, so every control owns its component. The sound is looked up
    /// by name at that moment.
    /// </summary>
    private static UIAudioTrigger Tick() =>
        new()
        {
            AudioConfigTriggers =
            [
                new()
                {
                    TriggerType = AudioTriggerType.PointerClick,
                    Config = ContentLibrary.Get<AudioConfig>("TickSound"),
                },
            ],
        };
}
