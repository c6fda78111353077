namespace Kestrix.Engine.Content;

using System.Reflection;
using Kestrix.Engine.Audio;
using Kestrix.Engine.Content.Loading;

/// <summary>
/// A game's content, parsed and indexed. It holds no state of a run: make it once a process, and load it into each
/// engine that starts.
/// </summary>
public sealed class ContentPack
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    private readonly Dictionary<(string, Type), string> origins = [];
    private readonly List<ContentEntry> entries = [];

    /// <param name="files">YAML files, which count in the order of their paths, and SVG icons.</param>
    /// <param name="types">The types that tags may name, and the static classes that hold templates and sounds.</param>
    public ContentPack(IEnumerable<ContentFile> files, IEnumerable<Type> types)
    {
        Type[] allTypes = [.. types.Union([typeof(SceneLayout), typeof(StringTable)])];
        TypesByName = allTypes.ToLookup(type => type.Name);
        foreach (var method in allTypes.Where(IsStaticClass).SelectMany(type => type.GetMethods(Statics)))
        {
            Index(method);
        }

        foreach (var file in files.OrderBy(file => file.Path, StringComparer.Ordinal))
        {
            Index(file);
        }
    }

    internal ErrorList Errors { get; } = [];

    internal List<MapNode> Documents { get; } = [];

    internal Dictionary<string, Func<SceneObject>> Templates { get; } = [];

    internal ILookup<string, Type> TypesByName { get; }

    /// <summary>Fills the <see cref="ContentLibrary"/> with fresh assets and texts, and builds the scene.</summary>
    /// <exception cref="ContentException">Anything is wrong with the content.</exception>
    public DormantScene Load()
    {
        entries.ForEach(ContentLibrary.Add);
        var reader = new ValueReader(TypesByName, [.. Errors]);
        AssetLoader.Load(Documents, reader);
        var scene = new SceneBuilder(Templates, reader).Build();
        reader.Errors.ThrowIfAny();
        return scene;
    }

    private static bool IsStaticClass(Type type) => type is { IsAbstract: true, IsSealed: true };

    private void Index(ContentFile file)
    {
        if (file.Path.EndsWith(".svg", StringComparison.Ordinal))
        {
            var icon = new Icon(Path.GetFileNameWithoutExtension(file.Path), file.Text);
            Register(new ContentEntry(icon.Name, typeof(Icon), () => icon), file.Path);
        }
        else if (YamlReader.Read(file, Errors) is { } document)
        {
            Documents.Add(document);
        }
    }

    private void Index(MethodInfo method)
    {
        if (method.IsDefined(typeof(TemplateAttribute)) && Bind<SceneObject>(method) is { } build)
        {
            Templates.TryAdd(method.Name, build);
            Register(new ContentEntry(method.Name, typeof(SceneObject), () => Template.Of(build)), FileOf(method));
        }
        else if (method.IsDefined(typeof(SoundAttribute)) && Bind<AudioClip>(method) is { } compose)
        {
            var clip = new Lazy<AudioClip>(compose);
            Register(new ContentEntry(method.Name, typeof(AudioClip), () => clip.Value), FileOf(method));
        }
    }

    private Func<T>? Bind<T>(MethodInfo method)
    {
        var function = (Func<T>?)Delegate.CreateDelegate(typeof(Func<T>), method, throwOnBindFailure: false);
        if (function is null)
        {
            Errors.Add(new(FileOf(method), 1, $"{method.Name} must take nothing and return a {typeof(T).Name}."));
        }

        return function;
    }

    private static string FileOf(MethodInfo method) => $"{method.DeclaringType?.Name}.cs";

    private void Register(ContentEntry entry, string file)
    {
        if (origins.TryAdd((entry.Name, entry.Type), file))
        {
            entries.Add(entry);
        }
        else
        {
            Errors.Add(new(file, 1, $"The name '{entry.Name}' is taken, in {origins[(entry.Name, entry.Type)]}."));
        }
    }
}
