/*
 * Checks the extension methods for cloning, comparing, inspecting types, converting names and
 * remapping numbers. Link is the serializable sample: it can point to itself, hold a list and hold
 * an undeclared object. Dice serves as the type that is not serializable. The comparison test also
 * reads the engine log, because DeepEquals writes some of its results there.
 */
namespace Kestrix.Framework.Tests;

using Kestrix.Engine.Physics;

public sealed class ValueExtensionTests
{
    [Fact]
    public void A_deep_clone_shares_nothing_and_keeps_its_cycles()
    {
        var original = new Link { Places = [Vector3.One] };
        // The object refers to itself, so a copier that does not remember visited objects would
        // never finish; in the result the reference must lead to the copy, not the original.
        original.Next = original;

        var copy = Assert.Single(new List<Link> { original }.Clone());

        Assert.NotSame(original.Places, copy.Places);
        Assert.Equal(original.Places, copy.Places);
        Assert.Same(copy, copy.Next);
    }

    [Fact]
    public void Only_serializable_types_are_cloned()
    {
        var failure = Assert.Throws<ArgumentException>("source", () => new Dice(1).DeepClone());
        Assert.StartsWith("The type must be serializable.", failure.Message);
        // The list is empty, so the refusal rests on the element type and not on the contents.
        Assert.Throws<ArgumentException>("list", () => new List<Dice>().Clone());
    }

    /// <summary>
    /// Anything is declared as object, which does not announce Version, so the clone is refused
    /// even though Link itself is serializable.
    /// </summary>
    [Fact]
    public void A_clone_holds_no_class_that_its_type_does_not_declare() =>
        Assert.Throws<System.Runtime.Serialization.SerializationException>(() =>
            new Link { Anything = new Version(1, 0) }.DeepClone()
        );

    [Fact]
    public void Values_are_equal_by_content_and_objects_by_identity()
    {
        using var engine = TestEngine.Start();
        // A long's hash is its lower half XOR its upper half, here 1 ^ 1 = 0, the same as for 0L.
        // Comparing by hash alone would call the two equal.
        const long HashesLikeZero = 0x1_0000_0001;

        Assert.True(17.DeepEquals(17));
        Assert.False(0L.DeepEquals(HashesLikeZero));
        Assert.False(17.DeepEquals(17L));
        // Version overrides Equals, yet two instances with the same numbers must differ, because
        // objects are compared by reference.
        Assert.False(new Version(1, 0).DeepEquals(new Version(1, 0)));
        Assert.True(GenericExtension.DeepEquals(null, null));

        // Two of the five comparisons are logged, and the large long appears as 0, its hash code.
        // Differing types, objects and nulls leave no entry.
        Assert.Equal(["17 == 17?True", "0 == 0?False"], engine.Log.Entries.Select(entry => entry.Text));
    }

    /// <summary>
    /// A null expectation does double duty: the type has no default here and must not count as
    /// basic.
    /// </summary>
    [Theory]
    [InlineData(typeof(bool), false)]
    [InlineData(typeof(byte), 0)]
    [InlineData(typeof(ulong), 0)]
    [InlineData(typeof(long), 0L)]
    [InlineData(typeof(char), '\0')]
    [InlineData(typeof(float), 0f)]
    [InlineData(typeof(string), "")]
    [InlineData(typeof(DayOfWeek), DayOfWeek.Sunday)]
    [InlineData(typeof(Vector3), null)]
    [InlineData(typeof(int?), null)]
    public void Basic_types_have_a_zero(Type type, object? expected)
    {
        Assert.Equal(expected, type.Default());
        Assert.Equal(expected is not null, type.IsBasicType());
    }

    /// <summary>
    /// Containers are judged by kind and by element: a list of vector arrays passes, a list of Dice
    /// fails for its element, and a HashSet fails although int is basic.
    /// </summary>
    [Theory]
    [InlineData(typeof(List<Vector3[]>), true)]
    [InlineData(typeof(string), true)]
    [InlineData(typeof(Transform), true)]
    [InlineData(typeof(LayerSet), true)]
    [InlineData(typeof(Link), true)]
    [InlineData(typeof(Component), false)]
    [InlineData(typeof(List<Dice>), false)]
    [InlineData(typeof(HashSet<int>), false)]
    [InlineData(typeof(IDisposable), false)]
    public void The_engine_stores_basic_marked_and_its_own_types(Type type, bool expected) =>
        Assert.Equal(expected, type.CanBeSerializedByEngine());

    [Fact]
    public void Types_are_found_by_what_they_offer()
    {
        Assert.Contains(typeof(TestEngine), TypeExtension.GetAllTypes(type => type.Implements(typeof(IDisposable))));
        Assert.True(typeof(Dice).HasConstructorForTypes(typeof(int)));
        // Parameter types must match exactly; an implicit conversion from short to int is not
        // enough.
        Assert.False(typeof(Dice).HasConstructorForTypes(typeof(short)));
    }

    /// <summary>
    /// Outer spaces are trimmed and an inner space gives a single underscore, even before a
    /// capital. Capitals in a row are split one by one, so ABC becomes A_B_C.
    /// </summary>
    [Theory]
    [InlineData("camelCaseText", "CAMEL_CASE_TEXT")]
    [InlineData(" My Value", "MY_VALUE")]
    [InlineData("ABCValue", "A_B_C_VALUE")]
    public void Every_inner_capital_starts_a_word(string text, string expected) =>
        Assert.Equal(expected, text.CamelCaseToAllUpperWithUnderscores());

    /// <summary>
    /// 15 is halfway through 10 to 20 and gives 150; 30 is two spans past the start and gives 100 +
    /// 2 * 100 = 300.
    /// </summary>
    [Theory]
    [InlineData(15, 150)]
    [InlineData(30, 300)]
    public void Remapping_does_not_clamp(float value, float expected) =>
        Assert.Equal(expected, value.Remap(10, 20, 100, 200));

    [Serializable]
    private sealed class Link
    {
        public Link? Next { get; set; }

        public List<Vector3> Places { get; set; } = [];

        public object? Anything { get; set; }
    }
}
