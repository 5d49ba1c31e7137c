/*
 * Puts one land animal in a small test world, works it with simulated keys and judges it by the
 * name of its animation state, the distance it covers and the health its foes have left. The
 * theories draw their species from the rules and stats, so a test runs just for animals that have
 * the ability. Foes come from AddWeakFoe, which moves and turns what AddIdler builds. Time passes
 * only when a test plays or ticks the game, so the order of key, wait and check is part of what is
 * tested.
 */
using Fernwild.Content.Animals.Bodies;
using Fernwild.Content.Animals.Bodies.Sheets;
using Fernwild.Content.Animals.Creatures;
using Fernwild.Engine.Input;
using Fernwild.Engine.Maths;
using Fernwild.Game.Species;
using static Fernwild.Tests.Fixtures.Paddock;

namespace Fernwild.Tests.Game.Species;

/// <summary>Every land animal as the player has it: its real body and graph, worked by the keyboard.</summary>
public sealed class LandPlayTests : IDisposable
{
    /// <summary>The time within which a key must be seen to have been heard.</summary>
    private const float AtOnce = 0.1f;

    /// <summary>Health that the weakest blow takes.</summary>
    private const float LastBlow = 4;

    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so no animal or held key passes
    /// from one case to the next through this field.
    /// </summary>
    private readonly Paddock paddock = new();

    public static TheoryData<string> LandSpecies => LandAnimals.All;

    public static TheoryData<string> Jumpers => LandAnimals.Where(rules => rules.RowsOf("JumpIdle").Any());

    /// <summary>
    /// Membership follows from the rows for JumpAtk in the rules, so a species that gains or loses
    /// them joins or leaves the pounce test without a change here.
    /// </summary>
    public static TheoryData<string> Pouncers => LandAnimals.Where(rules => rules.RowsOf("JumpAtk").Any());

    public static TheoryData<string> Fighters => LandAnimals.Where(rules => StatsCatalog.Get(rules.Name).CanAttack);

    public void Dispose() => paddock.Dispose();

    [Theory]
    [MemberData(nameof(LandSpecies))]
    public void It_answers_each_key_at_once_and_runs_off_from_whatever_it_is_doing(string species)
    {
        var animal = paddock.AddPlayer(species);
        // F and Space are asked only of species that attack or have a Rise idle; for the others
        // the check for a changed state would have nothing to find.
        Key[] keys =
        [
            Key.X,
            Key.Z,
            .. animal.CanAttack ? [Key.F] : Array.Empty<Key>(),
            .. animal.Rules.Idles.Rise != 0 ? [Key.Space] : Array.Empty<Key>(),
        ];

        foreach (var key in keys)
        {
            // This has to be read before the key goes down. The idle check that ends each round
            // makes sure that the next one starts from rest as well.
            var standing = animal.OnAnm.State;
            paddock.Game.Hold(key, AtOnce);
            Assert.True(animal.OnAnm.State != standing, $"{key} did nothing.");
            Assert.True(key != Key.F || animal.OnAttack, "The attack does not hurt.");

            // A tail fighter's swing is a whole turn, which it finishes before it runs.
            var within = StateOf(animal).StartsWith("AtkB", StringComparison.Ordinal) ? 2 : 1.3f;
            // Press leaves the key down, unlike Hold with its set time, so the run goes on while
            // the state is awaited.
            paddock.Game.Press(Key.W);
            Assert.True(Reaches(animal, "Run", within), $"After {key} it is stuck in {StateOf(animal)}.");
            paddock.Game.Play(1);
            // The scale is that of the species' own run force. With a RunForce of 100 and a size
            // of 0.2 it is 100 * 0.2 / 4 = 5, and the travel may lie between 4 and 10.
            var wildSpeed = animal.Rules.RunForce * animal.size / 4;
            Assert.InRange(paddock.Travel(animal, 0.5f, Key.W).Length(), 0.8f * wildSpeed, 2 * wildSpeed);
            paddock.Game.Play(0.6f);
            Assert.Matches("^Idle[12]?A$", StateOf(animal));
        }
    }

