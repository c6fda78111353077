/*
 * Turns a broken rule into a PlaytestException, and lets the compiler's null analysis rely on the
 * condition afterwards.
 */
namespace Drovik.Testing.Monkey.Invariants;

using System.Diagnostics.CodeAnalysis;

internal static class Invariant
{
    public static void Require([DoesNotReturnIf(false)] bool holds, string otherwise)
    {
        if (!holds)
        {
            throw new PlaytestException(otherwise);
        }
    }
}
