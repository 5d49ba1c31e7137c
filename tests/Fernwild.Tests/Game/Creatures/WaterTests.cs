/*
 * Checks what water does to the view, the sound and the animals that enter it. The first two tests
 * build a small pond and a camera in an otherwise bare game, place the camera or set the hour, and
 * read the results from WaterView after one tick. The last drops the player into the valley's lake
 * and looks for the effects among the stage's root nodes.
 */
using Fernwild.Content.Graphics;
using Fernwild.Content.World.Sky;
using Fernwild.Content.World.Valley;
using Fernwild.Engine.Audio;
using Fernwild.Engine.Input;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Rendering;
using Fernwild.Engine.Scenes;
using Fernwild.Game.Creatures.Waters;
using Fernwild.Game.Rpg;
using Fernwild.Game.Shell;
using Fernwild.Services.Sky;
using Fernwild.Workbench.Driving;

namespace Fernwild.Tests.Game.Creatures;

public sealed class WaterTests
{
    /// <summary>
    /// Height of the pond's surface. The splash test uses it for the valley's lake too, so it has
    /// to agree with that one.
    /// </summary>
    private const float Level = 55;

    [Theory]
    [InlineData(0, 10, 0, 0, false)]
    [InlineData(0, 0, 0, 0.5f, true)]
    [InlineData(0, -10, 0, 1, true)]
    [InlineData(0, 10, 90, 0, false)]
    [InlineData(0, 0.5f, 90, 1, false)] // The near plane lies exactly in the surface.
    [InlineData(0, -10, 90, 1, true)]
    [InlineData(0, -10, -90, 1, true)]
    [InlineData(80, -10, 0, 0, false)]
    public void The_view_goes_under_with_the_camera(float x, float height, float pitch, float submersion, bool overlay)
    {
        // Submersion is the share of the view under the surface: level with the water and looking
        // straight ahead gives a half. At x = 80 the camera is beyond the pond, which reaches 50
        // to either side, so even 10 below the surface it stays dry.
        using var game = new GameDriver();
        var (camera, water) = Pond();
        camera.SetLocal(new(x, Level + height, 0), Rotations.Euler(pitch, 0, 0));
        game.Tick();

        Assert.Equal(submersion, water.Submersion, 3);
        Assert.True(float.IsFinite(water.UnderwaterFog.ToVector().Length()));
        Assert.Equal(overlay, camera.Find(UnderwaterView.OverlayName)!.Active);
        // Exactly half under is not yet enough to muffle the sound.
        Assert.Equal(water.Submersion > 0.5f, AudioMixer.Current.IsMuffled);

        water.Node.Destroy();
        game.Tick();
        Assert.False(AudioMixer.Current.IsMuffled, "Leaving a scene under water must not muffle the next one.");
    }

    [Theory]
    [InlineData(0.02f, 0)]
    [InlineData(6.02f, 0.25f)]
    [InlineData(12.02f, 0.5f)]
    [InlineData(18.02f, 0.25f)]
    public void The_mirror_image_follows_the_hour(float hour, float strength)
    {
        using var game = new GameDriver();
        var (camera, water) = Pond();
        camera.Position = Vectors.Up * 100;
        // The sky has to be on the stage before its service can be asked for. The mirror is
        // weakest at midnight and strongest at noon, and the tolerance takes up the extra 0.02 of
        // an hour.
        Stage.Add(SkyRig.Build());
        SkyService.Required.TimeOfDay = hour;
        game.Tick();
        Assert.Equal(strength, water.ReflectionColour.A, 0.005f);
    }

    [Fact]
    public void An_animal_splashes_when_it_falls_in_and_makes_ripples_only_while_it_moves()
    {
        using var game = new GameDriver(SceneNames.Game);
        var player = Player.Required.Node;
        var spot = ValleyMap.LakeShore.Ground;
        // Walks out from the shore one unit at a time until the bed lies at least 5 below the
        // surface, so that the animal falls into water and not onto the bank.
        while (ValleyLand.GroundAt(spot.X, spot.Z).Y > Level - 5)
            spot += Vectors.Forward;

        player.Position = spot.WithY(Level + 6);
        game.Press(Key.W);
        Assert.True(game.PlayUntil(() => HasBeside("Splash"), withinSeconds: 3));
        Assert.True(game.PlayUntil(() => HasBeside("Ripples"), withinSeconds: 3));
        game.Release(Key.W);
        // Ripples already on the water need time to fade.
        game.Play(4);
        Assert.False(HasBeside("Ripples"));

        // The distance limit keeps effects made by animals elsewhere in the valley from counting.
        bool HasBeside(string effect) =>
            Stage.Roots.Any(root => root.Name == effect && Vector3.Distance(root.Position, player.Position) < 15);
    }

    /// <summary>
    /// Needs a running game, since both nodes go straight onto its stage. The camera starts at the
    /// origin and each test moves it.
    /// </summary>
    private static (Node Camera, WaterView Water) Pond()
    {
        var water = new WaterView { Size = new(100) };
        Stage.Add(
            new Node("pond") { Position = Vectors.Up * Level }
                .With(water)
                .WithWaterSurface()
        );
        return (Stage.Add(new Node("camera").With(new Camera()).WithGraphics()), water);
    }
}
