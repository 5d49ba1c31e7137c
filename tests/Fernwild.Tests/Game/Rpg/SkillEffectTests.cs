/*
 * Casts skills in the valley and measures what they do to animals and to the caster. Each test
 * starts its own game, because the species of the player varies, and the using declaration ends it
 * even when an assertion fails. The usual course is to release animals at set distances, cast by
 * name, let time pass and compare health, position or live effects. Self and Release read the
 * current player, so both need a running game.
 */
using Fernwild.Content.Animals.Creatures;
using Fernwild.Content.World.Valley;
using Fernwild.Engine.Input;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Scenes;
using Fernwild.Game.Creatures;
using Fernwild.Game.Rpg;
using Fernwild.Game.Rpg.Effects;
using Fernwild.Game.Shell;
using Fernwild.Workbench.Driving;
using static Fernwild.Workbench.Driving.Possessions;

namespace Fernwild.Tests.Game.Rpg;

/// <summary>What each skill does to the animals of the real valley.</summary>
public sealed class SkillEffectTests
{
    private static Creature Self => Pilot.Animal;
    private static float Reach => Stature.Of(Self.CreatureName).Reach;

    [Theory]
    [InlineData("Rex", "Comp")]
    [InlineData("Comp", "Rex")]
    [InlineData("Comp", "Comp")]
    [InlineData("Brach", "Comp")]
    [InlineData("Ptera", "Rap")]
    [InlineData("Mosa", "Anom")]
    [InlineData("Came", "Dunk")]
    public void Every_attack_hits_whatever_the_sizes_and_spares_its_caster(string caster, string victim)
    {
        using var game = EmptyValley.Start(caster);
        foreach (
            var (skill, least, most) in new[] { ("Fireball", 20, 20), ("Water Jet", 40, 60), ("Ice Arrows", 42, 48) }
        )
        {
            // The distance grows with the caster's reach, so a large animal does not start on top
            // of its prey.
            var prey = Release(victim, 2, Reach + 14);
            prey.AnimSpeed = 0;
            game.Tick(5);

            game.Cast(skill);
            game.Play(5);

            // Damage is checked as a range with half a point of slack on either side. Emptying the
            // valley afterwards leaves the next skill a single fresh target.
            Assert.InRange(prey.MaxHealth - prey.Health, least - 0.5f, most + 0.5f);
            Assert.Equal(Self.MaxHealth, Self.Health);
            Assert.Empty(Stage.All<SkillEffect>());
            Staging.EmptyTheValley();
        }
    }

    [Theory]
    [InlineData("Fireball")]
    [InlineData("Water Jet")]
    [InlineData("Ice Arrows")]
    public void A_kill_by_a_skill_pays(string skill)
    {
        using var game = EmptyValley.Start();
        var prey = Release("Galli", 0, 28);
        // At 4 health any of the three attacks is enough to kill, as the weakest takes about 20.
        prey.Health = 4;
        int coins = SaveStore.GameCoins;

        game.Cast(skill);

        Assert.True(game.PlayUntil(() => prey.IsDead, 8));
        // Skill experience starts at 0 in a new game, so the total must equal this one reward;
        // coins start above 0 and are compared with the earlier balance.
        Assert.Equal(prey.SkillExperience, Player.Required.skillExperience);
        Assert.Equal(coins + prey.Coins, SaveStore.GameCoins);
    }

    [Fact]
    public void A_fireball_flies_straight_ahead_with_no_target_and_turns_to_a_foe()
    {
        using var game = EmptyValley.Start();
        Staging.MovePlayer(ValleyMap.Start, heading: 250);
        // One animal stands well to the side and one hovers 40 above the line of fire. With no
        // target set, the ball must be drawn to neither and keep within an angle of 1 of the
        // player's heading.
        var aside = Release("Tric", 40, 10);
        var overhead = Staging.Release("Ptera", Staging.NearPlayer(0, 25) + Vectors.Up * 40);
        aside.AnimSpeed = overhead.AnimSpeed = 0;
        game.Play(1);

        game.Cast("Fireball");
        var ball = Stage.All<Projectile>()[0].Node;
        var from = ball.Position;
        game.Tick(5);
        Assert.InRange(Vectors.Angle(ball.Position - from, Self.Node.Forward), 0, 1);

        (Self.objTGT, Self.behavior, Self.behaviorCount) = (aside.Node, Behaviors.Battle, 500);
        // With a battle target set, the ball has to turn towards an animal 40 to the right and
        // just 10 ahead. The loss of 20 health shows that it arrived.
        game.Cast("Fireball");
        game.Play(1.5f);
        Assert.Equal(aside.MaxHealth - 20, aside.Health, 0.5f);

        // A foe that has gone back to the pool is no more to be aimed at than one that was never there.
        SpawnManager.Required.DespawnCall(aside.Node);
        // Position and heading are restored, since the last shot was aimed elsewhere. The target
        // fields are then set by hand to the despawned animal, so a stale reference is what the
        // cast finds.
        Staging.MovePlayer(ValleyMap.Start, heading: 250);
        game.Tick();
        (Self.objTGT, Self.lookTGT) = (aside.Node, aside.Node.Position);
        game.Cast("Fireball");
        // Last picks the newest ball, in case an earlier one is still on the stage.
        ball = Stage.All<Projectile>().Last().Node;
        from = ball.Position;
        game.Tick(5);
        Assert.InRange(Vectors.Angle(ball.Position - from, Self.Node.Forward), 0, 1);
    }

