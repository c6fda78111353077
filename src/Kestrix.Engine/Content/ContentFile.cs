namespace Kestrix.Engine.Content;

using System.Reflection;

public sealed record ContentFile(string Path, string Text)
{
    /// <summary>The resources of an assembly, each of which is named by its path.</summary>
    public static IEnumerable<ContentFile> EmbeddedIn(Assembly assembly)
    {
        foreach (var name in assembly.GetManifestResourceNames())
        {
            using var reader = new StreamReader(assembly.GetManifestResourceStream(name) ?? Stream.Null);
            yield return new ContentFile(name.Replace('\\', '/'), reader.ReadToEnd());
        }
    }
}
