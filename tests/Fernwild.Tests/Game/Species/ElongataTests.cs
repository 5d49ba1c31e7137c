/*
 * Lets players of several species meet an Elongata, a burrowing animal that stays hidden until
 * something comes near, then strikes at intervals and is worn down by touches. Most tests call
 * Meet, which puts the pest and the player into a Paddock and collects the reasons given by Died.
 * Where the player has to stay in one place, a handler on Ticked puts it back there at every tick.
 */
using Fernwild.Content.World.Wildlife;
using Fernwild.Engine.Audio;
using Fernwild.Engine.Input;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Physics;
using Fernwild.Engine.Scenes;
using Fernwild.Game.Species;
using Fernwild.Game.Species.SwimFly;
using Fernwild.Workbench.Driving;

namespace Fernwild.Tests.Game.Species;

public sealed class ElongataTests
{
    private static readonly Vector3 Burrow = new(0, Paddock.GroundLevel, 60);

    [Fact]
    public void It_comes_out_faces_the_player_and_strikes_every_six_seconds_until_it_is_left_alone()
    {
        using var sea = new Paddock(isFlooded: true);
        var (pest, player, _) = Meet(sea, "Ichthy");
        sea.Game.Play(6);
        Assert.False(pest.ChildItem.Active);

        Staging.MovePlayer(Burrow + new Vector3(8, 3, 0), heading: 90);
        Assert.True(sea.Game.PlayUntil(() => pest.IsAttacking, 2));
        // CurrentCD changes with each strike, so the difference between two values is the time
        // between strikes.
        var first = pest.CurrentCD;
        Assert.True(sea.Game.PlayUntil(() => pest.CurrentCD > first, 7));
        Assert.Equal(6, pest.CurrentCD - first, 0.05f);
        // The player was put on the +x side of the burrow, which is a yaw of 90, so that is where
        // the pest has to look.
        Assert.Equal(90, pest.Node.Forward.Yaw(), 15f);
        Assert.True(sea.Game.PlayUntil(() => player.Health < player.MaxHealth - 9, 14));

        Staging.MovePlayer(Burrow + new Vector3(80, 3, 0));
        sea.Game.Tick(3);
        // Once the player is 80 away, the pest drops its target and its collider is off.
        Assert.Equal((null, false), (pest.Target, pest.ColliderSet.Enabled));
    }

    [Fact]
    public void Touches_wear_it_down_once_a_second_and_its_death_is_told_once()
    {
        using var sea = new Paddock(isFlooded: true);
        var (pest, _, deaths) = Meet(sea, "Mosa");
        // Holds the player against the pest; without this the two would drift apart and the
        // touches would stop.
        void Nudge() => Staging.MovePlayer(Burrow + new Vector3(0, 2, -10));
        sea.Game.Ticked += Nudge;

        Assert.True(sea.Game.PlayUntil(() => pest.Health < 100, 3));
        sea.Game.Play(0.9f);
        // The first touch took 6.2, and after 0.9 seconds there must not have been a second.
        Assert.Equal(93.8f, pest.Health, 0.01f);
        Assert.True(sea.Game.PlayUntil(() => pest.IsDeath, 25));
        // Health ends at exactly 0: at 6.2 a touch, sixteen leave 0.8 and the seventeenth would go
        // below zero.
        Assert.Equal(0, pest.Health);

        sea.Game.Play(6.1f);
        // The player was held at the body all the while, yet the death is told only once, and the
        // node is gone by then.
        Assert.Equal([Elongata.Killed], deaths);
        Assert.True(pest.Node.IsDestroyed);
    }