    [Theory]
    [InlineData("Fireball")]
    [InlineData("Water Jet")]
    [InlineData("Ice Arrows")]
    public void A_flyer_hits_another_in_the_air(string skill)
    {
        using var game = EmptyValley.Start("Ptera");
        Staging.MovePlayer(ValleyMap.Start + Vectors.Up * 60);
        game.Play(0.5f);
        // The rival is 8 below and 22 ahead, so a level shot is not enough. The check for ground
        // at the end makes sure the caster was still flying when the hit landed.
        var rival = Staging.Release("Quet", Self.Node.Position + new Vector3(2, -8, 22));
        rival.AnimSpeed = 0;

        game.Cast(skill);

        Assert.True(game.PlayUntil(() => rival.Health < rival.MaxHealth, 1.5f));
        Assert.False(Self.IsOnGround);
    }

    [Fact]
    public void A_freeze_holds_the_animals_in_range_still_and_harmless_for_five_seconds()
    {
        using var game = EmptyValley.Start("Comp");
        var (biter, far) = (Release("Rap", 0, 12), Release("Galli", 0, 70));
        biter.AddPlayerToTarget();
        // Waiting for a first bite proves that this animal does harm, so unhurt health later can
        // be put down to the freeze.
        Assert.True(game.PlayUntil(() => Self.Health < Self.MaxHealth));

        game.Cast("Freeze");
        game.Tick(2);
        // The head's position is taken just after the ice forms and must be exactly the same 4.8
        // seconds later. Health is compared with at least, not equals, so any recovery does not
        // fail the test.
        var (head, health) = (biter.Head.Position, Self.Health);
        Assert.Equal((true, false, false), (biter.isFrozen, far.isFrozen, Self.isFrozen));
        game.Play(4.8f);
        Assert.Equal((head, 1), (biter.Head.Position, biter.rend[0].Frost));
        Assert.True(Self.Health >= health);

        // The two waits add up to 5.2 seconds, just past the five that a freeze lasts, so ice and
        // frost must now be gone.
        game.Play(0.4f);
        Assert.Equal((false, 0), (biter.isFrozen, biter.rend[0].Frost));
        Assert.NotEqual(head, biter.Head.Position);
    }

    [Fact]
    public void The_ice_ends_with_its_animals_life_or_its_return_to_the_pool()
    {
        using var game = EmptyValley.Start();
        var (killed, removed) = (Release("Rap", 0, 25), Release("Galli", -20, 0));
        killed.Health = 10;
        game.Cast("Freeze");

        game.Cast("Fireball");
        removed.RemovePlayer();
        // One second is well short of the five that a freeze lasts, so the overlays should go
        // through the death and the removal and not by running out.
        game.Play(1);

        Assert.Empty(Stage.All<FrozenOverlay>());
        Assert.True(game.PlayUntil(() => killed.IsDead, 3));
        // Asking for the same species again may hand back the pooled animal, which must carry over
        // neither the frozen flag nor the frost.
        var reborn = Release("Galli", 0, 60);
        Assert.Equal((false, 0), (reborn.isFrozen, reborn.rend[0].Frost));
    }

