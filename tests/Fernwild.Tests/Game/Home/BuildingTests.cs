/*
 * Plays the home scene's building mode through its widgets, keys and ground clicks, and then reads
 * the standing pieces, the stock, the coins and the terrain. Ground positions are offsets from the
 * map's start, east first and north second. Several tests enter or restart the scene halfway, so
 * that what they assert afterwards must have come from the save. The last tests cover what
 * surrounds building: the camera, the limits of a swimmer, and the way between hub, home and
 * valley. Each test makes its own driver and disposes of it at the end.
 */
using Fernwild.Content.Home.Grounds;
using Fernwild.Engine.Core;
using Fernwild.Engine.Input;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Scenes;
using Fernwild.Engine.Storage;
using Fernwild.Engine.Terrain;
using Fernwild.Game.Home.Building;
using Fernwild.Game.Home.Terrain;
using Fernwild.Game.Shell;
using Fernwild.Services.Building;
using Fernwild.Services.Cameras;
using Fernwild.Workbench.Driving;
using static Fernwild.Workbench.Driving.BuildDriving;

namespace Fernwild.Tests.Game.Home;

public sealed class BuildingTests
{
    private static IReadOnlyList<Piece> Standing => PieceCatalog.Required.Standing;

    [Theory]
    [InlineData("Rex", "Tree", "Cycad")]
    [InlineData("Mosa", "Coral", "Sponges")]
    [InlineData("Ptera", "Tree", "Magnolia")]
    public void Pieces_are_placed_turned_and_destroyed_and_outlast_the_window(
        string species,
        string category,
        string name
    )
    {
        using var game = new GameDriver(SceneNames.Home, species);
        game.StartBuilding();
        game.Click($"Pieces/{name}");
        game.ClickGround(-14, 6);
        game.Tap(Key.R);
        game.Click("Rotate");
        game.ClickGround(14, 6);
        game.ClickGround(0, 16);
        // The first piece is placed before any turning. The key and the button then add up to 60
        // degrees, and the third piece keeps that turn because nothing resets it between
        // placements.
        Assert.Equal([0, 60, 60], Standing.Select(piece => MathF.Round((-piece.Node.Forward).Yaw())));
        Assert.All(Standing, piece => Assert.Equal(category, piece.Definition.Category));
        Assert.InRange(Vector3.Distance(Ground(14, 6), Standing[1].Node.Position), 0, 0.3f);
        Assert.Equal("7", game.TextOf($"{name}/Stock"));

        game.Click("Remove");
        game.ClickGround(-14, 6);
        // Pointing without a click only marks the piece for removal. It must still stand after the
        // restart, along with the third one.
        game.PointAtGround(14, 6);
        Assert.Equal([PieceState.Remove, PieceState.Placed], Standing.Select(piece => piece.State));
        var left = Standing.Select(piece => (piece.Node.Position, piece.AppearanceIndex)).ToList();

        game.Restart(SceneNames.Home);
        Assert.Equal(left, Standing.Select(piece => (piece.Node.Position, piece.AppearanceIndex)));
        Assert.Equal(60, (-Standing[0].Node.Forward).Yaw(), tolerance: 0.01f);
        // Three pieces were placed and one removed, and the stock is still 7, so removing a piece
        // does not give it back.
        Assert.Equal(7, PieceStock.Of(Standing[0].Definition));
        Assert.Empty(Log.Errors);
    }

    [Fact]
    public void An_edited_piece_takes_its_next_look_for_nothing_and_keeps_it()
    {
        using var game = new GameDriver(SceneNames.Home);
        game.StartBuilding();
        game.Click("Pieces/Cycad");
        game.ClickGround(0, 6);
        // In this mode a click on a standing piece changes its look instead of placing another.
        // The index goes from 0 to 1 while the stock stays at the 9 that the placement left.
        Builder.Required.Mode = BuildMode.Edition;
        game.ClickGround(0, 6);

        game.Restart(SceneNames.Home);
        var piece = Assert.Single(Standing);
        Assert.Equal((1, 9), (piece.AppearanceIndex, PieceStock.Of(piece.Definition)));
    }

