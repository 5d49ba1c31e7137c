/*
 * Follows a family from courtship to an outing, for four species. Take asks the shoot which groups
 * are wanted and hands each to TakeBirth or TakeOuting, which start a game of their own, so
 * neither group relies on the other. Within a group the steps share one running game, and each
 * picture depends on the state the earlier clicks and waits left behind.
 */
using Fernwild.Engine.Input;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Scenes;
using Fernwild.Game.Home;
using Fernwild.Game.Home.Family;
using Fernwild.Game.Shell;
using Fernwild.Services.Cameras;
using Fernwild.Workbench.Driving;

namespace Fernwild.Workbench.Shots;

/// <summary>The wild partner, the breeding panel, births on land, in the air and at sea, and the family out together.</summary>
internal sealed class FamilyShots : IShotList
{
    private static readonly string[] Names = ["Pip", "Bramble", "Sir Chomps", "Moss", "Tuft", "Juniper"];

    public string Area => "family";

    public void Take(Shoot shoot)
    {
        foreach (var species in new[] { "Rex", "Tric", "Mosa", "Ptera" })
        {
            // "Rex" gives the prefix "rex-birth-", and so file names such as
            // "rex-birth-1-no-partner".
            var name = species.ToLowerInvariant();
            if (shoot.Wants($"{name}-birth-"))
                TakeBirth(shoot, species, $"{name}-birth-");
            if (shoot.Wants($"{name}-outing-"))
                TakeOuting(shoot, species, $"{name}-outing-");
        }
    }

    private static void TakeBirth(Shoot shoot, string species, string prefix)
    {
        var game = shoot.Start(SceneNames.Home, species);
        // The wait counts from the previous step, not from the start: for an egg, 4.8, 6 and 4.5
        // put picture 5 at 15.3 seconds after Buy.
        void Snap(float after, string name)
        {
            game.Play(after);
            shoot.Snap(prefix + name);
        }

        game.AskToBreed();
        Snap(0.4f, "1-no-partner");

        game.EnterWithFamily(SceneNames.Home);
        game.AskToBreed();
        game.Type(Names[0]);
        Snap(0.2f, "2-naming");
        game.Click("Buy");
        Snap(4.8f, "3-labour");
        // A birth without an egg ends here with five pictures, while an egg goes on to eight.
        if (!UIHomeScene.Required.DinoEggControl!.IsSpawnByEgg)
        {
            Snap(1, "4-calf");
            Snap(1.2f, "5-calf");
            return;
        }
        Snap(6, "4-rising");
        Snap(4.5f, "5-egg");

        game.Play(3);
        var nursery = UIHomeScene.Required.DinoEggControl;
        // The camera offsets are multiplied by the egg's own scale, so eggs of different sizes
        // fill the picture alike.
        float height = nursery.Egg.LocalScale.Y;
        OrbitCamera.Required.Shot = new()
        {
            Subject = nursery.DinoNest,
            Offset = new Vector3(1, 1.6f, -2.6f) * height,
            LookOffset = Vectors.Up * height * 0.6f,
        };
        game.Play(2);
        // Moves the clock past the longest hatching time instead of playing it through, then plays
        // until the egg's panel has gone.
        game.Time.Now += TimeSpan.FromSeconds(EggControl.BornMaxTime);
        game.PlayUntil(() => !game.Shows("EggUI"));
        Snap(1.3f, "6-cracking");
        Snap(0.65f, "7-open");
        Snap(0.7f, "8-hatched");
    }

    private static void TakeOuting(Shoot shoot, string species, string prefix)
    {
        var game = shoot.Start(SceneNames.Game, species);
        var partner = Stage.Find("Partner")!;
        // The level direction from player to partner; the camera looks 15 degrees off it.
        var way = (partner.Position - Pilot.Animal.Node.Position).Flat().Unit();
        OrbitCamera.Required.Yaw = way.Yaw() + 15;
        game.Play(2);
        shoot.Snap(prefix + "1-marker");

        game.EnterWithFamily(SceneNames.Home, Names);
        game.Play(12);
        game.UnfoldFamily();
        shoot.Snap(prefix + "2-panel");
        game.Click("C2/Colours");
        game.Play(0.5f);
        shoot.Snap(prefix + "3-colours");

        game.Enter(SceneNames.Game);
        game.Hold(Key.W, 5);
        OrbitCamera.Required.Yaw += 140;
        game.Play(1);
        shoot.Snap(prefix + "4-following");
    }
}
