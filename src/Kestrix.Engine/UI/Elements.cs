namespace Kestrix.Engine.UI;

/// <summary>The bare pieces that screens are composed of. Meant for <c>using static</c>.</summary>
public static class Elements
{
    /// <summary>A plain rectangle whose children keep to their anchors.</summary>
    public static SceneObject Element(string name, params IEnumerable<SceneObject> children) =>
        new SceneObject(name).Sized().Holding(children);

    public static SceneObject Row(params IEnumerable<SceneObject> children) =>
        Element("Row").With(new RowLayout()).Holding(children);

    public static SceneObject Column(params IEnumerable<SceneObject> children) =>
        Element("Column").With(new ColumnLayout()).Holding(children);

    /// <summary>A column whose children keep their places while they show; see <see cref="SlotColumnLayout"/>.</summary>
    public static SceneObject SlotColumn(params IEnumerable<SceneObject> children) =>
        Element("SlotColumn").With(new SlotColumnLayout()).Holding(children);

    public static SceneObject Grid(params IEnumerable<SceneObject> children) =>
        Element("Grid").With(new GridLayout()).Holding(children);

    /// <summary>Takes up the spare length of a row or column.</summary>
    public static SceneObject Spacer() => Element("Spacer").Flexible();

    public static SceneObject Scrolling(SceneObject content, float maxHeight = float.PositiveInfinity) =>
        Element("Scroll").With(new ScrollView { MaxHeight = maxHeight }).Holding(content);

    public static SceneObject Picture(Icon? icon, float size) =>
        Element("Picture").With(new Image { Icon = icon }).Sized(size, size);

    public static SceneObject Text(Label label) => Element("Text").With(label);
}