    [Fact]
    public void A_refused_click_or_a_drag_places_nothing_and_costs_nothing()
    {
        using var game = new GameDriver(SceneNames.Home);
        game.StartBuilding();
        game.PickPiece("Rock", "Crystals");
        game.ClickGround(0, 6);
        // Clicks are measured from the start, so the nest's place on the map has to be made
        // relative to it first.
        var nest = HomeMap.Nest - HomeMap.Start;
        foreach (
            var (east, north, verdict) in new[]
            {
                (3, 6, Verdict.Crowded),
                (nest.X, nest.Y, Verdict.Crowded),
                (-70, 100, Verdict.OffThePlot),
            }
        )
        {
            game.ClickGround(east, north);
            Assert.Equal(verdict, Builder.Required.Verdict);
        }
        // A press that moves 100 pixels turns the camera and must not count as a click on the
        // ground. The one piece and the stock of 9 below belong to the first click.
        game.Drag(new Vector2(400, 400), new Vector2(500, 400));
        Assert.InRange(OrbitCamera.Required.Yaw, 20, 40);

        Assert.Single(Standing);
        Assert.Equal("9", game.TextOf("Crystals/Stock"));
    }

    [Fact]
    public void The_last_piece_ends_the_placement_and_a_new_stock_is_bought_for_coins()
    {
        using var game = new GameDriver(SceneNames.Home);
        var fern = PieceCatalog.Required.Pieces[0];
        PieceStock.Set(fern, 1);
        // Adding the difference sets the purse to exactly 99 whatever it held before, one coin
        // short of the price that the purchase below pays.
        SaveStore.AddGameCoins(99 - SaveStore.GameCoins);
        game.StartBuilding();
        game.Click("Pieces/Tree fern");

        // The slot that began the placement goes on to show another piece.
        game.Click("Categories/Bone");
        game.ClickGround(0, 6);
        // The slot now shows the skull with its full stock, although the click spent the last tree
        // fern. The placement must hold on to its piece and not to the slot.
        Assert.Equal("10", game.TextOf("Great skull/Stock"));
        Assert.False(game.Shows("BuildContent"));
        // The stock ran out with the click before, so this one finds no placement in progress and
        // adds nothing.
        game.ClickGround(12, 6);
        Assert.Single(Standing);

        game.PickPiece("Tree", "Tree fern");
        game.Click("BuyPiecePanel/Buy");
        Assert.Equal((99, 0), (SaveStore.GameCoins, PieceStock.Of(fern)));
        game.Click("NoCoinPanel/Close");
        SaveStore.AddGameCoins(1);
        game.Click("BuyPiecePanel/Buy");
        // With one more coin the same button works: 100 coins are spent down to 0 and the stock
        // goes from 0 to 10.
        Assert.Equal(("0", "10"), (game.TextOf("Panel_Category/Coins"), game.TextOf("Tree fern/Stock")));
    }

    [Fact]
    public void Ponds_stop_at_their_limit_and_each_digs_and_fills_its_own_hole_on_every_visit()
    {
        Vector2[] spots = [new(-22, 2), new(0, 2), new(22, 2), new(-12, 24)];
        // Depth is the height of the untouched glade less the present height at the same spot,
        // rounded to a tenth. A pond gives 1.7 and undisturbed ground 0.
        float[] Depths() =>
            [
                .. spots.Select(spot =>
                    MathF.Round(HomeSite.Glade.GroundAt(HomeMap.Start + spot).Y - Ground(spot.X, spot.Y).Y, 1)
                ),
            ];

        using var game = new GameDriver(SceneNames.Home);
        game.StartBuilding();
        game.PickPiece("Pond", "Hot spring");
        foreach (var spot in spots)
            game.ClickGround(spot.X, spot.Y);
        // A fifth click on free ground, after four ponds have used up the limit.
        game.ClickGround(-36, 24);
        Assert.Equal(("Max Number", "4 / 4"), (game.TextOf("PickUps/Header"), game.TextOf("Tally")));
        Assert.Equal([1.7f, 1.7f, 1.7f, 1.7f], Depths());

        game.Tap(Key.X);
        game.ClickGround(0, 2);
        Assert.Equal([1.7f, 0, 1.7f, 1.7f], Depths());
        // Entering the scene again rebuilds the ground from the saved pieces, so the three
        // remaining holes must be dug once each and the filled one must stay filled.
        game.Enter(SceneNames.Home);
        Assert.Equal([1.7f, 0, 1.7f, 1.7f], Depths());

        // Removing a piece shortens the list, so the first one is taken until none is left. The
        // heights must then match the glade's sample for sample, and the saved entry must be gone
        // as well.
        while (Standing.Count > 0)
            PieceCatalog.Required.Remove(Standing[0]);
        var heights = HeightmapSamples.GetHeightMap(Landscape.Required.Heights);
        Assert.Equal(HeightmapSamples.GetHeightMap(HomeSite.Glade.Land.Heights).Cast<float>(), heights.Cast<float>());
        Assert.False(Preferences.Has(BuildStorage.Key));
    }

