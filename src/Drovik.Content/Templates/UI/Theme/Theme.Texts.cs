namespace Drovik.Content.Templates.UI;

using Kestrix.Engine.Localization;
using Kestrix.Engine.UI;
using static Kestrix.Engine.UI.Elements;

// A text shows the string of its key. One without a key is left for a view to fill.
public static partial class Theme
{
    public static SceneObject Heading(string? key = null, float size = 32) => Outlined(key, size);

    /// <summary>Names, amounts and the words on buttons.</summary>
    public static SceneObject Strong(string? key = null, float size = 22) => Outlined(key, size);

    /// <summary>Sentences, which wrap. Only for use on a panel or a card.</summary>
    public static SceneObject Body(string? key = null, float size = 19) =>
        Lettering(
            key,
            new Label
            {
                FontSize = size,
                Color = Palette.Mist,
                Wraps = true,
            }
        );

    extension(SceneObject self)
    {
        public SceneObject Tinted(Color color)
        {
            self.Require<Graphic>().Color = color;
            return self;
        }

        public SceneObject Wrapping()
        {
            self.Require<Label>().Wraps = true;
            return self;
        }
    }

    private static SceneObject Outlined(string? key, float size) =>
        Lettering(key, new Label { FontSize = size, Outline = new(Palette.Ink, MathF.Max(size / 10, 2)) });

    private static SceneObject Lettering(string? key, Label label) =>
        key is null ? Text(label) : Text(label).With(new LocalizedLabel { Text = new(key) });
}
