/*
 * Arranges four moments of play and takes one picture of each. Take walks the Pictures table, and
 * the arranging method it finds there starts a game, poses it and hands it back for the quality
 * setting and the snapshot. Valley, Sea and Sky begin with Enter, which gives an emptied valley at
 * a set hour, and the first two add company with Gather; Home enters by another way and places the
 * family with Pose. The staging calls work on the running game through Pilot.Animal and the
 * Required services, so a game has to be started before them.
 */
using Fernwild.Content.Home.Family;
using Fernwild.Content.World.Valley;
using Fernwild.Engine.Input;
using Fernwild.Engine.Maths;
using Fernwild.Game.Creatures;
using Fernwild.Game.Home.Family;
using Fernwild.Game.Shell;
using Fernwild.Services.Cameras;
using Fernwild.Services.Sky;
using Fernwild.Workbench.Driving;

namespace Fernwild.Workbench.Shots;

/// <summary>The pictures of the README: moments of play, arranged to show the game at its best.</summary>
internal sealed class ShowcaseShots : IShotList
{
    private const int BestQuality = 3;

    public string Area => "showcase";

    public void Take(Shoot shoot)
    {
        // Snap would skip an unwanted name as well, but filtering here also saves starting and
        // arranging its game.
        foreach (var (name, arrange) in Pictures.Where(picture => shoot.Wants(picture.Name)))
        {
            var game = arrange(shoot);
            QualitySet.Required.SetQuality(BestQuality);
            game.Tick(2);
            shoot.Snap(name);
        }
    }

    private static (string Name, Func<Shoot, GameDriver> Arrange)[] Pictures =>
        [("valley", Valley), ("sea", Sea), ("sky", Sky), ("home", Home)];

    private static GameDriver Valley(Shoot shoot)
    {
        var game = Enter(shoot, "Rex", hour: 15.2f);
        Staging.MovePlayer(ValleyMap.Lookout.GroundAt(-2, -2), heading: 16);
        game.Tick(2);
        // Counted from the player's facing, which was set to 16 above: the Brach stands 9 to the
        // right and 46 ahead, with a heading of 16 + 280 = 296.
        Gather(
            ("Brach", 9, 46, 280),
            ("Tric", 28, 9, 255),
            ("Tric", 42, 24, 265),
            ("Para", -20, 24, 290),
            ("Para", -50, 30, 290)
        );
        // The player turns on the spot once the herd stands. Turned to 118 before Gather, it would
        // have swung the whole herd round with it.
        Staging.MovePlayer(Pilot.Animal.Node.Position, heading: 118);
        (OrbitCamera.Required.Yaw, OrbitCamera.Required.Height) = (16, 0.36f);
        game.Play(2);
        game.Hold(Key.X, 1);
        return game;
    }

    private static GameDriver Sea(Shoot shoot)
    {
        var game = Enter(shoot, "Mosa", hour: 12);
        // Sets the player 9 below the water level, whatever the height of the reef's ground.
        // Gather then gives the company the same height, as long as the player counts as in the
        // water.
        Staging.MovePlayer(ValleyMap.Reef.GroundAt(-30, -100).WithY(ValleyMap.WaterLevel - 9));
        game.Tick(2);
        Gather(("Plesio", -17, 24, 250), ("Ichthy", 25, 3, 80), ("Ichthy", 34, 18, 70), ("Arche", -22, 6, 230));
        Staging.MovePlayer(Pilot.Animal.Node.Position, heading: 100);
        (OrbitCamera.Required.Yaw, OrbitCamera.Required.Height) = (0, 0.22f);
        game.Play(1.5f);
        game.Hold(Key.F, 0.12f);
        return game;
    }

    private static GameDriver Sky(Shoot shoot)
    {
        var game = Enter(shoot, "Ptera", hour: 16.4f);
        game.Press(Key.W);
        game.Play(1.5f);
        game.Hold(Key.T, 3);
        // The move comes after W and T have been worked, so the animal is already under way when
        // it is put 70 above the grove's ground.
        Staging.MovePlayer(ValleyMap.GinkgoGrove.GroundAt(-150, -150) + Vectors.Up * 70, heading: 14);
        game.Play(2.3f);
        return game;
    }

    private static GameDriver Home(Shoot shoot)
    {
        var game = shoot.Start(species: "Tric");
        game.EnterWithFamily(SceneNames.Home, "Pip", "Bramble", "Moss");
        game.Play(1);
        SkyService.Required.TimeOfDay = 14;
        BuildDriving.Furnish();
        Staging.MovePlayer(Pilot.Animal.Node.Position, heading: 130);
        (OrbitCamera.Required.Yaw, OrbitCamera.Required.Height) = (0, 0.42f);
        game.Play(2);
        // The family is posed last, with just 0.3 seconds of play to follow, which leaves little
        // time for anyone to leave their place.
        Pose(FamilyCatalog.Partner, east: -15, north: 10, heading: 140);
        Pose(FamilyCatalog.Children[0], east: 10.5f, north: -2.5f, heading: 235);
        Pose(FamilyCatalog.Children[1], east: 16, north: 7, heading: 215);
        Pose(FamilyCatalog.Children[2], east: -8, north: 0.5f, heading: 160);
        game.Play(0.3f);
        return game;
    }

    private static void Pose(FamilyData member, float east, float north, float heading)
    {
        // The member must have an animal in the home by now, or the next line throws.
        var animal = FamilyDriving.AnimalOf(member)!;
        animal.Node.SetLocal(BuildDriving.Ground(east, north), Rotations.Euler(0, heading, 0));
        // The animator gets the same heading as the node, so that the two agree.
        animal.anm[AnimatorParameters.Turn] = heading;
    }

    private static GameDriver Enter(Shoot shoot, string species, float hour)
    {
        var game = shoot.Start(SceneNames.Game, species);
        game.Play(1);
        // Emptied after the second of play, so that animals which turned up during it are cleared
        // too.
        Staging.EmptyTheValley();
        SkyService.Required.TimeOfDay = hour;
        return game;
    }

    /// <summary>Stands animals about the player. Places and headings are counted from the way it faces.</summary>
    private static void Gather(params (string Species, float Right, float Ahead, float Heading)[] animals)
    {
        var player = Pilot.Animal.Node;
        foreach (var (species, right, ahead, heading) in animals)
        {
            var place = Staging.NearPlayer(right, ahead);
            // In water, the height that NearPlayer gives is replaced by the player's own, so that
            // the company swims level with it.
            if (Pilot.Animal.IsInWater)
                place.Y = player.Position.Y;
            // Without its AI an animal does not choose to walk out of the arrangement while the
            // scene plays on.
            Staging.Release(species, place, player.Forward.Yaw() + heading).UseAI = false;
        }
    }
}
