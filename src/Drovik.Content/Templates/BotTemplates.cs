/*
 * Assembles the delivery bot, handing its actor the load that BotModel passes out, switched off so
 * that the bot starts empty-handed.
 */
namespace Drovik.Content.Templates;

using Drovik.Content.Models.People;
using Drovik.Entities.Deliver;
using Kestrix.Engine.Navigation;

public static class BotTemplates
{
    [Template]
    public static SceneObject DeliveryBot() =>
        new SceneObject("DeliveryBot")
            .Holding(BotLooks.BotModel(out var load))
            .With(new Agent { Speed = 10, Acceleration = 40 })
            .With(new BotDeliverActor { FilledMeat = load.Inactive() });
}
