/*
 * Walks through the glade and the lagoon in the same order, then takes one plain picture of three
 * more species at home. TakeHome keeps one game running throughout: it shows the bare home, builds
 * in it, leafs through the catalogue, furnishes the place and circles it with the camera. Later
 * steps lean on earlier ones, as the refused and destroy pictures need the two pieces placed
 * before them.
 */
using Fernwild.Engine.Input;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Scenes;
using Fernwild.Game.Home.Building;
using Fernwild.Game.Shell;
using Fernwild.Services.Building;
using Fernwild.Services.Cameras;
using Fernwild.Workbench.Driving;

namespace Fernwild.Workbench.Shots;

/// <summary>Both homes: bare, in build mode, and with every piece of the catalogue standing in them.</summary>
internal sealed class HomeShots : IShotList
{
    private const int BestQuality = 3;

    public string Area => "home";

    public void Take(Shoot shoot)
    {
        TakeHome(shoot, "glade", "Rex", ("Tree", "Magnolia"), ("Pond", "Pond"));
        TakeHome(shoot, "lagoon", "Mosa", ("Coral", "Table coral"), ("Shell", "Giant clam"));
        foreach (var species in (string[])["Comp", "Arge", "Ichthy"])
        {
            shoot.Start(SceneNames.Home, species).Play(1.5f);
            shoot.Snap($"as-{species}");
        }
    }

    private static void TakeHome(
        Shoot shoot,
        string home,
        string species,
        (string, string) first,
        (string, string) second
    )
    {
        var game = shoot.Start(SceneNames.Home, species);
        QualitySet.Required.SetQuality(0);
        Snap("bare-low");
        QualitySet.Required.SetQuality(BestQuality);
        Snap("bare");

        game.StartBuilding();
        game.PickPiece(second.Item1, second.Item2);
        game.ClickGround(-22, 8);
        game.PickPiece(first.Item1, first.Item2);
        game.ClickGround(22, 14);
        game.PointAtGround(4, 4);
        Snap("build-fits");
        // Only 4 units from the piece placed at (-22, 8), so the new one does not fit.
        game.PointAtGround(-18, 8);
        Snap("build-refused");
        game.Tap(Key.X);
        // Points at the spot where the first piece was placed, so that there is something to
        // destroy.
        game.PointAtGround(22, 14);
        Snap("build-destroy");
        game.Tap(Key.Escape);

        // With none in stock, clicking this piece further down leads to the buying window.
        PieceStock.Set(PieceCatalog.Required.Pieces[0], 0);
        // Runs downwards so that the first tab is left open for the click on the first piece.
        for (var tab = Key.Digit5; tab >= Key.Digit1; tab--)
        {
            game.Tap(tab);
            Snap($"catalogue-{tab - Key.Digit0}");
        }
        game.Click($"Pieces/{PieceCatalog.Required.Pieces[0].Name}");
        Snap("buy");
        game.Tap(Key.Escape);
        game.Tap(Key.Escape);

        BuildDriving.Furnish();
        Snap("furnished");
        // One node serves all the views: it is moved to each spot and the camera's shot is set
        // around it.
        var subject = Stage.Add(new Node("Subject"));
        foreach (var (name, spot, offset) in Views)
        {
            subject.Position = BuildDriving.Ground(spot.X, spot.Y);
            OrbitCamera.Required.Shot = new()
            {
                Subject = subject,
                Offset = offset,
                LookOffset = Vectors.Up * 5,
            };
            game.Play(1);
            Snap($"view-{name}");
        }

        void Snap(string name)
        {
            game.Play(0.8f);
            shoot.Snap($"{home}-{name}");
        }
    }

    /// <summary>
    /// Spot is a point on the ground, whose Y is the second ground coordinate and not a height.
    /// Offset is where the camera stands from there.
    /// </summary>
    private static (string Name, Vector2 Spot, Vector3 Offset)[] Views =>
        [
            ("west", new(-45, 15), new(38, 22, -26)),
            ("east", new(50, 0), new(-38, 22, 12)),
            ("south", new(0, -45), new(0, 22, 44)),
            ("north", new(-24, 140), new(20, 14, -62)),
            ("above", new(0, 20), new(30, 130, -190)),
        ];
}
