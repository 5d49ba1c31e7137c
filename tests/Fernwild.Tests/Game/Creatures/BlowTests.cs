using Fernwild.Content.World.Valley;
using Fernwild.Engine.Input;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Physics;
using Fernwild.Engine.Scenes;
using Fernwild.Game.Creatures;
using Fernwild.Game.Creatures.Combat;
using Fernwild.Game.Creatures.Signals;
using Fernwild.Workbench.Driving;

namespace Fernwild.Tests.Game.Creatures;

/// <summary>A player who stands by an animal and presses the attack key sees the blow land, and hears it.</summary>
public sealed class BlowTests
{
    /// <summary>Where the animal stands, by degrees off the player's heading and by units beyond its nose.</summary>
    public static TheoryData<string, string, float, float> Encounters =>
        new()
        {
            { "Tric", "Galli", 0, 3 },
            { "Tric", "Comp", 40, 0 },
            { "Tric", "Brach", 0, 1 },
            { "Tric", "Para", 30, 2 },
            { "Rex", "Para", 0, 2 },
            { "Mosa", "Ichthy", 0, 1 },
            { "Quet", "Comp", 0, 1 },
            // A shelled squid swims shell first, and its arms trail behind; they fling wide as it strikes.
            { "Came", "Ammo", 180, 1 },
            { "Came", "Anom", 150, 0.8f },
            { "Came", "Anom", -140, 1.6f },
        };

    [Theory]
    [MemberData(nameof(Encounters))]
    public void The_animal_beside_its_nose_loses_health_cries_out_and_shows_its_bar_and_a_number(
        string species,
        string victim,
        float degrees,
        float beyond
    )
    {
        using var game = EmptyValley.Start(species);
        StrikeAt(game, victim, degrees, beyond);
    }

    /// <summary>Turned about, it leads with its arms, and strikes what it swims up to.</summary>
    [Theory]
    [InlineData("Ammo")]
    [InlineData("Ichthy")]
    public void A_shelled_squid_that_has_turned_about_strikes_what_lies_ahead(string victim)
    {
        using var game = EmptyValley.Start("Came");
        game.Tap(Key.R);
        game.Play(2);
        StrikeAt(game, victim, degrees: 0, beyond: 1);
    }

    /// <summary>
    /// Deep in the sea, a shelled animal in front of the jaws or over the head, as the player sees it from behind: by
    /// units beyond the jaws and above them.
    /// </summary>
    [Theory]
    [InlineData("Plesio", 3, 0)]
    [InlineData("Plesio", 0, 2)]
    [InlineData("Ichthy", 3, 0)]
    [InlineData("Ichthy", 0, 2)]
    [InlineData("Sarco", 0, 2)]
    public void A_swimmer_bites_the_shell_that_it_is_seen_to_touch(string species, float beyond, float above)
    {
        using var game = EmptyValley.Start(species);
        var player = Pilot.Animal;
        Staging.MovePlayer(player.Node.Position + Vectors.Down * 8, player.Node.Forward.Yaw());
        var ahead = player.Node.Forward.Flat().Unit();
        var animal = Staging.Release("Ammo", player.HeadPos + ahead * 20, heading: 90);
        animal.UseAI = false;
        // Until it has found that it is in the water, an animal taken for stranded slides off whatever it touches.
        game.Play(0.3f);
        animal.Node.Position = player.HeadPos + ahead * beyond + Vectors.Up * above;
        Strike(game, animal);
    }

    /// <summary>
    /// Seen from behind and above, a Dimetrodon that stands a metre before the beak touches it; a flyer's peck dips at
    /// the ground under its head, on its feet or from a low hover.
    /// </summary>
    [Theory]
    [InlineData("Ptera", false)]
    [InlineData("Ptera", true)]
    [InlineData("Quet", false)]
    [InlineData("Quet", true)]
    [InlineData("Dimo", false)]
    [InlineData("Dimo", true)]
    public void A_flyer_pecks_the_animal_that_stands_a_metre_before_its_beak(string species, bool isHovering)
    {
        const float Metre = 2;
        using var game = EmptyValley.Start(species);
        var player = Pilot.Animal;
        Staging.MovePlayer(player.Node.Position, heading: 0);
        game.Play(1);
        if (isHovering)
        {
            game.Hold(Key.Space, 0.2f);
            game.WaitUntil(() => !player.IsOnGround, "the flyer to take off", withinSeconds: 2);
            game.Play(0.8f);
            Assert.False(player.IsOnGround, "It came down again.");
        }
        var animal = Staging.Release("Dime", Staging.NearPlayer(0, 20), heading: 90);
        animal.UseAI = false;
        game.Play(0.3f);
        float nearest = animal.Node.Tree().Select(node => node.Get<Collider>()?.Bounds.Min.Z ?? float.MaxValue).Min();
        var place = animal.Node.Position with { Z = animal.Node.Position.Z - nearest + player.HeadPos.Z + Metre };
        animal.Node.Position = ValleyLand.GroundAt(place.X, place.Z);
        game.Tick();
        game.Hold(Key.F, 0.1f);
        Assert.True(game.PlayUntil(() => animal.Health < animal.MaxHealth, 2), "The peck did not land.");
        Assert.True(NumbersShown() > 0, "No number rose from it.");
    }

