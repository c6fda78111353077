namespace Drovik.Desktop.Tests;

using System.Runtime;
using System.Runtime.CompilerServices;
using Drovik.Desktop.Loading;

public sealed class GenericCodeTests
{
    [Fact]
    public async Task The_runtimes_code_that_the_assembly_calls_over_its_own_values_is_compiled_before_its_first_call()
    {
        var compiled = await GenericCode.CompileAhead([typeof(GenericCodeTests).Assembly]);

        Assert.True(compiled > 0);

        // A first use compiles its own instantiation of each helper below. A list of structs and a dictionary keyed by
        // an enum that a method of the assembly uses bring nothing more: not the list's growing, nor the enumerator,
        // nor the comparer of the keys that the runtime chooses as it runs. The same over types that no method of the
        // assembly uses compile the runtime's code too.
        Assert.Equal(Helpers, CompiledByFirstUseOf(new Listed(1), Suit.Hearts));
        Assert.True(CompiledByFirstUseOf(new Unlisted(1), Colour.Red) > Helpers + 10);
        Assert.Equal(2, Uses());
    }

    private const int Helpers = 2;

    private static long CompiledByFirstUseOf<TItem, TKey>(TItem item, TKey key)
        where TKey : notnull
    {
        var before = JitInfo.GetCompiledMethodCount(currentThread: true);
        FillAndWalk(item);
        Look(key);
        return JitInfo.GetCompiledMethodCount(currentThread: true) - before;
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void FillAndWalk<T>(T item)
    {
        var list = new List<T>();
        list.Add(item);
        list.Add(item);
        foreach (var _ in list) { }
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static bool Look<T>(T key)
        where T : notnull => new Dictionary<T, int> { [key] = 1 }.ContainsKey(key);

    /// <summary>
    /// What the compiling ahead finds: the assembly's own calls into the list and the dictionary, first made only once
    /// the measures are taken.
    /// </summary>
    private static int Uses() =>
        new List<Listed> { new(2) }.Count + new Dictionary<Suit, int> { [Suit.Clubs] = 1 }.Count;

    private readonly record struct Listed(int Value);

    private readonly record struct Unlisted(int Value);

    private enum Suit
    {
        Clubs,
        Hearts,
    }

    private enum Colour
    {
        Red,
    }
}
