/*
 * Sends drags and clicks to the hub and reads back the animal's yaw and animation state. StartCalm
 * opens the hub without the animal's own fidgeting, so a change of state can only come from the
 * test's input. A drag should turn the animal, a tap should make it perform, and input that lands
 * elsewhere should do neither.
 */
using Fernwild.Content.Animals.Showing;
using Fernwild.Engine.Input;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Physics;
using Fernwild.Engine.Rendering;
using Fernwild.Engine.Scenes;
using Fernwild.Game.Screens.Viewers;
using Fernwild.Game.Shell;
using Fernwild.Workbench.Driving;

namespace Fernwild.Tests.Game.Screens;

/// <summary>Turning and tapping the player's own animal, on the lookout and in the previews.</summary>
public sealed class ViewerTests
{
    private static readonly Vector2 Rightwards = new(30, 0);

    private static RotatePlayer Animal => Stage.First<RotatePlayer>()!;
    private static float Heading => Animal.Node.Forward.Yaw();
    private static bool IsIdle => Animal.IdleNames.Contains(Animal.anm.Latest.Name);

    /// <summary>
    /// Projects the centre of the animal's collider onto the screen. It is worked out anew at each
    /// use, so it follows the animal as it moves.
    /// </summary>
    private static Vector2 OnAnimal =>
        Camera.Main!.ToScreen(Animal.Node.GetBelow<Collider>()!.Bounds.Centre) is var at ? new(at.X, at.Y) : default;

    [Theory]
    [InlineData("Rex")]
    [InlineData("Comp")]
    [InlineData("Tric")]
    [InlineData("Brach")]
    [InlineData("Ptera")]
    [InlineData("Mosa")]
    [InlineData("Arche")]
    [InlineData("Sarco")]
    public void The_hubs_animal_turns_with_a_drag_and_performs_for_every_tap(string species)
    {
        using var game = StartCalm(species);
        var before = Heading;
        game.Drag(OnAnimal, OnAnimal + Rightwards, steps: 15);
        // Dragging 30 pixels to the right takes 30 degrees off the yaw, one for each pixel.
        Assert.Equal(before - 30, Heading, 0.1f);
        // The drag ends with a release over the animal, and that must not count as a tap.
        Assert.True(IsIdle);

        for (var tap = 0; tap < 4; tap++)
        {
            game.Click(OnAnimal);
            Assert.True(game.PlayUntil(() => !IsIdle, 2), $"Tap {tap} did nothing.");
            // Waits for the performance to end and the blend back to idle to finish, so that the
            // next tap meets a resting animal.
            Assert.True(game.PlayUntil(() => IsIdle && !Animal.anm.IsInTransition), Animal.anm.Current.Name);
        }
    }

    [Fact]
    public void A_press_beside_the_animal_or_on_a_window_over_it_does_nothing()
    {
        using var game = StartCalm("Rex");
        // The point at 95 per cent of the height is above the animal, so a drag there begins
        // beside it.
        var (before, sky) = (Heading, Display.Size * new Vector2(0.5f, 0.95f));
        game.Drag(sky, sky + Rightwards);
        // Opens a window over the animal, which must keep the same drag and tap from reaching it.
        game.Click("RateButton");
        game.Play(0.3f);
        game.Drag(OnAnimal, OnAnimal + Rightwards);
        game.Click(OnAnimal);
        game.Tick();
        Assert.Equal(before, Heading);
        Assert.True(IsIdle);
    }

    [Fact]
    public void The_preview_turns_only_from_its_picture_and_faces_front_again_when_reopened()
    {
        using var game = StartCalm("Rex");
        game.Tap(Key.S);
        game.Play(0.3f);
        var portrait = game.Widget("RawPlayer").Node.Require<Portrait>();
        var title = game.Widget("PlayerPanel/Title").ScreenCentre;
        game.Drag(title, title + Rightwards);
        // The portrait faces 140 when opened, and a drag on the title leaves it there; the drag on
        // the picture then takes off 30.
        Assert.Equal(140, Facing(), 0.1f);
        game.Drag("RawPlayer", Rightwards);
        Controls.SendPointer(title);
        game.Tick();
        Assert.Equal(110, Facing(), 0.1f);

        game.Tap(Key.Escape);
        game.Play(0.5f);
        game.Tap(Key.I);
        // The turn to 110 is not kept: closing and reopening brings back 140.
        Assert.Equal(140, Facing(), 0.1f);

        float Facing() => portrait.Animal!.Node.Forward.Yaw();
    }

    /// <summary>The hub, with an animal that does nothing of its own accord.</summary>
    private static GameDriver StartCalm(string species)
    {
        var game = new GameDriver(SceneNames.Hub, species);
        // A scheduled fidget would break the checks for idling, so it is cancelled before time is
        // played. The caller owns the returned driver and must dispose of it.
        Stage.First<Fidgeting>()!.CancelScheduled();
        game.Play(1.1f);
        return game;
    }
}
