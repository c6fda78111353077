/*
 * Tests a cargo whose limit and fill live in an attribute, and above all that the attribute's fill
 * keeps matching the cargo's weight. Load fills the cargo, and listeners on OnCargoChange
 * interfere in the middle of an operation. The test framework creates a new instance per test, so
 * the shared fields start fresh with a limit of 10.
 */
namespace Drovik.Tests.Hunt;

using Drovik.Core;
using Kestrix.Systems.Attributes;

public sealed class CargoTests
{
    private readonly Attribute capacity = new(null, new AttributeConfig { HasCapacity = true }) { Flat = 10 };
    private readonly CargoByAttribute cargo;

    /// <summary>
    /// Built here because a field initializer cannot refer to another instance field.
    /// </summary>
    public CargoTests() => cargo = new CargoByAttribute(capacity);

    /// <summary>
    /// The load is always 3 + 1 + 2 = 6. With a maximum of 3.5, containers 1 and 2 fit and 3 stays;
    /// zero or less takes nothing, yet a single change from 6 to 6 is still announced.
    /// </summary>
    [Theory]
    [InlineData(3.5f, new float[] { 1, 2 }, 3)]
    [InlineData(0, new float[0], 6)]
    [InlineData(-1, new float[0], 6)]
    [InlineData(11, new float[] { 1, 2, 3 }, 0)]
    public void Removal_takes_the_lightest_containers_that_fit(float maximum, float[] taken, float left)
    {
        Load(3, 1, 2);
        List<(float, float)> changes = [];
        cargo.OnCargoChange += (before, after) => changes.Add((before, after));

        Assert.Equal(taken, cargo.Remove(maximum).Select(container => container.Weight));
        Assert.Equal([(6, left)], changes);
        Assert.Equal(left, capacity.Capacity);
    }

    /// <summary>
    /// 6 + 5 = 11 exceeds 10, so the batch is refused whole and its list keeps both entries. A null
    /// inventory is refused despite the free room, exactly 10 is accepted, and then not even 0.01
    /// fits.
    /// </summary>
    [Fact]
    public void The_limit_may_be_reached_but_not_passed()
    {
        List<CargoContainer> tooHeavy = [new(6), new(5)];

        Assert.False(cargo.Add(tooHeavy));
        Assert.False(cargo.Add(1, null));
        Assert.True(cargo.Add(10, new Inventory()));
        Assert.False(cargo.Add(0.01f, new Inventory()));
        Assert.Equal((2, 10), (tooHeavy.Count, capacity.Capacity));
    }

    [Fact]
    public void The_fill_equals_the_load_through_rounding()
    {
        var dice = new Dice(7);
        var announced = 0f;
        capacity.OnAttributeCapacityChange += (fill, _) => announced = fill;

        for (var i = 0; i < 500; i++)
        {
            Load(dice.Range(0.1f, 2f), dice.Range(0.1f, 2f));
            cargo.Remove(dice.Range(0f, 5f));
            // Exact equality on purpose: a fill kept as a separate running sum could drift from
            // the weight through rounding.
            Assert.Equal((cargo.CurrentWeight, cargo.CurrentWeight), (capacity.Capacity, announced));
        }
    }

    /// <summary>
    /// The bot can hold only the container of weight 2. While adding, 3 + 2 + 4 = 9 loses 2 and
    /// leaves 7. While removing, the listener takes 2 first, so RemoveAll returns only 3 and the
    /// fill is 0.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_listener_that_takes_cargo_neither_copies_it_nor_upsets_the_fill(bool whileAdding)
    {
        var bot = new Cargo { MaxWeight = 2 };
        Load(3, 2);
        cargo.OnCargoChange += TakeOnce;

        var delivered = whileAdding ? [] : cargo.RemoveAll();
        Load(whileAdding ? [4] : []);

        Assert.Equal(2, bot.CurrentWeight);
        Assert.Equal(whileAdding ? (7, 0) : (0, 3), (capacity.Capacity, Cargo.GetListWeight(delivered)));
        Assert.Equal(cargo.CurrentWeight, capacity.Capacity);

        void TakeOnce(float before, float after)
        {
            // Unsubscribes before the transfer, which changes the cargo itself and would call this
            // listener again.
            cargo.OnCargoChange -= TakeOnce;
            cargo.TransferWhenPossibleTo(bot);
        }
    }

    [Fact]
    public void Containers_that_the_target_refuses_after_all_are_not_lost()
    {
        var bot = new Cargo { MaxWeight = 2 };
        Load(2);
        // Fills the bot as soon as the container leaves the cargo, so the bot has no room when it
        // arrives and it must be put back.
        cargo.OnCargoChange += (_, _) => bot.Add(2, new Inventory());

        cargo.TransferWhenPossibleTo(bot);

        Assert.Equal(2, cargo.CurrentWeight);
    }

    /// <summary>
    /// The result of Add is ignored, so a weight over the limit is simply not loaded; the rounding
    /// test relies on this.
    /// </summary>
    private void Load(params float[] weights) => Array.ForEach(weights, weight => cargo.Add(weight, new Inventory()));
}
