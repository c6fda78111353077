namespace Drovik.Entities.Deliver;

using Kestrix;
using Kestrix.Engine.Animation;

/// <summary>Tells a bot's animator whether the bot walks, for as long as the game runs.</summary>
public sealed class BotDeliverAnimation
{
    private const float WalkingAbove = 0.1f;

    private static readonly int IsWalking = Animator.FlagId("IsWalking");

    public BotDeliverAnimation(BotDeliver botDeliver, Animator? animator, ILifecycleFacade lifecycleFacade) =>
        lifecycleFacade.OnUpdate += () => animator?.SetFlag(IsWalking, botDeliver.Actor.Velocity > WalkingAbove);
}
