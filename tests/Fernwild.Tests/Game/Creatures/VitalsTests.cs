/*
 * Pins down how hunger, drowning, blows, pauses and freezing act on an animal's health and other
 * needs. The tests of needs and blows work with exact numbers: they set health, food, mass or
 * multipliers by hand, then run a fixed number of ticks or call ManageCollision directly and
 * compare the health that is left. The tests of pausing and freezing let the game run for some
 * seconds and compare places and needs before and after. The expected losses from blows assume
 * that a victim starts with 100 health.
 */
using Fernwild.Content.Sound;
using Fernwild.Content.World.Valley;
using Fernwild.Engine.Audio;
using Fernwild.Engine.Input;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Physics;
using Fernwild.Game.Creatures;
using Fernwild.Game.Creatures.Signals;
using Fernwild.Game.Shell;
using Fernwild.Workbench.Driving;

namespace Fernwild.Tests.Game.Creatures;

/// <summary>Needs, wounds and death.</summary>
public sealed class VitalsTests
{
    /// <summary>
    /// Ticks in which the needs act on health exactly once. The expected 50.1 and 49.9 are a single
    /// step of 0.1 from 50, so a longer run that took in a second step would fail.
    /// </summary>
    private const int VitalsPeriod = 102;

    private static readonly AudioClip Thud = Sounds.Get("Hit_jaw");

    [Theory]
    [InlineData(false, 100, 50.1f)]
    [InlineData(false, 0, 49.9f)]
    [InlineData(true, 0, 50)]
    public void The_fed_heal_and_only_the_wild_starve(bool isPlayer, float food, float expected)
    {
        using var game = EmptyValley.Start();
        var animal = isPlayer ? Pilot.Animal : Staging.Release("Rex", Staging.NearPlayer(40, 0));
        (animal.Health, animal.Food, animal.UseAI) = (50, food, false);

        // The AI is switched off beforehand, so the animal cannot change its food or health by
        // going about its own business.
        game.Tick(VitalsPeriod);
        Assert.Equal(expected, animal.Health, 0.001f);
    }

    [Fact]
    public void A_walker_drowns_in_deep_water_and_stays_dead()
    {
        using var game = EmptyValley.Start();
        var animal = Staging.Release("Rex", ValleyMap.Lake.Ground + Vectors.Up);
        (animal.Health, animal.loop) = (0.5f, 100);

        // The loop counter was set to 100 so that the periodic loss falls within these three
        // ticks. Half a point of health is less than that loss takes, and the result must stop at
        // zero.
        game.Tick(3);
        Assert.Equal(0, animal.Health);
        Assert.True(game.PlayUntil(() => animal.IsDead));
    }

    // Against a wild victim of mass 1 and armour 1. The player's attack factor at level 1 is 1.2. Only the player's
    // blows show a number, and it is the health that was lost.
    [Theory]
    [InlineData(false, "jaw0", 3, false, 6, null)]
    [InlineData(false, "jaw0", 0.1f, false, 5, null)]
    [InlineData(false, "root", 3, false, 0, null)]
    [InlineData(false, "tail", 3, false, 6, null)]
    [InlineData(false, "head", 30, true, 6, null)]
    [InlineData(true, "jaw0", 10, true, 24, "-24")]
    [InlineData(true, "jaw0", 25, true, 60, "-60")]
    [InlineData(true, "head", 25, true, 6, "-6")]
    [InlineData(true, "tail", 10, true, 2.4f, "-2")]
    [InlineData(true, "jaw0", 1000, false, 100, "-100")]
    public void A_blow_hurts_by_weight_and_weapon_and_only_once(
        bool byPlayer,
        string part,
        float mass,
        bool herbivore,
        float loss,
        string? shown
    )
    {
        using var game = EmptyValley.Start();
        var victim = Staging.Release("Comp", Staging.NearPlayer(40, 0));
        var attacker = byPlayer ? Pilot.Animal : Staging.Release("Rex", Staging.NearPlayer(-40, 0));
        // The name of the weapon's node decides what the blow does: a collider on "root" does no
        // harm at all.
        var weapon = attacker.Node.AddChild(part).Add(new Collider());
        // The tick comes before the values are set, so nothing that runs in it can alter them.
        game.Tick();
        (attacker.BaseMass, attacker.DamageMultiplier, attacker.OnAttack) = (mass, 2, true);
        // Against a herbivorous victim, head and tail blows count a tenth: mass 30 times
        // multiplier 2 is 60, which leaves 6. A jaw keeps its full force: 10 times 2 times the
        // player's 1.2 is 24. In the wild, 0.1 times 2 is raised to a least loss of 5.
        victim.Herbivorous = herbivore;

        var blow = new Contact(victim.Node.GetBelow<Collider>()!, weapon, victim.Node.Position, Vectors.Right);
        victim.ManageCollision(blow, new HitSounds(Thud, Thud, Thud, Thud));
        // The same contact again with no tick in between, which must cost nothing more.
        victim.ManageCollision(blow, new HitSounds(Thud, Thud, Thud, Thud));

        Assert.Equal(100 - loss, victim.Health, 0.001f);
        Assert.Equal(byPlayer, victim.IsPlayerAttack);
        Assert.Equal(byPlayer, victim.TargetEditor.Count == 1);
        // Only active children count. The number is shown without decimals, so a loss of 2.4 reads
        // "-2", and a blow of 2400 shows the 100 health that there was to lose.
        string[] numbers =
        [
            .. Feedback
                .Required.PickBlood.Children.ToArray()
                .Where(number => number.Active)
                .Select(number => number.Require<DamageNumber>().Text.Text),
        ];
        Assert.Equal(shown is null ? [] : [shown], numbers);
    }

