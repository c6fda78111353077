/*
 * Throws at the first resource, experience, farm store or cargo amount that is negative or NaN.
 * Each cargo, the creature's and the bots', is also compared with the attribute that mirrors its
 * load. Nothing is remembered between calls, so a bad amount that recovers before the next Check
 * goes unseen.
 */
namespace Drovik.Testing.Monkey.Invariants;

using Drovik.Core;
using Drovik.Core.Utils;
using Drovik.Player.PlayerResources;
using Drovik.Structure.Registry;
using Kestrix.Systems.Attributes;

/// <summary>No amount is negative or not a number, and a cargo's fill is its load.</summary>
internal sealed class AmountCheck(HeadlessGame game)
{
    private const float Rounding = 0.001f;

    private static readonly PlayerResourceName[] Resources = Enum.GetValues<PlayerResourceName>();

    public void Check()
    {
        foreach (var resource in Resources)
        {
            CheckAmount(game.Amount(resource), resource);
        }

        CheckAmount(game.Player.TotalXp, "The experience");
        foreach (var farm in game.Service<IStructureService>().ResourceFarms)
        {
            CheckAmount(farm.CurrentCapacity, "The farm's store");
        }

        CheckCargo(game.Creature.Cargo, game.Creature.AttributeOf(AttributeNames.CargoCapacity));
        foreach (var bot in game.Player.BotDelivers)
        {
            CheckCargo(bot.Cargo, bot.CargoCapacity);
        }
    }

    private static void CheckCargo(Cargo cargo, Attribute attribute)
    {
        var (load, fill) = (cargo.CurrentWeight, attribute.Capacity);
        CheckAmount(load, "A cargo's load");
        // Forgives a tiny overload: room of -0.0005 passes, -0.002 throws.
        CheckAmount(cargo.AvailableWeight + Rounding, "The room in a cargo");
        // Negated because a comparison with NaN is false, so NaN throws too.
        if (!(MathF.Abs(fill - load) <= Rounding))
        {
            throw new PlaytestException($"A cargo's fill is {fill}, but its load is {load}.");
        }
    }

    private static void CheckAmount<TName>(float amount, TName name)
    {
        // Positive infinity passes, as an infinite resource purchase needs.
        if (amount is < 0 or float.NaN)
        {
            throw new PlaytestException($"{name} is {amount}.");
        }
    }
}
