/*
 * Checks the movement rules of swimmers and flyers on puppets, so that a failure points to the
 * rules and not to a species' real body. Each test makes its own paddock, flooded for the sea and
 * dry for the sky, and disposes of it at the end. Where a rule depends on the animation state, the
 * test puts the puppet into it with Enter and then measures travel along the axes: Z is the way it
 * first faces and Y is up.
 */
using Fernwild.Content.Animals;
using Fernwild.Engine.Audio;
using Fernwild.Engine.Input;
using Fernwild.Engine.Maths;
using Fernwild.Game.Creatures;
using Fernwild.Game.Species;
using Fernwild.Game.Species.Bends;
using Fernwild.Game.Species.Control;
using Fernwild.Game.Species.Media;
using Fernwild.Services.Messages;

namespace Fernwild.Tests.Game.Species;

/// <summary>The rules by which swimmers and flyers move, on bodies that add nothing of their own.</summary>
public sealed class SeaAndAirTests
{
    /// <summary>
    /// A height in the world, as Add takes it, and not a depth below the surface.
    /// </summary>
    private const float Deep = 80;
    private const float Ceiling = 300;
    private const Key Climb = Key.T;
    private const Key Dive = Key.G;
    private const Key Sprint = Key.H;

    /// <summary>
    /// SeaPlayTests draws on this list and on Flyers too, so both have to stay public and static.
    /// </summary>
    public static TheoryData<string> PlayableSwimmers =>
        [.. SpeciesCatalog.All.Where(rules => rules.Control is SeaControlRules).Select(rules => rules.Name)];

    public static TheoryData<string> Flyers =>
        [.. SpeciesCatalog.All.Where(rules => rules.Medium is AirMedium).Select(rules => rules.Name)];

    [Theory]
    [MemberData(nameof(PlayableSwimmers))]
    public void A_swimmer_hangs_in_the_water_and_goes_where_it_points_until_it_dies(string species)
    {
        using var sea = new Paddock(isFlooded: true);
        var swimmer = sea.Add(Puppet.Build(species, SpeciesForm.Move), Deep);
        sea.Game.Play(2);

        Assert.InRange(sea.Travel(swimmer, 1).Length(), 0, 0.5f);
        // A Z of 0.99 in a vector of length one allows about 8 degrees off straight ahead.
        Assert.InRange(sea.Travel(swimmer, 2, Key.W).Unit().Z, 0.99f, 1);
        Assert.InRange(sea.Travel(swimmer, 2, Key.W, Dive).Unit().Y, -1, -0.1f);

        swimmer.Health = 0;
        // Only level movement is ruled out, since a carcass may still sink or rise.
        Assert.Equal(0, sea.Travel(swimmer, 1, Key.W).Flat().Length(), 0.001f);
    }

    [Fact]
    public void A_sprint_lasts_two_seconds_tells_of_its_leap_once_and_ends_with_death()
    {
        using var sea = new Paddock(isFlooded: true);
        var mega = sea.Add(Puppet.Build("Mega", SpeciesForm.Move), Paddock.SeaLevel - 4);
        var control = Assert.IsType<SprintControl>(mega.Control);
        var (leap, leaps) = (new Message("Leap", ""), new Tally());
        mega.Node.Add(new MessageSender(leap));
        // The tally must listen before the sprint begins, or the one message could go by
        // uncounted.
        MessageBus.Current.Listen(leaps, leap);

        // Climb stays down from here on, so the sprint carries the animal up from 4 units below
        // the surface.
        sea.Game.Press(Climb);
        sea.Game.Play(2);
        sea.Game.Tap(Sprint);
        sea.Game.Play(1.9f);
        Assert.True(control.Sprint && mega.anm[AnimatorParameters.Attack]);
        Assert.Equal(1, leaps.Count);
        // This brings the time since the tap to two seconds; the sprint was still on at 1.9, so
        // its end is fixed to within a tenth of a second.
        sea.Game.Play(0.1f);
        Assert.False(control.Sprint);

        sea.Game.Tap(Sprint);
        mega.Health = 0;
        Assert.Equal(0, sea.Travel(mega, 1).Flat().Length(), 0.001f);
        Assert.False(control.Sprint);
    }

    [Theory]
    [MemberData(nameof(Flyers))]
    public void A_flyer_climbs_to_its_ceiling_flies_on_there_and_can_always_come_down(string species)
    {
        using var sky = new Paddock();
        var flyer = sky.Add(Puppet.Build(species, SpeciesForm.Move), Ceiling - 10);

        flyer.Enter("Flight");
        Assert.InRange(sky.Travel(flyer, 8, Climb).Y, 1, 5);
        // Climb is still asked for, so the lack of rise comes from the ceiling and not from the
        // keys, while Z shows that the flight goes on.
        var atCeiling = sky.Travel(flyer, 1, Climb);
        Assert.Equal(0, atCeiling.Y, 0.5f);
        Assert.InRange(atCeiling.Z, 3, 100);

        flyer.Enter("Statio");
        Assert.InRange(sky.Travel(flyer, 2, Dive).Y, -100, -3);
    }

