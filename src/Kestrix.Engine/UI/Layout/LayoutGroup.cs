/*
 * Connects a rectangle to the arrangement of its children. LayoutRect calls in to measure or
 * arrange; this class gathers the members and takes off the padding, and the subclass does the
 * sums through WidthOf, HeightOf and Arrange.
 */
namespace Kestrix.Engine.UI;

/// <summary>Places the children of its object, except those that are inactive or floating.</summary>
public abstract class LayoutGroup : UIComponent, IMeasurable
{
    /// <summary>
    /// Refilled by each call of Members and handed out itself, so a list from an earlier call
    /// changes with it.
    /// </summary>
    private readonly List<LayoutRect> members = [];

    private protected LayoutGroup() { }

    public Insets Padding
    {
        get;
        set => Reshape(ref field, value);
    }

    public float Spacing
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>The <see cref="Anchor"/> towards which the children gather when there is room to spare.</summary>
    public Vector2 Alignment
    {
        get;
        set => Reshape(ref field, value);
    } = Anchor.Center;

    float IMeasurable.MeasureWidth() => WidthOf(Members()) + Padding.Total.X;

    float IMeasurable.MeasureHeight(float width) => HeightOf(Members(), width - Padding.Total.X) + Padding.Total.Y;

    internal override void WhenAttached()
    {
        // Replaces whatever content was there, so a group decides the size even beside a label.
        Layout.Content = this;
        base.WhenAttached();
    }

    internal void Arrange() => Arrange(Members(), Padding.Shrink(Layout.Rect));

    private protected abstract float WidthOf(List<LayoutRect> children);

    private protected abstract float HeightOf(List<LayoutRect> children, float width);

    private protected abstract void Arrange(List<LayoutRect> children, Rect area);

    /// <summary>
    /// Three children have two gaps; none or one has no gap.
    /// </summary>
    private protected float GapsBetween(int count) => Spacing * Math.Max(count - 1, 0);

    private List<LayoutRect> Members()
    {
        members.Clear();
        for (var i = 0; i < Layout.ChildCount; i++)
        {
            if (Layout.Child(i) is { IsShown: true, IsFloating: false } child)
            {
                members.Add(child);
            }
        }

        return members;
    }
}
