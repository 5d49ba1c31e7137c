/*
 * Checks how music zones trade the ambient sound for music, by moving a visitor with a listener
 * and a body through the valley. Volumes gives the music and ambient levels as a pair: (1, 0)
 * inside a zone and (0, 1) well away from one. The fades take time, so the seconds given to Visit
 * decide which stage of a fade is seen.
 */
using Fernwild.Content.Sound;
using Fernwild.Content.World.Valley;
using Fernwild.Engine.Audio;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Physics;
using Fernwild.Engine.Scenes;
using Fernwild.Game.Shell.Sound;
using Fernwild.Services.Sky;
using Fernwild.Workbench.Driving;

namespace Fernwild.Tests.Game.Shell;

public sealed class AudioAreaTests : IDisposable
{
    private readonly GameDriver game = new();
    private readonly Node visitor = new("Visitor") { LocalPosition = ValleyMap.Start };

    public AudioAreaTests()
    {
        Stage.Add(SceneAudio.Build());
        // The audio and the world with its zones are built before the visitor enters, and two
        // ticks let them settle.
        Stage.Add(ValleyWorld.Build());
        visitor.AddChild(MusicZones.Listener());
        Stage.Add(visitor.With(new RigidBody()));
        game.Tick(2);
    }

    private static AudioSource Music => AudioManager.Required.AudioMusic;

    private static (float Music, float Ambient) Volumes => (Music.Volume, SkyService.Required.AmbientVolume);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(false, "MusicForest")]
    [InlineData(true, "MusicMeadow")]
    public void Entering_a_zone_during_a_fade_back_still_brings_its_music(bool nextDoor, string music)
    {
        Visit(ValleyMap.ConiferWood.Ground, 2.2f);
        Assert.Equal((1, 0), Volumes);
        Visit(ValleyMap.Start, 3);
        // Three seconds outside leave the music about half faded, so the next visit falls in the
        // middle of the fade back.
        Assert.InRange(Music.Volume, 0.4f, 0.6f);

        // Returning to the same wood and crossing to the prairie must both bring full volume
        // within 1.2 seconds, with the music of the zone just entered.
        Visit((nextDoor ? ValleyMap.Prairie : ValleyMap.ConiferWood).Ground, 1.2f);
        Assert.Equal((1, 0), Volumes);
        Assert.Equal(music, Music.Clip?.Name);

        Visit(ValleyMap.Start, 4.2f);
        Assert.Equal((0, 1), Volumes);
    }

    [Fact]
    public void The_music_of_the_deep_follows_a_slow_dive_and_ends_at_the_surface()
    {
        Visit(ValleyMap.SwimmerStart.WithY(ValleyMap.WaterLevel), 0.1f);
        var body = visitor.Require<RigidBody>();

        // The body sinks and rises by velocity instead of being placed, so it crosses the zone's
        // edge gradually. Rising for 8 seconds after 7 of sinking at the same speed brings it back
        // to the surface.
        body.Velocity = Vectors.Down * 2;
        game.Play(7);
        Assert.Equal(("MusicDeep", 1), (Music.Clip?.Name, Music.Volume));

        body.Velocity = Vectors.Up * 2;
        game.Play(8);
        Assert.Equal((0, 1), Volumes);
    }

    private void Visit(Vector3 place, float seconds)
    {
        visitor.Position = place;
        game.Play(seconds);
    }
}
