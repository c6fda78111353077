namespace Kestrix.Engine.Content.Loading;

using System.Diagnostics;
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
            Add(node, $"{cause.GetType().Name}{OriginOf(cause)}: {cause.Message}");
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

    /// <summary>The innermost line of the game's own code that the exception passed.</summary>
    private static string OriginOf(Exception exception) =>
        new StackTrace(exception, fNeedFileInfo: true)
            .GetFrames()
            .Where(frame => frame.GetFileName() is not null && frame.GetMethod()?.Module != typeof(ErrorList).Module)
            .Select(frame => $" at {Path.GetFileName(frame.GetFileName())}:{frame.GetFileLineNumber()}")
            .FirstOrDefault("");
}
