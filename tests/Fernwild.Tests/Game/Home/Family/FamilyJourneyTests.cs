/*
 * Plays one long story for a walker, a swimmer and a flyer: find the partner, go home, build,
 * breed, colour the child, return to the valley and hunt. The steps are private methods that must
 * run in this order, since each relies on what the one before left in the save and on the stage.
 * They share one driver and one pilot. Staging shortens the long ways, but the last stretch to a
 * partner or portal is steered with the real controls.
 */
using Fernwild.Content.Home.Family;
using Fernwild.Content.Home.Grounds;
using Fernwild.Content.World.Valley;
using Fernwild.Engine.Core;
using Fernwild.Engine.Input;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Physics;
using Fernwild.Engine.Rendering;
using Fernwild.Engine.Scenes;
using Fernwild.Engine.Terrain;
using Fernwild.Game.Creatures;
using Fernwild.Game.Creatures.Portals;
using Fernwild.Game.Home;
using Fernwild.Game.Home.Family;
using Fernwild.Game.Rpg.Colouring;
using Fernwild.Game.Shell;
using Fernwild.Services.Building;
using Fernwild.Services.Cameras;
using Fernwild.Services.Minimap;
using Fernwild.Services.Touch;
using Fernwild.Workbench.Driving;
using static Fernwild.Workbench.Driving.FamilyDriving;

namespace Fernwild.Tests.Game.Home.Family;

public sealed class FamilyJourneyTests
{
    private static ChildData First => FamilyCatalog.Children[0];
    /// <summary>
    /// Looked up afresh on each use, because a change of scene puts new animals on the stage. It
    /// may be used only while the partner is there; the same holds for the child below.
    /// </summary>
    private static Creature Partner => AnimalOf(FamilyCatalog.Partner)!;
    private static Creature Child => AnimalOf(First)!;

    [Theory]
    [InlineData("Rex", "Carn")]
    [InlineData("Mosa", "Dunk")]
    [InlineData("Ptera", "Styra")]
    public void From_a_lone_animal_to_a_family_that_hunts_together(string species, string prey)
    {
        using var game = new GameDriver(SceneNames.Game, species);
        var pilot = new Pilot(game);

        FindThePartner(game, pilot);
        TakePortal(game, pilot, SceneNames.Home);

        BuildSomething(game);

        int coins = SaveStore.GameCoins;
        game.Breed("Pip");
        Assert.Equal(coins - First.BreedPrice, SaveStore.GameCoins);
        // A swimmer's child is born in the water without an egg to wait for. The others lay one,
        // and its countdown is long enough to leave the game and come back.
        if (Pilot.Animal.CanSwim)
            WatchTheBirth(game);
        else
            WatchTheLayingAndComeBackToTheHatching(game);
        Assert.True(First.IsBorn);
        Assert.Equal("Pip", game.TextOf("Child/NameText"));
        Assert.InRange(Child.size / Pilot.Animal.size, 0.25f, 0.55f);

        // The crystals built before the breeding must still stand, and only once, even where the
        // hatching included a restart.
        Assert.Single(Stage.All<Piece>());

        game.UnfoldFamily();
        game.Click("C1/Colours");
        // Two thirds of the way round the colour wheel is 240 degrees, which is blue. The valley
        // checks it on the child's material, so the colour has to survive the change of scene.
        game.Paint(SkinZone.Body1, 2 / 3f);
        game.Click("SkinPanel/Close");

        TakePortal(game, pilot, SceneNames.Game);
        Assert.True(Child.rend[0].Material is CreatureMaterial { Body1: { R: < 0.1f, G: < 0.1f, B: > 0.9f } });
        Staging.EmptyTheValley();
        LeadThemAway(game, pilot);
        HuntTogether(pilot, prey);
        Assert.Empty(Log.Errors);
    }

    private static void FindThePartner(GameDriver game, Pilot pilot)
    {
        game.Play(1);
        // Kept in a variable so that the same marker can be checked again once the partner is
        // found, when it must have gone out.
        var marker = Partner.Node.GetBelow<MapMarker>()!;
        Assert.True(marker is { IsLive: true, IsGoal: true });
        Assert.False(Partner.IsFollower);

        // The last stretch, from whichever side is most level.
        var goal = Partner.Node.Position;
        var land = Landscape.Required.Heights;
        // Twelve points, 30 degrees apart on a circle of 60 round the partner. The one whose
        // ground differs least in height from the partner's is taken, to keep cliffs out of the
        // way.
        var from = Enumerable
            .Range(0, 12)
            .Select(side => goal + Rotations.Euler(0, 30 * side, 0).Turn(Vectors.Forward) * 60)
            .MinBy(point => MathF.Abs(land.HeightAt(point) - land.HeightAt(goal)));
        // The height is the partner's or the ground's, whichever is higher, so a swimmer starts at
        // the partner's depth without ending up in the sea bed.
        Staging.MovePlayer(from.WithY(MathF.Max(goal.Y, land.HeightAt(from))), (goal - from).Yaw());
        Assert.True(pilot.Keep(() => pilot.SteerTo(Partner.Node.Position), () => SaveStore.FoundPartner));

        game.Play(0.3f);
        Assert.Equal("Found the partner", game.TextOf("Header"));
        Assert.False(marker.IsLive);
        Assert.True(Partner.IsFollower);
    }

