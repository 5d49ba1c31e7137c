using System.Globalization;
using Fernwild.Content;
using Fernwild.Content.Animals.Showing;
using Fernwild.Content.Quests;
using Fernwild.Content.World.Valley;
using Fernwild.Engine.Input;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Rendering;
using Fernwild.Engine.Scenes;
using Fernwild.Engine.Widgets;
using Fernwild.Game.Creatures;
using Fernwild.Game.Rpg.Containers;
using Fernwild.Game.Rpg.Items;
using Fernwild.Services.Cameras;
using Fernwild.Services.Minimap;
using Fernwild.Services.Quests;
using Fernwild.Workbench.Driving;

namespace Fernwild.Tests.Content.Quests;

public sealed class GoalSignTests
{
    private static Node Player => Pilot.Animal.Node;

    [Fact]
    public void A_goal_out_of_view_has_its_sign_on_the_edge_of_the_screen_towards_it()
    {
        using var game = EmptyValley.Start();
        foreach (var other in Stage.All<MapMarker>())
            other.IsGoal = false;
        var goal = Stage.Add(new Node("Goal")).With(new MapMarker { IsGoal = true });

        // Where the goal is from the player (right, up, ahead), and where its sign should be: on which side of the
        // screen and in which half, from -1 to 1, where 0 is the middle and null is either.
        (Vector3 Place, int? Side, int? Half, string What)[] cases =
        [
            (new(-30, -12, -40), -1, -1, "behind and to the left, below"),
            (new(30, 40, -40), 1, 1, "behind and to the right, above"),
            (new(-80, 0, 30), -1, null, "to the left"),
            (new(80, 0, 30), 1, null, "to the right"),
            (new(2, -90, 20), 0, -1, "far below"),
        ];
        foreach (var (place, side, half, what) in cases)
        {
            goal.Position = Ahead(place);
            OrbitCamera.Required.Yaw = Player.Forward.Yaw();
            game.Play(0.5f);
            var at = Sign().ScreenCentre - Display.Size / 2;
            var share = at / (Display.Size / 2);
            Assert.True(
                side is null || (side == 0 ? MathF.Abs(share.X) < 0.1f : share.X * side > 0.7f),
                $"{what}: {at}"
            );
            Assert.True(
                half is null || (half == 0 ? MathF.Abs(share.Y) < 0.1f : share.Y * half > 0.1f),
                $"{what}: {at}"
            );
        }
    }

    [Fact]
    public void The_sign_is_on_what_counts_and_gives_the_distance_to_it()
    {
        using var game = EmptyValley.Start();
        FillTheBag();
        Begin(game, Deed.Gather);
        Assert.True(game.PlayUntil(() => Adventurer.Target is not null, withinSeconds: 10));
        var potion = Adventurer.Target!;
        potion.Position = Player.Position + Player.Forward * 2;
        game.Play(0.5f);
        var sign = Sign();
        Assert.InRange(Metres(sign), 0, 1);
        AssertOn(sign, potion);

        // Forty units, or twenty metres, beyond the snout.
        var kind = Begin(game, Deed.Defeat);
        float snout = Outline.Of(Player).Box.Max.Z * Player.Scale.Z;
        var quarry = Staging.Release(kind, Staging.NearPlayer(0, snout + 40));
        quarry.SetAI(false);
        quarry.Node.Position -= Player.Forward * Outline.Of(quarry.Node).Box.Min.Z * quarry.Node.Scale.Z;
        game.Play(0.5f);
        sign = Sign();
        Assert.StartsWith(SpeciesNames.FullName(kind) + " ", Words(sign));
        Assert.InRange(Metres(sign), 18, 21);
        AssertOn(sign, quarry.Node);
    }

    /// <summary>
    /// A swimmer that hunts is measured from its mouth, so what its sign puts within a metre is what its jaws reach.
    /// Measured from the box round its whole body, a shell beside a long neck read 0 m, and pressing F there did nothing.
    /// By units beyond the jaws, to the right and up.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, true)]
    [InlineData(3, 0, 0, true)]
    [InlineData(0, 3, 0, true)]
    [InlineData(0, 0, -3, true)]
    [InlineData(5, 0, 0, false)]
    [InlineData(-6, 3, 0, false)]
    [InlineData(-10, 3, 0, false)]
    [InlineData(-6, 0, -3, false)]
    public void A_long_swimmers_sign_puts_a_shell_within_a_metre_only_where_its_jaws_reach_it(
        float beyond,
        float right,
        float up,
        bool isInReach
    )
    {
        using var game = EmptyValley.Start("Plesio");
        var kind = Begin(game, Deed.Defeat);
        var animal = Pilot.Animal;
        Staging.MovePlayer(Player.Position + Vectors.Down * 8, Player.Forward.Yaw());
        game.Play(0.3f);
        var (ahead, side) = (Player.Forward.Flat().Unit(), Player.Right.Flat().Unit());
        var quarry = Followed(game, kind, animal.HeadPos + ahead * 20);
        quarry.Node.Position = animal.HeadPos + ahead * beyond + side * right + Vectors.Up * up;
        AssertTheSignReadsAMetreOnlyWhereFBites(game, quarry, isInReach);
    }