    [Fact]
    public void In_build_mode_the_stick_moves_the_view_and_the_animal_waits()
    {
        using var game = new GameDriver(SceneNames.Home);
        game.Hold(Key.W, 1);
        game.Tap(Key.B);
        var waiting = Pilot.Animal.Node.Position;
        // Six seconds are enough to push the view to the rim of the plot, where it has to stop at
        // the radius.
        game.Hold(Key.W, 6);
        var view = OrbitCamera.Required.Target!.Position;
        Assert.Equal(HomeMap.PlotRadius, Vector2.Distance(view.XZ(), HomeMap.Centre), tolerance: 0.1f);
        game.Hold(Key.D, 1);
        Assert.InRange(OrbitCamera.Required.Yaw, 45, 120);
        Assert.Equal(waiting, Pilot.Animal.Node.Position);

        game.Click("Pieces/Cycad");
        // The first Escape only drops the piece in hand and leaves the tray open; the second one
        // ends building and gives the stick back to the animal.
        game.Tap(Key.Escape);
        Assert.True(game.Shows("Tray") && Builder.Required.Preview is null);
        game.Tap(Key.Escape);
        game.Hold(Key.W, 1);
        Assert.True(game.Shows("BuildButton") && Pilot.Animal.rend[0].Enabled && Pilot.DistanceTo(waiting) > 5);
    }

    [Fact]
    public void A_swimmer_cannot_strand_itself_on_the_lagoons_beach()
    {
        using var game = new GameDriver(SceneNames.Home, "Mosa");
        // Holding forward this long would run the animal ashore if the beach let it. Full health
        // at the end shows that it was not left on dry land to suffer.
        game.Hold(Key.W, 25);
        Assert.True(Pilot.Animal is { IsInWater: true } or { IsOnWater: true });
        Assert.Equal(Pilot.Animal.MaxHealth, Pilot.Animal.Health);
    }

    [Theory]
    [InlineData("Rex")]
    [InlineData("Mosa")]
    public void The_hub_leads_home_and_back_and_the_portal_leads_to_the_valley(string species)
    {
        using var game = new GameDriver(SceneNames.Hub, species);
        File.WriteAllText(Path.Combine(game.DataFolder, "settings.json"), """{ "ads": { "enabled": false } }""");
        // The restart comes after the settings file is written, so that the game starts up with it
        // in place.
        game.Restart(SceneNames.Hub);
        game.Play(1);
        game.Click("HomeButton");
        Assert.True(game.PlayUntil(() => SceneLoader.SceneName == SceneNames.Home));

        var (pilot, portal) = (new Pilot(game), HomeSite.Of(game.Edition).GroundAt(HomeMap.Portal) + Vectors.Up * 5);
        // The count is a limit: if the portal is never reached, the loop ends and the assertion
        // below fails instead of the test running on for ever.
        for (int tick = 0; tick < 1500 && SceneLoader.SceneName == SceneNames.Home; tick++)
        {
            pilot.SteerTo(portal);
            game.Tick();
        }
        pilot.LetGo();
        Assert.Equal(SceneNames.Game, SceneLoader.SceneName);

        game.Enter(SceneNames.Home);
        game.Play(2);
        Assert.Equal(SceneNames.Home, SceneLoader.SceneName);
        // The animal must arrive at least 10 away from the portal, or the two seconds of play
        // could carry it straight back to the valley.
        Assert.InRange(Pilot.DistanceTo(portal), 10, 45);
        game.Tap(Key.Escape);
        game.Click("SettingPanel/Exit");
        Assert.True(game.PlayUntil(() => SceneLoader.SceneName == SceneNames.Hub));
        Assert.Empty(Log.Errors);
    }
}