    [Theory]
    [InlineData("Mosa")]
    [InlineData("Plesio")]
    [InlineData("Sarco")]
    public void A_long_swimmer_that_bites_it_and_stays_is_struck_back_though_it_lies_far_off(string species)
    {
        using var sea = new Paddock(isFlooded: true);
        var (pest, player, _) = Meet(sea, species);
        Staging.MovePlayer(Burrow + new Vector3(0, 3, -30));
        sea.Game.Press(Key.W);
        Assert.True(sea.Game.PlayUntil(() => pest.Health < 100, 5));
        sea.Game.Release(Key.W);
        // The place of the first bite is kept and the player is held there, so it is struck where
        // it bit and not after drifting closer.
        var bitingFrom = player.Node.Position;
        sea.Game.Ticked += () => Staging.MovePlayer(bitingFrom);

        // Such long bodies bite from afar: their own position is at least 11 away from the pest
        // when the jaws reach it.
        Assert.InRange(Vector3.Distance(bitingFrom, pest.Node.Position), 11, 30);
        Assert.True(sea.Game.PlayUntil(() => player.Health < player.MaxHealth, 15));
    }

    [Fact]
    public void It_spares_a_player_that_cannot_attack_and_dies_at_its_touch()
    {
        using var land = new Paddock();
        var (pest, player, deaths) = Meet(land, "Para");
        land.Game.Press(Key.W);

        Assert.True(land.Game.PlayUntil(() => pest.IsDeath));
        Assert.Equal([Elongata.Trampled], deaths);
        // Trampling kills at once and not through health, which stays at 100.
        Assert.Equal((100, player.MaxHealth), (pest.Health, player.Health));
    }

    [Fact]
    public void It_needs_no_health_bar_and_is_only_woken_by_an_intruder_that_is_no_animal()
    {
        using var land = new Paddock();
        var pest = BuildWithoutBar();
        Stage.Add(pest.Node);
        // The stone is on the player's layer but is no creature: it brings the pest out without
        // becoming its target.
        var stone = new Node("Stone") { Layer = Layers.Player, LocalPosition = Burrow + Vectors.Up * 2 };
        Stage.Add(stone.With(new RigidBody(), new Collider { Shape = Shape.Sphere(1) }));
        land.Game.Play(1);
        Assert.Equal((true, null, 100), (pest.ChildItem.Active, pest.Target, pest.Health));

        var player = land.AddPlayer("Rex");
        void Nudge() => Staging.MovePlayer(Burrow - Vectors.Forward * 3);
        land.Game.Ticked += Nudge;
        Assert.True(land.Game.PlayUntil(() => pest.Health < 100, 3));
        Assert.Same(player.Node, pest.Target);

        // The handler has to come off first, or the next tick would bring the player straight
        // back.
        land.Game.Ticked -= Nudge;
        Staging.MovePlayer(Burrow + Vectors.Right * 80);
        land.Game.Tick(3);
        Assert.Null(pest.Target);

        land.Game.Ticked += Nudge;
        Assert.True(land.Game.PlayUntil(() => pest.IsDeath, 25));
        Assert.Equal(0, pest.Health);
    }

    /// <summary>
    /// Builds a pest by hand from the parts of a complete one, setting no health bar, to show that
    /// waking, pain and death work without it.
    /// </summary>
    private static Elongata BuildWithoutBar()
    {
        var whole = ElongataObject.Build("Rex", Burrow);
        var node = new Node(nameof(Elongata)) { LocalPosition = Burrow }.With(new RigidBody { IsKinematic = true });
        // The children are copied to an array first, because moving them to the new node changes
        // the list that is being walked.
        foreach (var part in whole.Node.Children.ToArray())
            node.AddChild(part);
        return node.Add(
            new Elongata
            {
                ChildItem = whole.ChildItem,
                AniSet = whole.AniSet,
                ColliderSet = whole.ColliderSet,
                AudioSet = node.Add(new AudioSource()),
                AttackClip = whole.AttackClip,
                PainClip = whole.PainClip,
            }
        );
    }

    private static (Elongata Pest, SpeciesCreature Player, List<int> Deaths) Meet(Paddock paddock, string species)
    {
        var pest = ElongataObject.Build(species, Burrow);
        var deaths = new List<int>();
        // Subscribed before the pest enters the stage, so no death can be missed.
        pest.Died += deaths.Add;
        Stage.Add(pest.Node);
        return (pest, paddock.AddPlayer(species), deaths);
    }
}
