using Fernwild.Content.World.Wildlife;
using Fernwild.Engine.Input;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Scenes;
using Fernwild.Game.Rpg;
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
        var first = pest.CurrentCD;
        Assert.True(sea.Game.PlayUntil(() => pest.CurrentCD > first, 7));
        Assert.Equal(6, pest.CurrentCD - first, 0.05f);
        Assert.Equal(90, pest.Node.Forward.Yaw(), 15f);
        Assert.True(sea.Game.PlayUntil(() => player.Health < player.MaxHealth - 9, 14));

        Staging.MovePlayer(Burrow + new Vector3(80, 3, 0));
        sea.Game.Tick(3);
        Assert.Equal((null, false), (pest.Target, pest.ColliderSet.Enabled));
    }

    [Fact]
    public void Touches_wear_it_down_once_a_second_and_its_death_is_told_once()
    {
        using var sea = new Paddock(isFlooded: true);
        var (pest, _, deaths) = Meet(sea, "Mosa");
        void Nudge() => Staging.MovePlayer(Burrow + new Vector3(0, 2, -10));
        sea.Game.Ticked += Nudge;

        Assert.True(sea.Game.PlayUntil(() => pest.Health < 100, 3));
        sea.Game.Play(0.9f);
        Assert.Equal(93.8f, pest.Health, 0.01f);
        Assert.True(sea.Game.PlayUntil(() => pest.IsDeath, 25));
        Assert.Equal(0, pest.Health);

        sea.Game.Play(6.1f);
        Assert.Equal([Elongata.Killed], deaths);
        Assert.True(pest.Node.IsDestroyed);
    }

    [Fact]
    public void It_spares_a_player_that_cannot_attack_and_dies_at_its_touch()
    {
        using var land = new Paddock();
        var (pest, player, deaths) = Meet(land, "Para");
        land.Game.Press(Key.W);

        Assert.True(land.Game.PlayUntil(() => pest.IsDeath));
        Assert.Equal([Elongata.Trampled], deaths);
        Assert.Equal((100, player.MaxHealth), (pest.Health, player.Health));
    }

    private static (Elongata Pest, SpeciesCreature Player, List<int> Deaths) Meet(Paddock paddock, string species)
    {
        var pest = ElongataObject.Build(species, Burrow);
        var deaths = new List<int>();
        pest.Died += deaths.Add;
        Stage.Add(pest.Node);
        return (pest, paddock.AddPlayer(species), deaths);
    }
}