    /// <summary>
    /// A flyer pecks from its beak, so its sign measures its quarry from there too. From the box round its spread wings
    /// a Dimetrodon beside a wing read 0 m, where a peck could not reach it. Where its middle stands, by units beyond
    /// the beak and to the right, on the ground.
    /// </summary>
    [Theory]
    [InlineData("Ptera", 2, 0, true)]
    [InlineData("Ptera", 9, 0, false)]
    [InlineData("Ptera", -4, 11, false)]
    [InlineData("Quet", 2, 0, true)]
    [InlineData("Quet", -4, 13, false)]
    public void A_flyers_sign_puts_its_quarry_within_a_metre_only_where_its_peck_reaches_it(
        string species,
        float beyond,
        float right,
        bool isInReach
    )
    {
        using var game = EmptyValley.Start(species);
        var kind = Begin(game, Deed.Defeat);
        var animal = Pilot.Animal;
        Staging.MovePlayer(Player.Position, heading: 0);
        game.Play(1);
        // Side on, so that it is a stride deep before the beak and a body long beside a wing.
        var quarry = Followed(game, kind, Staging.NearPlayer(0, 20));
        var place = animal.HeadPos + Vectors.Forward * beyond + Vectors.Right * right;
        quarry.Node.Position = ValleyLand.GroundAt(place.X, place.Z);
        AssertTheSignReadsAMetreOnlyWhereFBites(game, quarry, isInReach);
    }

    /// <summary>A still quarry of the kind, side on, once the goal sign has taken it up.</summary>
    private static Creature Followed(GameDriver game, string kind, Vector3 place)
    {
        var quarry = Staging.Release(kind, place, heading: 90);
        quarry.UseAI = false;
        Assert.True(game.PlayUntil(() => Adventurer.Target == quarry.Node, withinSeconds: 2));
        return quarry;
    }

    private static void AssertTheSignReadsAMetreOnlyWhereFBites(GameDriver game, Creature quarry, bool isInReach)
    {
        game.Play(0.4f);
        int metres = Metres(Sign());
        game.Press(Key.F);
        bool isBitten = game.PlayUntil(() => quarry.Health < quarry.MaxHealth, 2);
        Assert.True(metres <= 1 == isInReach, $"The sign reads {metres} m.");
        Assert.Equal(isInReach, isBitten);
    }

    [Fact]
    public void The_sign_keeps_to_its_animal_while_a_nearer_one_of_the_kind_comes_by()
    {
        using var game = EmptyValley.Start();
        var kind = Begin(game, Deed.Defeat);
        var followed = Staging.Release(kind, Staging.NearPlayer(-20, 60));
        followed.SetAI(false);
        Assert.True(game.PlayUntil(() => Adventurer.Target == followed.Node, withinSeconds: 2));

        var passing = Staging.Release(kind, Staging.NearPlayer(6, 14));
        passing.SetAI(false);
        for (var step = 0; step < 20; step++)
        {
            passing.Node.Position = Staging.NearPlayer(6 - step, 14);
            game.Play(0.1f);
            Assert.True(Adventurer.Target == followed.Node, $"After {step} steps, the sign is on {WhereIs(passing)}");
        }
        Assert.InRange(Metres(Sign()), 20, 32);

        string WhereIs(Creature passing) => Adventurer.Target == passing.Node ? "the nearer one" : "something else";

        followed.Health = 0;
        game.Play(0.5f);
        Assert.Equal(passing.Node, Adventurer.Target);
    }

    [Fact]
    public void Only_the_animals_that_count_carry_signs_and_the_quest_card_shows_their_kind()
    {
        using var game = EmptyValley.Start("Plesio");
        Assert.Equal("Ammo", Begin(game, Deed.Defeat));
        var followed = Staging.Release("Ammo", Ahead(new(0, 0, 24)));
        Assert.True(game.PlayUntil(() => Adventurer.Target == followed.Node, withinSeconds: 2));
        var another = Staging.Release("Ammo", Ahead(new(-14, 2, 34)));
        var lookalike = Staging.Release("Came", Ahead(new(14, 2, 34)));
        foreach (var animal in (Creature[])[followed, another, lookalike])
            animal.SetAI(false);
        OrbitCamera.Required.Yaw = Player.Forward.Yaw();
        game.Play(0.5f);

        Assert.StartsWith("Ammonite ", Words(Sign()));
        var tagged = Stage
            .All<Widget>()
            .Where(widget => widget.Node.Name == "LikeGoal")
            .Select(widget => widget.ScreenCentre);
        Assert.Equal([Seen(another.Node)], tagged, (a, b) => Vector2.Distance(a, b) < 4);
        Assert.DoesNotContain(Stage.All<Widget>().Where(widget => widget.Node.Name is "Goal" or "LikeGoal"), widget =>
            Vector2.Distance(widget.ScreenCentre, Seen(lookalike.Node)) < 60
        );

        Assert.Equal("Defeat Ammonite", game.TextOf("QuestTask"));
        Assert.Equal("Ammo", game.Widget("Quest_HUD_Panel").Node.AllBelow<Portrait>().Single().Species);
    }

