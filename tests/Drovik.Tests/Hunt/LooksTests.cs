/*
 * Follows the animation clips and the scale of models through movement, flight, capture and reuse.
 * The clip name on a model's animator is what tells the tests which state it is in.
 */
namespace Drovik.Tests.Hunt;

using Drovik.Entities.Actor;
using Drovik.Entities.Npc;
using Kestrix.Engine.Animation;

public sealed class LooksTests
{
    [Fact]
    public void The_creature_glides_only_while_it_moves()
    {
        using var game = TestGame.Start();
        var animator = game.Creature.Actor.PlayerCharacterModel.SceneObject.Require<Animator>();

        game.RunUntil(() => animator.CurrentClip.Name == "Glide", 1, () => Navigator.Steer(Vector2.UnitX));
        game.StandStill();
        game.Step(2);

        Assert.Equal("Idle", animator.CurrentClip.Name);
    }

    [Fact]
    public void Prey_flees_shrinks_as_it_is_swallowed_and_comes_back_from_the_pool_whole()
    {
        using var game = TestGame.Start();
        var villager = game.Asset<NpcConfig>("Villager");
        bool IsVillager(Npc npc) => npc.NpcConfig == villager;
        game.Run(10);
        // The models are collected before the hunt, because a model outlives the NPC that wears it
        // and is later found again under another one.
        var crowd = game.Npcs.Where(IsVillager).Select(npc => npc.Actor?.Model).OfType<SceneObject>().ToList();

        game.HuntUntil(() => crowd.Any(model => ClipOf(model) == "Flee"), isWanted: IsVillager);
        game.HuntUntil(() => crowd.Any(model => ClipOf(model) == "Captured"), isWanted: IsVillager);
        var eaten = crowd.First(model => ClipOf(model) == "Captured");
        var body = Assert.Single(eaten.GetAllInChildren<ActorCameraVisibilityDetector>()).Transform;
        // The shrinking is seen on the child that carries the visibility detector, not on the
        // model's root.
        game.RunUntil(() => body.LocalScale.X < 0.5f, 1);

        // Both conditions must hold at once: a living NPC wears the very model that was eaten, and
        // the scale is back at exactly 1.
        game.RunUntil(
            () => game.Npcs.Any(npc => npc.IsAlive && npc.Actor?.Model == eaten) && body.LocalScale.X == 1,
            30
        );
    }

    private static string ClipOf(SceneObject model) => model.Require<Animator>().CurrentClip.Name;
}
