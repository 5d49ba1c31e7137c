/*
 * Plays through the life of the player's animal: hunting, eating, drinking, sleeping, jumping,
 * dying and reviving, and standing on a slope. Each test starts its own game in an emptied valley,
 * stages whatever other animals and places it needs, then holds actions through a Pilot until a
 * condition holds or the time runs out. The player's animal is looked up through the running game,
 * so a game must be started before it is read. Needs such as food and health are set by hand just
 * before the step under test, so that a rise can only come from that step.
 */
using Fernwild.Content.Animals.Bodies;
using Fernwild.Content.Animals.Creatures;
using Fernwild.Content.World.Valley;
using Fernwild.Engine.Input;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Storage;
using Fernwild.Engine.Terrain;
using Fernwild.Game.Creatures;
using Fernwild.Game.Rpg;
using Fernwild.Game.Screens;
using Fernwild.Game.Shell;
using Fernwild.Services.Touch;
using Fernwild.Workbench.Driving;

namespace Fernwild.Tests.Game.Creatures;

/// <summary>The player's life in the valley, played through the keyboard.</summary>
public sealed class PlayerLifeTests
{
    public static TheoryData<string> LandSpecies => LandAnimals.All;

    /// <summary>
    /// The species left out here are those in Armed in WildLifeTests, since both lists filter the
    /// land animals by the same CanAttack flag.
    /// </summary>
    public static TheoryData<string> Unarmed => LandAnimals.Where(rules => !StatsCatalog.Get(rules.Name).CanAttack);

    /// <summary>
    /// A property and not a field, so that each read goes to the animal of the game now running.
    /// </summary>
    private static Creature Self => Pilot.Animal;

    [Theory]
    [InlineData("Rex")]
    [InlineData("Comp")]
    public void A_hunter_kills_a_Comp_is_rewarded_and_eats_it(string species)
    {
        using var game = EmptyValley.Start(species);
        var pilot = new Pilot(game);
        var prey = Staging.Release("Comp", Staging.NearPlayer(4, 25), heading: 90);
        // Read before the hunt, because the reward is checked as a gain. The check is a lower
        // bound, so further coins earned on the way do no harm.
        int coins = SaveStore.GameCoins;

        pilot.Hunt(prey, 60);
        Assert.True(game.PlayUntil(() => prey.IsDead));
        Assert.Equal(2, Player.Required.CurrentLevel);
        Assert.True(SaveStore.GameCoins >= coins + prey.Coins);
        Assert.Equal(1, Preferences.GetInt("Game_Kill_Comp"));

        pilot.Keep(
            () => pilot.SteerTo(prey.Node.Position, run: false),
            until: () => UIMainScene.Required.FoodButton.Active
        );
        (Self.Food, Self.Health) = (50, 50);
        // Food and health both start at 50, so the one meal has to carry food past 60 and health
        // past 65.
        Assert.True(pilot.Keep(() => pilot.Set(ActionButton.Action3, true), until: () => Self.Food > 60));
        Assert.Contains("Eat", Self.OnAnm.Name);
        Assert.True(Self.Health > 65);
    }

    [Theory]
    [MemberData(nameof(LandSpecies))]
    public void It_eats_what_its_kind_eats_once_the_button_offers_it(string species)
    {
        using var game = EmptyValley.Start(species);
        var pilot = new Pilot(game);
        // Plant eaters are put 60 units to the side of the grove and walk back to it. For the
        // others the larder becomes the spot where a carcass is laid.
        var larder = ValleyMap.GinkgoGrove.Ground;
        if (Self.Herbivorous)
        {
            Staging.MovePlayer(ValleyMap.GinkgoGrove.GroundAt(-60, 0), heading: 90);
        }
        else
        {
            larder = Staging.NearPlayer(0, 25);
            // Zero health turns the Dryo into a carcass without a hunt, so species that cannot
            // attack are tested as well.
            Staging.Release("Dryo", larder).Health = 0;
        }
        game.Play(3);
        Self.Food = 50;

        pilot.KeepUntil(
            Forage,
            until: () => Self.Food > 55,
            "the player to eat",
            60,
            seen: () => $"food at {Self.Food}"
        );
        Assert.Contains("Eat", Self.OnAnm.Name);

        void Forage()
        {
            // An active button is not enough: the animal walks on until it also has a target
            // position, with zero read as none, and only then halts.
            if (!UIMainScene.Required.FoodButton.Active || Self.posTGT == Vector3.Zero)
                pilot.SteerTo(larder, run: false);
            else
                pilot.Halt();
            // The key follows the button, so it is let go again whenever the offer lapses.
            pilot.Set(ActionButton.Action3, UIMainScene.Required.FoodButton.Active);
        }
    }