    [Theory]
    [MemberData(nameof(LandSpecies))]
    public void A_tap_puts_it_to_sleep_and_it_dies_where_it_is_and_revives(string species)
    {
        var animal = paddock.AddPlayer(species);
        // A low start leaves room to see sleep restore it: about 10 points must have come back by
        // the check below.
        animal.Stamina = 10;

        // The key is down for a tenth of a second only, so reaching Sleep shows that the animal
        // goes on lying down by itself.
        paddock.Game.Hold(Key.Z, AtOnce);
        Assert.True(Reaches(animal, "Sleep", 6));
        paddock.Game.Play(4);
        Assert.InRange(animal.Stamina, 19, 21);
        paddock.Game.Press(Key.W);
        Assert.True(Reaches(animal, "Run", 0.8f));

        // Death comes in mid-run and W is asked for throughout, so the tiny distance allowed shows
        // that a dying animal no longer obeys the keys.
        animal.Health = 0;
        Assert.InRange(paddock.Travel(animal, 3, Key.W).Length(), 0, 0.1f);
        Assert.True(animal.IsDead);

        animal.RevivalPlayer();
        paddock.Game.Press(Key.W);
        Assert.True(Reaches(animal, "Run", 2.5f));
        Assert.False(animal.IsDead);
    }

    [Theory]
    [MemberData(nameof(Jumpers))]
    public void It_jumps_and_lands_and_can_jump_again_after_dying_in_the_air(string species)
    {
        var animal = paddock.AddPlayer(species);

        paddock.Game.Hold(Key.Space, AtOnce);
        Assert.True(Reaches(animal, "JumpIdle", 1));
        // Health runs out while the animal is still in JumpIdle. IsDead follows later, which is
        // why it is awaited and not checked at once.
        animal.Health = 0;
        Assert.True(paddock.Game.PlayUntil(() => animal.IsDead, 4));
        animal.RevivalPlayer();
        // Time to get up again; the second jump has to start from the ground.
        paddock.Game.Play(2.5f);

        // Pouncing holds an animal up, but attacking over and over must not let it fly.
        paddock.Game.Hold(Key.Space, AtOnce);
        // F stays down from here to the landing, which makes the attack repeat as often as the
        // animal allows.
        paddock.Game.Press(Key.F);
        // Height is awaited first, so that the landing below is known to end a real jump.
        Assert.True(paddock.Game.PlayUntil(() => animal.Node.Position.Y > GroundLevel + 1, 1));
        Assert.True(Reaches(animal, "IdleJumpEnd", 2.5f));
    }

    [Theory]
    [MemberData(nameof(Fighters))]
    public void It_kills_a_weak_foe_standing_walking_and_running(string species)
    {
        var animal = paddock.AddPlayer(species);
        // Gaps are counted from the head, not from the node. With the head 3 units ahead, a gap of
        // 0.5 puts the foe 3.5 units from the node.
        var reach = Reach(animal);
        (Key[] Keys, float Gap)[] approaches =
        [
            ([], 0.5f),
            ([Key.W, Key.LeftShift], 3),
            ([Key.W], 6),
            ([Key.W], 12),
            ([Key.W], 17),
        ];

        // A tail fighter has to stand to strike: the stick would hold it to the camera's heading in a swing.
        foreach (var (keys, gap) in animal.CanTailAttack ? approaches[..1] : approaches)
        {
            var foe = AddWeakFoe(animal, reach + gap);

            paddock.Travel(animal, 3, [Key.F, .. keys]);

            Assert.True(foe.Health <= 0, $"It missed with {string.Join('+', keys.Append(Key.F))}.");
            // The foe is removed before the animal runs on, so it cannot stand in the way. The
            // next one is placed from wherever the animal then stands and faces.
            foe.Node.Destroy();
            paddock.Game.Hold(Key.W, 2);
            paddock.Game.Play(0.5f);
        }
    }

    [Theory]
    [MemberData(nameof(Pouncers))]
    public void It_kills_with_a_pounce(string species)
    {
        var animal = paddock.AddPlayer(species);
        paddock.Game.Press(Key.W);
        paddock.Game.Play(1);
        var foe = AddWeakFoe(animal, Reach(animal) + 8, "Para");

        paddock.Game.Hold(Key.Space, AtOnce);
        Assert.True(Reaches(animal, "JumpIdle", 1));
        // F is pressed only once the animal is in the air, since on the ground it would start an
        // ordinary attack.
        paddock.Game.Press(Key.F);

        Assert.True(paddock.Game.PlayUntil(() => foe.Health <= 0, 2));
        // Play stops as soon as the foe is dead, so this state is the one in which the killing
        // blow fell.
        Assert.Equal("JumpAtk", StateOf(animal));
    }

