namespace Kestrix.Engine;

using System.Diagnostics.CodeAnalysis;

public static class Existence
{
    /// <summary>False for null and for a destroyed element, which <c>?.</c> and <c>is null</c> cannot see.</summary>
    public static bool Exists([NotNullWhen(true)] this SceneElement? element) => element is { IsDestroyed: false };
}