    /// <summary>
    /// What a played flyer's peck reaches beyond its beak is air: a hunter that stands across it, held where its jaws
    /// reach no further, bites there in vain.
    /// </summary>
    [Fact]
    public void A_hunter_that_bites_the_air_before_a_flyers_beak_does_not_hurt_it()
    {
        using var game = EmptyValley.Start("Ptera");
        var player = Pilot.Animal;
        Staging.MovePlayer(player.Node.Position, heading: 0);
        game.Play(1);
        var hunter = Staging.Release("Dime", Staging.NearPlayer(0, 20), heading: 270);
        game.Play(0.3f);
        var mouth = MouthBall(hunter.Node).WorldShape.Centre;
        var wanted = player.HeadPos + Vectors.Forward * 3.2f;
        var place = ValleyLand.GroundAt(
            hunter.Node.Position.X + wanted.X - mouth.X,
            hunter.Node.Position.Z + wanted.Z - mouth.Z
        );
        hunter.AddPlayerToTarget();
        bool hasBitten = false;
        game.Ticked += () =>
        {
            hunter.Node.SetLocal(place, Rotations.Euler(0, 270, 0));
            hasBitten |= hunter.OnAttack;
        };
        game.Play(3);
        Assert.True(hasBitten, "The hunter never bit.");
        Assert.Equal(player.MaxHealth, player.Health);
    }

    /// <summary>A potion that lies a stride before the beak, where only the peck's reach meets it, is left lying.</summary>
    [Fact]
    public void The_air_before_a_flyers_beak_takes_nothing_up()
    {
        using var game = EmptyValley.Start("Ptera");
        var player = Pilot.Animal;
        Staging.MovePlayer(player.Node.Position, heading: 0);
        game.Play(1);
        var drop = Assets.Load<Template>("ItemDrop/InventoryMana").Spawn(Staging.NearPlayer(0, 30));
        game.Tick();
        float reach = drop.Require<Collider>().WorldShape.Radius;
        float bite = MouthBall(player.Node).WorldShape.Radius;
        var place = player.HeadPos + Vectors.Forward * (bite + reach + 0.5f);
        drop.Position = ValleyLand.GroundAt(place.X, place.Z);
        game.Play(1);
        Assert.False(drop.IsDestroyed, "The potion was taken.");
    }

    /// <summary>The ball round an animal's mouth that its bite reaches.</summary>
    private static Collider MouthBall(Node animal) =>
        animal
            .Tree()
            .Select(node => node.Get<Collider>())
            .First(collider => collider is { Node.Name: ColliderNames.Jaw, Shape.Core.Y: 0 })!;

    private static void StrikeAt(GameDriver game, string victim, float degrees, float beyond)
    {
        var nose = (Pilot.Animal.HeadPos - Pilot.Animal.Node.Position).Flat().Length();
        var place = Rotations.Euler(0, degrees, 0).Turn(Vectors.Forward * (nose + beyond));
        var animal = Staging.Release(victim, Staging.NearPlayer(place.X, place.Z), heading: 90);
        animal.UseAI = false;
        if (Pilot.Animal.CanSwim)
            animal.Node.Position = animal.Node.Position with { Y = Pilot.Animal.Node.Position.Y };
        Strike(game, animal);
    }

    private static void Strike(GameDriver game, Creature animal)
    {
        game.Play(0.5f);
        game.Press(Key.F);
        Assert.True(game.PlayUntil(() => animal.Health < animal.MaxHealth, 2), "The blow did not land.");
        Assert.True(NumbersShown() > 0, "No number rose from it.");
        Assert.True(animal.FollowBlood?.BloodFollow?.Enabled, "Its bar did not come up.");
        Assert.True(animal.source[0].IsPlaying, "It made no sound.");
    }

    private static int NumbersShown()
    {
        var shown = 0;
        foreach (var number in Feedback.Required.PickBlood.Children)
            shown += number.Active ? 1 : 0;
        return shown;
    }
}
