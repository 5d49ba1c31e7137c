/*
 * Drives levelling, learning, casting, buffs and scripted blows through a running game, then
 * checks what the player is left with. xUnit builds a new instance for each test case, so the
 * field starts a fresh valley every time and Dispose shuts it down. Skills, mana and the bag are
 * reached through static members that belong to the running game, so nothing here may touch them
 * before that field is set. Time passes when the driver plays, which is why casts and cooldowns
 * are checked between calls to it.
 */
using Fernwild.Engine.Physics;
using Fernwild.Engine.Scenes;
using Fernwild.Game.Rpg;
using Fernwild.Game.Rpg.Effects;
using Fernwild.Game.Rpg.Fighting;
using Fernwild.Game.Rpg.SkillKinds;
using Fernwild.Game.Shell;
using Fernwild.Workbench.Driving;
using static Fernwild.Workbench.Driving.Possessions;

namespace Fernwild.Tests.Game.Rpg;

/// <summary>Levels, learning, and the clocks and costs of a cast.</summary>
public sealed class CastingTests : IDisposable
{
    private readonly GameDriver game = EmptyValley.Start();

    private static Player Self => Player.Required;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(4, 1, 4)]
    [InlineData(30, 3, 5)]
    [InlineData(126_000, 50, 4935)]
    public void Experience_crosses_as_many_levels_as_it_pays_for(float gain, int level, float left)
    {
        // A gain of 30 ends at level 3 with 5 left, so the first two levels cost 25 together. The
        // restart comes before the check, so level and remainder must also survive a change of
        // scene.
        Self.AddLevelExp(gain);
        game.Restart(SceneNames.Hub);
        Assert.Equal((level, left), (Self.CurrentLevel, Self.CurrentExp));
    }

    [Fact]
    public void Learning_takes_experience_a_level_and_the_predecessor_and_stops_at_the_top()
    {
        var (fireball, freeze, arrows) = (Index("Fireball"), Index("Freeze"), Index("Ice Arrows"));
        // Upgrade runs here because CanCast gives false first; both must refuse for the assertion
        // to hold.
        Assert.False(Skillset.skills[fireball].CanCast(Self.Node) || Skillset.Upgrade(fireball));

        Self.AddSkillExp(10);
        Assert.True(Skillset.Upgrade(fireball) && Skillset.skills[fireball].CanCast(Self.Node));
        Assert.Equal(0, Self.skillExperience);

        // Experience is now ample, so a refusal must have another cause: fireball is tried before
        // the level is raised, and arrows before freeze is learnt.
        Self.AddSkillExp(10_000);
        Assert.False(Skillset.Upgrade(fireball));
        Self.AddLevelExp(50_000);
        Assert.False(Skillset.Upgrade(arrows));
        bool[] tries = [.. Enumerable.Range(0, 4).Select(_ => Skillset.Upgrade(freeze))];
        Assert.Equal([true, true, true, false], tries);
        Assert.True(Skillset.Upgrade(arrows));

        Self.PlayerCreature.Health = 0;
        Assert.False(Skillset.Upgrade(arrows));
    }

    [Fact]
    public void A_cast_is_paid_when_it_ends_and_amber_shortens_its_cooldown()
    {
        Bag.Add(new("Fern Amber"), 1);
        Bag.UseItem(0);
        var (shield, fireball) = (Index("Shield"), Index("Fireball"));
        // Writing the level straight into the slot skips what Upgrade would demand, leaving the
        // cast's own cost and cooldown to be measured.
        Skillset.skills[fireball] = Skillset.skills[fireball] with { level = 1 };

        Skillset.StartCast(shield);
        Skillset.StartCast(fireball);
        // Mana is still whole with the cast under way. Afterwards 100 - 12 = 88 remains and no
        // buff exists, so the shield that was started first came to nothing.
        Assert.Equal(100, Self.CurrentMana);
        game.PlayUntil(() => Skillset.current == -1);
        Assert.Equal(88, Self.CurrentMana);
        Assert.Empty(Skillset.buffs);

        // Not ready after 2.9 seconds but ready after 3.1 puts the shortened cooldown at about 3.
        // Mana is then set to exactly 12, the price, and 1 less must refuse the cast.
        game.Play(2.9f);
        Assert.False(Skillset.skills[fireball].CanCast(Self.Node));
        game.Play(0.2f);
        Self.AddMana(12 - Self.CurrentMana);
        Assert.True(Skillset.skills[fireball].CanCast(Self.Node));
        Self.AddMana(-1);
        Assert.False(Skillset.skills[fireball].CanCast(Self.Node));
    }

    [Fact]
    public void The_shield_leaves_another_buffs_aura_to_end_with_its_own_buff()
    {
        // A bare node with the effect component is enough for an aura, as the test tells auras
        // apart by buffName and not by looks.
        var glow = new Template("Glow", () => new Node("Glow").With(new BuffSkillEffect()));
        new SelfBuffSkill
        {
            name = "Vigour",
            buffTime = new(2),
            effect = glow,
        }.Apply(Self.Node, 1);
        game.Cast("Shield");
        Assert.Equal(2, Stage.All<BuffSkillEffect>().Count);

        game.Play(2);

        Assert.Equal("Shield", Assert.Single(Stage.All<BuffSkillEffect>()).buffName);
        Assert.Equal("Shield", Assert.Single(Skillset.buffs).name);
    }

    // Health stops at 0, so a blow can take no more than is left: what differs is whether anything is left.
    [Theory]
    [InlineData(10, 1.5f, 1, 20, 14, false)]
    [InlineData(1, 1, 5, 20, 1, false)]
    [InlineData(20, 1, 1, 20, 19, false)]
    [InlineData(21, 1, 1, 20, 20, true)]
    [InlineData(30, 1, 1, 0, 0, false)]
    public void Scripted_combat_scales_by_zone_subtracts_defence_and_reports_each_kill_once(
        int amount,
        float zone,
        int defence,
        int health,
        int lost,
        bool kills
    )
    {
        var victim = Staging.Release("Galli", Staging.NearPlayer(0, 40));
        victim.Health = health;
        victim.Node.Add(new Combat { baseDefense = new(defence) });
        var part = victim.Node.AllBelow<Collider>().First();
        // The multiplier sits on the node of the same collider that is handed to DealDamageAt,
        // which ties the zone to the part struck.
        part.Node.Add(new DamageArea { multiplier = zone });
        var (attacker, killed) = (Self.Node.Add(new Combat()), false);
        attacker.onKilledEnemy += _ => killed = true;

        // The zone scales before defence is taken off: 10 × 1.5 - 1 = 14. Defence cannot swallow a
        // blow whole, as 1 against 5 still costs 1. A victim already at 0 reports no second kill.
        attacker.DealDamageAt(victim.Node, amount, default, Vector3.UnitY, part);

        Assert.Equal((health - lost, kills), ((int)victim.Health, killed));
    }

    private static int Index(string skill) => Skillset.GetSkillIndexByName(skill);
}
