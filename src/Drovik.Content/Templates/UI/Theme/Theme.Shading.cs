namespace Drovik.Content.Templates.UI;

using Kestrix.Engine.UI;
using Kestrix.UI;
using static Kestrix.Engine.UI.Elements;

public static partial class Theme
{
    /// <summary>
    /// The face of a box that shades from its fill at the top to its bottom fill, drawn by a gradient over a white
    /// box that lies within the outline and above the lip. Put it first among the children of what the box backs,
    /// which takes <see cref="Unshaded"/> of the box.
    /// </summary>
    public static SceneObject Shading(Box box)
    {
        var (rim, lip) = (box.Outline.Width, box.Lip.Width);
        var top = box.Fill;
        var bottom = box.FillBottom ?? box.Fill;
        return Element("Shading")
            .Backed(new Box(Color.White, MathF.Max(box.Radius - rim, 0)))
            .With(
                new UIGradient
                {
                    TopLeft = top,
                    TopRight = top,
                    BottonLeft = bottom,
                    BottonRight = bottom,
                }
            )
            .Stretched(new Insets(rim, rim) with { Bottom = rim + lip })
            .Untouchable();
    }

    /// <summary>The box without its gradient, for a face that <see cref="Shading"/> draws.</summary>
    public static Box Unshaded(Box box) => box with { FillBottom = null };
}