    [Theory]
    [MemberData(nameof(Flyers))]
    public void A_neck_that_may_not_turn_gets_no_twist_and_no_bone_is_lost(string species)
    {
        using var sky = new Paddock();
        var flyer = sky.Add(Puppet.Build(species, SpeciesForm.Wild));

        (flyer.Yaw_Max, flyer.headX, flyer.headY) = (0, 10, 10);
        // The head is turned by 10 but the limit is 0, and the twist must come out as exactly 0; a
        // NaN would fail here as well.
        Assert.Equal(0, new BendAngles(flyer).HeadTwist);

        flyer.lookTGT = flyer.Node.Position + new Vector3(20, 20, 20);
        sky.Game.Play(1);
        // A rotation is sound only at length one, so a NaN or a collapsed quaternion in a single
        // bone fails the test.
        Assert.All(flyer.Node.Tree(), bone => Assert.Equal(1, bone.Rotation.Length(), 0.01f));
    }

    [Fact]
    public void The_wind_rushes_only_while_wings_carry_an_animal_that_is_active()
    {
        using var sky = new Paddock();
        var ptera = sky.Add(Puppet.Build("Ptera", SpeciesForm.Wild), Ceiling);
        // Single throws unless exactly one source loops, so a second looping sound on the animal
        // would break this test.
        var wind = ptera.Node.AllBelow<AudioSource>().Single(source => source.Loops);
        Assert.False(wind.IsPlaying);

        ptera.Enter("Glide");
        sky.Game.Play(1);
        Assert.True(wind.IsPlaying);
        // Volume grows with speed in proportion to size: at size 1, a speed of 10 gives 10 / 40 =
        // 0.25.
        Assert.Equal(ptera.body.Velocity.Length() / (Puppet.Size * 40), wind.Volume, 0.05f);

        // The state is still Glide, so the silence that follows is due to the freezing alone.
        ptera.Frozen(true);
        sky.Game.Tick();
        Assert.False(wind.IsPlaying);
    }

    [Theory]
    [InlineData("Mosa", 150)]
    [InlineData("Mega", 20)]
    [InlineData("Sarco", 100)]
    public void A_wild_swimmer_answers_the_fast_pace_with_its_own_thrust(string species, float force)
    {
        using var sea = new Paddock(isFlooded: true);
        var swimmer = sea.Add(Puppet.Build(species, SpeciesForm.Wild), Deep);
        swimmer.SetAI(true);
        (swimmer.behavior, swimmer.behaviorCount) = (Behaviors.ToTarget, 1000);
        (swimmer.objTGT, swimmer.posTGT) = (swimmer.main.Node, new Vector3(0, Deep, 900));

        sea.Game.Play(6);

        // Travel over one second is compared with force * size / 4. At size 1 a force of 100 gives
        // 25, and 5 percent either way is allowed.
        Assert.Equal(1, sea.Travel(swimmer, 1).Z / (force * Puppet.Size / 4), 0.05f);
    }

    [Fact]
    public void Water_makes_a_living_flyer_struggle_and_leaves_a_dead_one_be()
    {
        using var sea = new Paddock(isFlooded: true);
        var ptera = sea.Add(Puppet.Build("Ptera", SpeciesForm.Wild), Deep);
        Assert.Equal(Pace.Walk, ptera.anm[AnimatorParameters.Move]);

        // One tick is enough for the struggle to stop, although the animal is still in the water.
        ptera.Health = 0;
        sea.Game.Tick();

        Assert.True(ptera.IsInWater);
        Assert.Equal(Pace.Stop, ptera.anm[AnimatorParameters.Move]);
    }

    [Fact]
    public void A_shelled_squid_that_turns_about_still_travels_the_way_that_it_is_heading()
    {
        using var sea = new Paddock(isFlooded: true);
        var came = sea.Add(Puppet.Build("Came", SpeciesForm.Wild), Deep);

        came.OnInvert = true;
        sea.Game.Play(5);
        Assert.Equal(-1, came.Ahead.Z, 0.01f);

        came.Enter("IdleC");
        // Ahead now points to -Z while the travel still goes to +Z, so thrust must not simply
        // follow Ahead.
        Assert.InRange(sea.Travel(came, 1).Unit().Z, 0.99f, 1);
    }

    private sealed class Tally : IMessageListener
    {
        public int Count { get; private set; }

        public void Receive(Message message) => Count++;
    }
}