    [Fact]
    public void No_sign_covers_the_quest_card()
    {
        using var game = EmptyValley.Start();
        Begin(game, Deed.Defeat);
        foreach (var other in Stage.All<MapMarker>())
            other.IsGoal = false;
        var goal = Stage.Add(new Node("Goal")).With(new MapMarker { IsGoal = true });
        OrbitCamera.Required.Yaw = Player.Forward.Yaw();
        game.Play(0.5f);
        var card = game.Widget("Quest_HUD_Panel");

        // One goal is seen through the card, and the other is up and away to the left, where the card is.
        var camera = Camera.Main!;
        foreach (var place in (Vector3[])[camera.RayThrough(card.ScreenCentre).At(60), Ahead(new(-90, 30, 10))])
        {
            goal.Position = place;
            game.Play(0.3f);
            var face = game.Widget("Goal/Face");
            var (least, most) = (card.ToScreen(Vector2.Zero), card.ToScreen(card.Extent));
            var (near, far) = (face.ToScreen(Vector2.Zero), face.ToScreen(face.Extent));
            bool overlaps = near.X < most.X && far.X > least.X && near.Y < most.Y && far.Y > least.Y;
            Assert.False(overlaps, $"{place}: the sign at {face.ScreenCentre}, the card from {least} to {most}");
        }
    }

    private static Vector3 Ahead(Vector3 place) =>
        Player.Position + Rotations.Euler(0, Player.Forward.Yaw(), 0).Turn(place);

    /// <summary>Begins the first quest of the kind, and sends away whatever animals it calls up; returns its subject.</summary>
    private static string Begin(GameDriver game, Deed deed)
    {
        var (journal, index) = (
            QuestJournal.Required,
            QuestChain.Current.Errands.ToList().FindIndex(errand => errand.Deed == deed)
        );
        journal.Begin(journal.Quests[index]);
        game.Tick();
        Staging.EmptyTheValley();
        return QuestChain.Current.Errands[index].Subject;
    }

    /// <summary>Leaves no room for anything picked up.</summary>
    private static void FillTheBag()
    {
        var bag = Player.Require<PlayerInventory>();
        while (bag.Add(new Item(ItemDefinition.dict["Mana Potion"]), 1)) { }
    }

    /// <summary>The showing sign of the running quest, known by its icon; or with no quest the only sign.</summary>
    private static Widget Sign() =>
        Stage
            .All<Widget>()
            .Single(widget =>
                widget.Node.Name == "Goal"
                && (
                    QuestJournal.Required.Running is not { } quest
                    || widget.Node.AllBelow<Picture>().Any(picture => picture.Sprite == quest.Definition.Icon)
                )
            );

    private static string Words(Widget sign) => sign.Node.AllBelow<Label>().First().Text;

    private static int Metres(Widget sign)
    {
        var words = Words(sign).Split(' ');
        Assert.Equal("m", words[^1]);
        return int.Parse(words[^2], CultureInfo.InvariantCulture);
    }

    /// <summary>Where the middle of a thing is on the screen, in pixels.</summary>
    private static Vector2 Seen(Node thing) => OnScreen(Outline.Of(thing).Centre);

    private static Vector2 OnScreen(Vector3 point)
    {
        var seen = Camera.Main!.ToScreen(point);
        return new(seen.X, seen.Y);
    }

    /// <summary>The point of the sign lies on the thing as the screen shows it.</summary>
    private static void AssertOn(Widget sign, Node thing)
    {
        var outline = Outline.Of(thing);
        var (least, most) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var corner = 0; corner < 8; corner++)
        {
            var (min, max) = (outline.Box.Min, outline.Box.Max);
            var local = new Vector3(
                (corner & 1) == 0 ? min.X : max.X,
                (corner & 2) == 0 ? min.Y : max.Y,
                (corner & 4) == 0 ? min.Z : max.Z
            );
            var seen = OnScreen(thing.ToWorld(local));
            (least, most) = (Vector2.Min(least, seen), Vector2.Max(most, seen));
        }
        var point = sign.ScreenCentre;
        Assert.True(
            point.X >= least.X && point.X <= most.X && point.Y >= least.Y && point.Y <= most.Y,
            $"{point} on {least}..{most}"
        );
    }
}