    [Fact]
    public void The_shield_shows_the_bites_that_it_stops_and_goes_with_its_buff()
    {
        using var game = EmptyValley.Start("Comp");
        game.Cast("Shield");
        game.Play(3);
        // Casting again while the first buff runs must leave one aura, not two. It still lives 7.8
        // seconds after this second cast and is gone by 8.2.
        game.Cast("Shield");
        var aura = Assert.Single(Stage.All<BuffSkillEffect>());
        Assert.NotNull(aura.Node.Get<Shield>());
        Release("Rap", 0, 12).AddPlayerToTarget();

        game.Play(7.8f);
        // A blow time above 0 proves that bites did land on the shield; without it, full health
        // could mean that the biter never came.
        Assert.True(aura.IsLive && aura.LastBlowTime > 0);
        Assert.Equal(Self.MaxHealth, Self.Health);

        game.Play(0.4f);
        Assert.True(aura.IsDestroyed);
        Assert.Empty(Skillset.buffs);
        // Once the buff is over the same animal must hurt the player again, so it was the shield
        // that stopped it before.
        Assert.True(game.PlayUntil(() => Self.Health < Self.MaxHealth));
    }

    [Fact]
    public void A_teleport_waits_for_one_click_on_the_map_whatever_its_zoom()
    {
        using var game = EmptyValley.Start();
        var goal = ValleyMap.SouthMeadow.Ground;
        game.Cast("Teleport");
        game.Play(0.5f);
        // Escape calls off the first cast. Exactly one Teleport after the second shows that the
        // cancelled one did not linger.
        game.Tap(Key.Escape);
        game.Cast("Teleport");
        game.Play(0.5f);
        Assert.Single(Stage.All<Teleport>());

        game.Click("Zoom");
        game.Drag("Sheet/Map", new Vector2(30, 20));
        Assert.True(game.Shows("GuidePoint"));
        game.ClickMapAt(goal);
        // At 2.8 seconds the map has closed but the player is still over 200 away; the move itself
        // comes within the next 2 seconds.
        game.Play(2.8f);
        Assert.False(game.Shows("MiniMapPanel"));
        Assert.True(Pilot.DistanceTo(goal) > 200);
        game.Play(2);
        Assert.InRange(Vector3.Distance(Self.Node.Position, goal), 0, 3);

        // A map opened by its key has no cast behind it, so a click on it must leave the player
        // where the teleport put it.
        game.Tap(Key.M);
        game.Play(0.5f);
        game.ClickMapAt(ValleyMap.Start);
        game.Play(4);
        Assert.False(game.Shows("GuidePoint"));
        Assert.InRange(Pilot.DistanceTo(goal), 0, 3);
    }

    [Fact]
    public void A_walker_who_teleports_to_sea_arrives_at_the_surface_within_the_maps_limits()
    {
        using var game = EmptyValley.Start();
        game.Cast("Teleport");
        game.Play(0.5f);

        game.ClickMapAt(new(2020, 0, 30));
        game.PlayUntil(() => Stage.All<Teleport>().Count == 0);

        // The click lies outside the limits: 2020 is pulled in to 1945 and 30 is raised to 100.
        // Over the sea the height is 2 below the water level instead of the sea bed.
        Assert.InRange(Vector3.Distance(Self.Node.Position, new(1945, ValleyMap.WaterLevel - 2, 100)), 0, 1);
    }

    [Fact]
    public void A_swimmer_can_teleport_only_to_water()
    {
        using var game = EmptyValley.Start("Mosa");
        game.Cast("Teleport");
        game.Play(0.5f);

        game.ClickMapAt(ValleyMap.Start);
        // A click on land is answered with a message and the cast goes on waiting, so the next
        // click, on the lake, still counts.
        Assert.Equal("Please click on the water", game.TextOf("Description"));
        Assert.True(game.Shows("GuidePoint"));
        game.ClickMapAt(ValleyMap.Lake.Ground);
        game.Play(5);

        Assert.InRange(Pilot.DistanceTo(ValleyMap.Lake.Ground), 0, 5);
        Assert.True(Self.IsInWater);
    }

    [Fact]
    public void Teleport_is_refused_at_home_where_there_is_no_map()
    {
        using var game = new GameDriver(SceneNames.Home);
        // Copies at level 1 are tested, so no skill is refused for being unlearnt. Grouping by the
        // answer lets the test demand that the refused group holds Teleport alone.
        var castable = Skillset.skills.ToLookup(skill => (skill with { level = 1 }).CanCast(Self.Node));
        Assert.Equal("Teleport", Assert.Single(castable[false]).name);
    }

    /// <summary>
    /// Places an animal relative to the player. For a caster that can swim, the ground's height is
    /// replaced by one 5 below the caster, so the prey is in the water near its depth.
    /// </summary>
    private static Creature Release(string species, float right, float ahead)
    {
        var ground = Staging.NearPlayer(right, ahead);
        return Staging.Release(species, Self.CanSwim ? ground.WithY(Self.Node.Position.Y - 5) : ground, heading: 90);
    }
}