    [Theory]
    [MemberData(nameof(LandSpecies))]
    public void It_drinks_only_at_the_shore_and_sleeps_off_its_tiredness(string species)
    {
        using var game = EmptyValley.Start(species);
        var pilot = new Pilot(game);
        (Self.Water, Self.Stamina) = (50, 50);
        // This drink has to fail, so it is given only one second. Sleep needs no special place and
        // is tried on the same spot.
        Assert.False(pilot.Keep(() => pilot.Set(ActionButton.Action2, true), until: () => Self.Water > 50, 1));
        Assert.True(pilot.Keep(() => pilot.Set(ActionButton.Action5, true), until: () => Self.Stamina > 52));

        Staging.MovePlayer(ValleyMap.LakeShore.Ground);
        pilot.KeepUntil(
            () => pilot.SteerTo(ValleyMap.Lake.Ground, run: false),
            until: IsAnkleDeep,
            "the player to wade into the lake",
            60,
            seen: () => $"the player at {Self.Node.Position}"
        );
        Assert.True(pilot.Keep(() => pilot.Set(ActionButton.Action2, true), until: () => Self.Water > 55));

        // Wading ends once the animal's origin is more than 0.4 below the surface.
        static bool IsAnkleDeep() => Self.Node.Position.Y < ValleyMap.WaterLevel - 0.4f;
    }

    [Fact]
    public void A_Comp_jumps_clear_of_the_ground_and_lands()
    {
        using var game = EmptyValley.Start("Comp");
        float ground = Self.Node.Position.Y;
        game.Hold(KeyBindings.KeyOf(ActionButton.Action4), 0.1f);
        Assert.True(game.PlayUntil(() => Self.Node.Position.Y > ground + 1, 2));
        Assert.True(game.PlayUntil(() => Self is { IsOnGround: true, OnJump: false }, 4));
    }

    [Fact]
    public void A_wild_Rex_kills_a_Comp_who_can_then_pay_to_live_again()
    {
        using var game = EmptyValley.Start("Comp");
        // The Rex gets the player as its target outright, so the attack does not wait for it to
        // grow hungry.
        Staging.Release("Rex", Staging.NearPlayer(0, 35), heading: 180).AddPlayerToTarget();

        game.WaitUntil(
            () => game.Shows("GameOverPanel"),
            "the game over panel",
            60,
            seen: () => $"the player at {Pilot.Animal.Health} health"
        );
        Assert.Equal(0, Self.Health);
        // The Rex has to go first, or it could kill the player again straight after the revival.
        // The price is then added to whatever the purse holds, so the revival can be paid for.
        Staging.EmptyTheValley();
        SaveStore.AddGameCoins(SaveStore.RevivalGolds);
        game.Play(1);
        game.Click("GameOverPanel/Revival");

        game.Play(4);
        // Taken after the revival has played out, so that the 8 units are covered by two seconds
        // of walking and not by the revival itself.
        var risen = Self.Node.Position;
        game.Hold(Key.W, 2);
        Assert.Equal(Self.MaxHealth, Self.Health);
        Assert.True(Pilot.DistanceTo(risen) > 8);
    }

    [Theory]
    [MemberData(nameof(Unarmed))]
    public void One_that_cannot_attack_is_rewarded_once_for_coming_close(string species)
    {
        using var game = EmptyValley.Start(species);
        var pilot = new Pilot(game);
        var stranger = Staging.Release("Tric", Staging.NearPlayer(0, 40));

        Assert.True(pilot.Keep(() => pilot.SteerTo(stranger.Node.Position), until: () => stranger.IsClosed));
        Staging.MovePlayer(ValleyMap.Mesa.Ground);
        game.Tick(3);
        // The stranger must have let go of the player by now. Otherwise the second approach would
        // only continue the first and prove nothing about a repeated reward.
        Assert.NotSame(Self.Node, stranger.objCOL);
        Staging.MovePlayer(ValleyMap.Start);
        // The condition never holds, so the approach runs for its full eight seconds and gives a
        // second reward every chance to appear.
        pilot.Keep(() => pilot.SteerTo(stranger.Node.Position), until: () => false, 8);
        Assert.Equal(1, Preferences.GetInt("Game_Kill_Tric"));
    }

    [Theory]
    [MemberData(nameof(LandSpecies))]
    public void On_a_slope_every_foot_rests_on_the_ground(string species)
    {
        using var game = EmptyValley.Start(species);
        Manager.Required.UseIK = true;
        var rig = BodyCatalog.Get(species).Rig;
        var heights = Landscape.Required.Heights;
        var slope = ValleyMap.LakeShore.GroundAt(0, -30);
        // Guards the premise: on level ground the feet would rest well without any adjustment.
        Assert.InRange(Vectors.Angle(heights.NormalAt(slope), Vectors.Up), 12, 35);

        // Four headings put the slope ahead, behind and on either side.
        foreach (float heading in (float[])[0, 90, 180, 270])
        {
            Staging.MovePlayer(slope, heading);
            game.Play(3);
            foreach (var limb in rig.Legs.Concat(rig.Arms).Where(limb => limb.BearsWeight))
            {
                var foot = Self.rend[0].Bones[limb.Foot].Position;
                // The foot bone sits above the sole, so its height in the rig, scaled by size, is
                // taken off. A bone at 0.1 in the rig of an animal of size 2 should be 0.2 above
                // the ground.
                float error = foot.Y - heights.HeightAt(foot) - rig[limb.Foot].Position.Y * Self.size;
                // Dividing by withersSize makes the tolerance relative: at a withersSize of 2 a
                // foot may be off by 0.12 either way.
                Assert.InRange(error / Self.withersSize, -0.06f, 0.06f);
            }
        }
    }
}
