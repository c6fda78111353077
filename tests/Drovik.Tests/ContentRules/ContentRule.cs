namespace Drovik.Tests.ContentRules;

using Kestrix.Engine.Content;

/// <summary>
/// What one side of the content must hold to, or the game misbehaves. Every subclass is found and run by
/// <see cref="ContentRulesTests"/>.
/// </summary>
public abstract class ContentRule
{
    /// <summary>Every breach, each as "asset: what is wrong".</summary>
    /// <param name="game">Launched, with no frame stepped yet. A rule may boot it.</param>
    public abstract IEnumerable<string> FindBreaches(HeadlessGame game);

    protected static IEnumerable<T> All<T>()
        where T : class => ContentLibrary.All<T>();

    protected static IEnumerable<string> Each<T>(IEnumerable<T> subjects, Func<T, bool> must, string otherwise) =>
        subjects.Where(subject => !must(subject)).Select(subject => $"{NameOf(subject)}: {otherwise}");

    protected static IEnumerable<string> Each<T>(Func<T, bool> must, string otherwise)
        where T : class => Each(All<T>(), must, otherwise);

    private static string? NameOf(object? subject) =>
        subject switch
        {
            ConfigAsset asset => asset.AssetName,
            Component component => component.SceneObject.Name,
            _ => subject?.ToString(),
        };
}