    private static void TakePortal(GameDriver game, Pilot pilot, string scene)
    {
        var portal = Stage.All<PortalControl>().First(portal => portal.SceneName == scene);
        var middle = portal.Node.Require<Collider>().Bounds.Centre;
        var before = portal.SpawnPoints[0].Position;
        // A swimmer has to be level with the middle of the portal to pass through it, while the
        // others start from the ground beneath the spawn point.
        var place = Pilot.Animal.CanSwim
            ? before.WithY(middle.Y)
            : Landscape.Required.Heights.PointAt(before.X, before.Z);
        Staging.MovePlayer(place, (middle - before).Yaw());
        // The player already faces the portal's middle, so holding forward is enough.
        Assert.True(pilot.Keep(() => pilot.Set(Key.W, true), () => SceneLoader.SceneName == scene));
        game.Play(1);
    }

    private static void BuildSomething(GameDriver game)
    {
        var site = HomeSite.Of(game.Edition);
        Staging.MovePlayer(site.Start);
        game.StartBuilding();
        game.PickPiece("Rock", "Crystals");
        game.ClickGround(-14, 8);
        game.Tap(Key.B);
        game.Play(1);
    }

    private static void WatchTheBirth(GameDriver game)
    {
        // Three seconds in, the camera is on the partner and the child does not exist yet. The
        // controls must be back within the next seven.
        game.Play(3);
        Assert.Same(Partner.Node, OrbitCamera.Required.Shot?.Subject);
        Assert.Null(AnimalOf(First));
        Assert.True(game.PlayUntil(() => TouchControls.Current.IsEnabled, 7));
        game.Play(0.5f);
        Assert.False(game.Shows("EggUI"));
        Assert.True(Child is { Enabled: true, IsInWater: true });
    }

    private static void WatchTheLayingAndComeBackToTheHatching(GameDriver game)
    {
        var nursery = UIHomeScene.Required.DinoEggControl!;
        // By now the partner lies asleep on the nest, and the camera shot is still holding the
        // controls.
        game.Play(8.5f);
        Assert.Equal(nursery.DinoNest.Position, Partner.Node.Position);
        Assert.EndsWith("|Sleep", Partner.anm.Current.Name);
        Assert.False(TouchControls.Current.IsEnabled);
        Assert.NotNull(OrbitCamera.Required.Shot);

        Assert.True(game.PlayUntil(() => TouchControls.Current.IsEnabled, 8));
        Assert.Null(OrbitCamera.Required.Shot);
        Assert.StartsWith("01:5", game.TextOf("Text_BornTime"));

        // Between 1:50 and 1:59 are left before the restart. Taking off 105 seconds leaves 5 to
        // 14, and the display must then show less than ten, so the time spent closed has counted.
        game.Restart(SceneNames.Home, whileClosed: () => game.Time.Now += TimeSpan.FromSeconds(105));
        game.Play(0.6f);
        Assert.Equal("Pip", game.TextOf("Text_DinoName"));
        Assert.StartsWith("00:0", game.TextOf("Text_BornTime"));
        Assert.Null(AnimalOf(First));

        // The restart built a new scene, and the nursery fetched before it belongs to the old one.
        nursery = UIHomeScene.Required.DinoEggControl!;
        Assert.True(game.PlayUntil(() => nursery.EggAni.Current.Is("Open"), 12));
        Assert.Equal(nursery.DinoNest.Position, Child.Node.Position);
        Assert.True(game.PlayUntil(() => !nursery.Egg.Active, 3));
        Assert.True(Child.Enabled);
    }

    private static void LeadThemAway(GameDriver game, Pilot pilot)
    {
        var start = Pilot.Animal.Node.Position;
        var goal = Pilot.Animal.CanSwim ? ValleyMap.DeepSea.Ground.WithY(start.Y) : ValleyMap.SouthMeadow.Ground;
        Staging.MovePlayer(start, (goal - start).Yaw());
        float farthest = 0;
        // Runs at each step of the way and remembers the widest gap to either member. A check at
        // the end alone would miss one that fell behind and caught up.
        void Lead()
        {
            pilot.SteerTo(goal);
            farthest = Math.Max(farthest, Math.Max(Behind(Partner), Behind(Child)));
        }

        Assert.True(pilot.Keep(Lead, () => Pilot.DistanceTo(start) > 150, 40));
        Assert.InRange(farthest, 0, 120);
        game.Play(3);
    }

    /// <summary>
    /// The prey has 100,000 health and deals no damage, so that it outlives the hunt and cannot end
    /// it early. The player's health is refilled at each step for the same reason.
    /// </summary>
    private static void HuntTogether(Pilot pilot, string species)
    {
        var ahead = Staging.NearPlayer(0, 30);
        var prey = Staging.Release(species, Pilot.Animal.CanSwim ? ahead.WithY(Pilot.Animal.Node.Position.Y) : ahead);
        (prey.Health, prey.MaxHealth, prey.DamageMultiplier) = (1e5f, 1e5f, 0);
        // Collects over the whole fight whoever has attacked the prey, so partner and child need
        // not strike at the same moment.
        HashSet<Creature> fighters = [];
        void Fight()
        {
            pilot.Attack(prey);
            Pilot.Animal.Health = Pilot.Animal.MaxHealth;
            fighters.UnionWith(new[] { Partner, Child }.Where(kin => kin.objTGT == prey.Node && kin.OnAttack));
        }

        // The arguments are evaluated in order, so the message counts the fighters after the fight
        // is over.
        Assert.True(pilot.Keep(Fight, () => fighters.Count == 2, 60), $"{fighters.Count} of the family fought.");
    }

    private static float Behind(Creature member) => Vector3.Distance(member.Node.Position, Pilot.Animal.Node.Position);
}
