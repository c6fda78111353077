namespace Kestrix.Engine.Content;

/// <summary>One named piece of content, made when it is first asked for.</summary>
/// <param name="Type">For a template, <see cref="SceneObject"/>.</param>
internal sealed record ContentEntry(string Name, Type Type, Func<object> Fetch)
{
    public bool IsTemplate => Type == typeof(SceneObject);

    public bool Is(Type wanted) => wanted.IsAssignableFrom(Type);

    /// <summary>A template also stands for the components on its root, which only building it can tell.</summary>
    public bool MayBe(Type wanted) =>
        Is(wanted) || (IsTemplate && (wanted.IsInterface || wanted.IsAssignableTo(typeof(Component))));

    public object? FetchAs(Type wanted) =>
        Is(wanted) ? Fetch() : ((SceneObject)Fetch()).Components.FirstOrDefault(wanted.IsInstanceOfType);
}
