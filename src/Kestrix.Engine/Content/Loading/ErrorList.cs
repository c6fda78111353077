namespace Kestrix.Engine.Content.Loading;

using System.Reflection;

/// <summary>Gathers errors, so that an author sees them all at once. One that is met again counts once.</summary>
internal sealed class ErrorList : HashSet<ContentError>
{
    public void Add(Node node, string text) => Add(new ContentError(node.File, node.Line, text));

    /// <summary>Runs code of the game on behalf of a node; what it throws becomes an error there.</summary>
    public T? Attempt<T>(Node node, Func<T?> action)
    {
        try
        {
            return action();
        }
        catch (Exception exception)
        {
            var cause = exception is TargetInvocationException { InnerException: { } inner } ? inner : exception;
            Add(node, $"{cause.GetType().Name}: {cause.Message}\n{cause.StackTrace}");
            return default;
        }
    }

    public void ThrowIfAny()
    {
        if (Count > 0)
        {
            throw new ContentException([
                .. this.OrderBy(error => error.File, StringComparer.Ordinal).ThenBy(error => error.Line),
            ]);
        }
    }
}