    [Theory]
    [InlineData("Kent")]
    [InlineData("Steg")]
    [InlineData("Anky")]
    public void A_swing_wheels_it_right_round_and_its_tail_kills_the_foe_in_front(string species)
    {
        var animal = paddock.AddPlayer(species);
        // Kept from before the swing, because the last check asks that the animal ends within 20
        // degrees of where it first faced.
        var ahead = animal.Node.Forward;
        var foe = AddWeakFoe(animal, Reach(animal));
        paddock.Game.Hold(Key.F, AtOnce);

        Assert.True(paddock.Game.PlayUntil(() => foe.Health <= 0, 2), "The tail missed.");
        Assert.True(paddock.Game.PlayUntil(() => !StateOf(animal).StartsWith("AtkB"), 2), "It is still swinging.");
        Assert.InRange(Vectors.Angle(ahead, animal.Node.Forward), 0, 20);
    }

    [Theory]
    [MemberData(nameof(LandSpecies))]
    public void A_hit_opens_its_jaws_about_as_wide_as_its_roar_and_no_wider(string species)
    {
        var animal = paddock.AddPlayer(species);
        var rig = BodyCatalog.Get(species).Rig;
        animal.lastHit = 50;
        paddock.Game.Tick();

        // The angle between the jaw as it now stands and the jaw as the rig has it is how far the
        // hit has opened it.
        var opened = Rotations.Angle(animal.Head.Children[0].LocalRotation, rig.LocalRotation(rig.Jaw));
        // The lower bound stops growing at HunterGape. If that were 40, a Gape of 30 would allow
        // 24 to 33 and a Gape of 50 would allow 32 to 55.
        Assert.InRange(opened, 0.8f * MathF.Min(rig.Gape, HeadSheet.HunterGape), 1.1f * rig.Gape);
    }

    [Fact]
    public void One_press_spits_once_and_the_venom_kills()
    {
        var dilo = paddock.AddPlayer("Dilo");
        var target = AddIdler("Tric");

        paddock.Game.Hold(Key.V, AtOnce);
        paddock.Game.Play(2);
        // The venom must take at least 4 points, which is what LastBlow leaves, and yet not kill a
        // healthy target.
        Assert.InRange(target.Health, 1, target.MaxHealth - 4);

        target.Health = LastBlow;
        paddock.Game.Hold(Key.V, AtOnce);
        paddock.Game.Play(2);
        Assert.True(target is { Health: <= 0, IsPlayerAttack: true });

        paddock.Game.Press(Key.F);
        // PlayUntil gives false when the time runs out, so this passes only if no venom is seen in
        // three seconds of biting.
        Assert.False(paddock.Game.PlayUntil(() => !dilo.AttackParticle!.Particles.IsEmpty, 3));
    }

    /// <summary>
    /// Height is dropped, so a head carried high does not count as a longer reach.
    /// </summary>
    private static float Reach(SpeciesCreature animal) => (animal.HeadPos - animal.Node.Position).Flat().Length();

    /// <summary>An animal with one blow left in it, standing broadside at a distance ahead.</summary>
    private SpeciesCreature AddWeakFoe(SpeciesCreature animal, float ahead, string species = "Rap")
    {
        var foe = AddIdler(species);
        foe.Node.Position = animal.Node.Position + animal.Node.Forward * ahead;
        foe.Node.Rotation = animal.Node.Rotation * Rotations.Euler(0, 90, 0);
        foe.Health = LastBlow;
        return foe;
    }

    /// <summary>A wild animal that only stands there, some way off.</summary>
    private SpeciesCreature AddIdler(string species)
    {
        var idler = CreatureObject.Build(species, SpeciesForm.Wild);
        idler.UseAI = false;
        return paddock.Add(idler, ahead: 20);
    }

    private bool Reaches(SpeciesCreature animal, string state, float withinSeconds) =>
        paddock.Game.PlayUntil(() => StateOf(animal) == state, withinSeconds);
}