    [Theory]
    [InlineData(1, 10)]
    [InlineData(20, 40)]
    public void A_blow_to_the_player_takes_at_least_ten(float mass, float loss)
    {
        using var game = EmptyValley.Start();
        var (victim, attacker) = (Pilot.Animal, Staging.Release("Rex", Staging.NearPlayer(-40, 0)));
        var weapon = attacker.Node.AddChild("jaw0").Add(new Collider());
        game.Tick();
        (attacker.BaseMass, attacker.DamageMultiplier, attacker.OnAttack) = (mass, 2, true);
        // With mass and armour at 1 the loss is the attacker's mass times 2: mass 20 takes 40,
        // while mass 1 would take 2 and is raised to 10. The least loss for a wild victim is 5.
        victim.BaseMass = victim.ArmorMultiplier = 1;

        var blow = new Contact(victim.Node.GetBelow<Collider>()!, weapon, victim.Node.Position, Vectors.Right);
        victim.ManageCollision(blow, new HitSounds(Thud, Thud, Thud, Thud));
        Assert.Equal(100 - loss, victim.Health, 0.001f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_pause_halts_every_animal_and_its_needs_even_where_the_unseen_live_on(bool isRealtime)
    {
        using var game = new GameDriver(SceneNames.Game);
        Manager.Required.RealtimeGame = isRealtime;
        var (near, unseen) = (
            Staging.Release("Galli", Staging.NearPlayer(0, 40)),
            Staging.Release("Galli", Staging.NearPlayer(0, -150))
        );
        // Lets the far Galli fall dormant when out of sight, so that RealtimeGame decides whether
        // it lives on.
        unseen.IsAlwaysVisible = false;
        near.Health = unseen.Health = Pilot.Animal.Health = 50;
        // The key is never released, so the pause has to stop a player who is walking.
        game.Press(Key.W);
        game.Play(2);

        game.Tap(Key.Escape);
        Assert.True(game.Shows("SettingPanel"));
        // A copy, so that places and needs are compared for the same animals in the same order
        // even if the list changes.
        var animals = Manager.Required.creaturesList.ToList();
        var (places, before) = (animals.Select(Place).ToList(), animals.Select(Needs).ToList());
        game.Play(5);
        Assert.DoesNotContain(animals, animal => animal.IsActive);
        // Needs must match exactly, unlike the places below.
        Assert.Equal(before, animals.Select(Needs));
        // Bodies that were pressed together still ease apart, by a hair.
        Assert.All(animals.Zip(places), pair =>
            Assert.InRange(Vector3.Distance(Place(pair.First), pair.Second), 0, 0.1f)
        );

        game.Click("Resume");
        game.Play(3);
        Assert.True(Pilot.Animal.Health > 50 && near.Health > 50);
        // With RealtimeGame on, the unseen Galli must be active and healed. With it off, failing
        // either one is enough.
        Assert.Equal(isRealtime, unseen.IsActive && unseen.Health > 50);

        static Vector3 Place(Creature animal) => animal.Node.Position;
        static (float, float, float, float) Needs(Creature animal) =>
            (animal.Health, animal.Food, animal.Stamina, animal.Water);
    }

    [Fact]
    public void A_frozen_animal_stays_put_until_death_releases_it()
    {
        using var game = EmptyValley.Start();
        var animal = Staging.Release("Galli", Staging.NearPlayer(0, 40));
        game.Play(3);
        animal.Frozen(true);
        var place = animal.Node.Position;

        game.Play(3);
        Assert.Equal(place, animal.Node.Position);
        // Far more than it has, yet health must end at zero and not below. Death must also clear
        // isFrozen.
        animal.Health -= 500;
        Assert.True(game.PlayUntil(() => animal.IsDead));
        Assert.Equal((0, false), (animal.Health, animal.isFrozen));
    }
}
