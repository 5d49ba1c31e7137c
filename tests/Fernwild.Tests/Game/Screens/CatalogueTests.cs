/*
 * Drives the book of species from the locked button to the open card and its turning model.
 * Species become available through a hunt in the valley or through Discoveries, which
 * StartWithAllFound fills for the tests that need every card. Book and Model look up the present
 * screen and model on every use, so they follow a restart or a change of species. Several tests
 * end by checking that nothing was logged as an error, which covers the paths where information or
 * a model is missing.
 */
using Fernwild.Content.Animals.Creatures;
using Fernwild.Content.Screens.Catalogue;
using Fernwild.Content.Sound;
using Fernwild.Engine.Animation;
using Fernwild.Engine.Audio;
using Fernwild.Engine.Core;
using Fernwild.Engine.Input;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Rendering;
using Fernwild.Engine.Scenes;
using Fernwild.Engine.Widgets;
using Fernwild.Game.Screens;
using Fernwild.Game.Screens.Catalogue;
using Fernwild.Game.Shell;
using Fernwild.Workbench.Driving;

namespace Fernwild.Tests.Game.Screens;

public sealed class CatalogueTests
{
    private static UIMapping Book => Stage.First<UIMapping>()!;
    /// <summary>
    /// Fails unless exactly one model stands there, so a model left over from the last species is
    /// noticed too.
    /// </summary>
    private static Node Model => Assert.Single(Book.DinoPos.Children.ToArray());

    [Fact]
    public void A_hunted_species_is_unlocked_and_its_model_turns_and_it_stays_so_after_a_restart()
    {
        using var game = EmptyValley.Start();
        game.Click("DinosButton");
        game.Play(0.3f);
        // The button of a species not yet found is shown but does nothing, so no card opens.
        game.Click("DinosPanel/Comp");
        Assert.False(game.Shows("InfoPanel"));
        Assert.Equal(Book.DisableColor, IconOf("Comp").Colour);
        game.Tap(Key.L);

        var (pilot, prey) = (new Pilot(game), Staging.Release("Comp", Staging.NearPlayer(4, 25), heading: 90));
        pilot.Hunt(prey, 60);
        Assert.True(game.PlayUntil(() => UIMainScene.Required.DinoTween!.Enabled));

        game.Tap(Key.L);
        Assert.Equal((Colour.White, "1 of 42 found"), (IconOf("Comp").Colour, game.TextOf("Progress")));
        Open(game, "Comp");
        Assert.Equal(
            ("Compsognathus", "Carnivore", "1"),
            (Book.NameText.Text, Book.TypeText.Text, Book.LengthText.Text)
        );
        Assert.Equal([true, false, false, false, false], Book.Risk.Select(icon => icon.Active));
        // An open card switches off the fog of the valley, and closing it with Escape below has to
        // bring it back.
        Assert.False(Atmosphere.Instance!.HasFog);

        var scene = game.Widget("Scene/Model");
        // One point is the middle of the view, where the model stands. The other lies near a
        // corner, 5% across and 95% along the height, clear of the model.
        var (on, beside) = (scene.ScreenCentre, scene.ToScreen(scene.Extent * new Vector2(0.05f, 0.95f)));
        game.Drag(beside, beside + new Vector2(30, 0));
        // A drag begun beside the model must not turn it. One begun on it turns it a degree for
        // each unit, so 30 to the right takes 122 to 92, and 30 to the left after the run brings
        // it back to 122.
        Assert.Equal(122, Model.Forward.Yaw(), 0.1f);
        game.Drag(on, on + new Vector2(30, 0));
        Assert.Equal(92, Model.Forward.Yaw(), 0.1f);

        // It can still be taken hold of when it has run a long way.
        game.Click("Tricks/Run");
        game.Play(3);
        game.Drag(on, on - new Vector2(30, 0));
        Assert.Equal(122, Model.Forward.Yaw(), 0.1f);

        game.Tap(Key.Escape);
        game.Tick();
        Assert.True(game.Shows("DinosPanel") && !game.Shows("InfoPanel") && Atmosphere.Instance.HasFog);
        Assert.Equal(0, Book.DinoPos.Children.Length);

        // After the restart only the hunted species may have a button that can be pressed, which
        // shows that the find was saved.
        game.Restart(SceneNames.Hub);
        game.Click("DinosButton");
        game.Tick();
        Assert.Equal(
            ["Comp"],
            Book.DinoButtons.Where(button => button.Interactable).Select(button => button.Node.Name)
        );
        Assert.Empty(Log.Errors);
    }

    [Fact]
    public void Dying_over_a_card_leaves_neither_the_card_open_nor_the_valley_without_fog()
    {
        using var game = EmptyValley.Start();
        Discoveries.Add("Rap");
        game.Tap(Key.L);
        Open(game, "Rap");
        // The book is kept from before the death, so the last check is about the very card that
        // was open.
        var book = Book;
        Pilot.Animal.Health = 0;
        Assert.True(game.PlayUntil(() => !game.Shows("DinosPanel")));
        Assert.True(Atmosphere.Instance!.HasFog && !book.InfoPanel.Active);
    }

    [Fact]
    public void Every_species_has_a_card_whose_model_does_each_trick_on_offer_and_comes_to_rest()
    {
        using var game = StartWithAllFound();
        // Both lists are sorted and compared whole, so a species without a card fails as well as a
        // card without a species.
        Assert.Equal(
            StatsCatalog.All.Select(it => it.Name).Order(),
            Book.DinoButtons.Select(it => it.Node.Name).Order()
        );
        // Faults are gathered and reported together, so that one bad animation does not hide those
        // of the species after it.
        List<string> faults = [];
        foreach (var species in StatsCatalog.All.Select(stats => stats.Name))
        {
            Book.SelectDino(species);
            game.Play(1.5f);
            var animator = Model.GetBelow<Animator>()!;
            foreach (var trick in Enum.GetValues<Trick>().Where(trick => game.Shows($"Tricks/{trick}")))
            {
                // The animal must be at rest before each trick, or leaving the rest would prove
                // nothing. This wait of up to 12 seconds also shows that the trick before it came
                // to an end.
                if (!game.PlayUntil(() => IsAtRest(animator), 12))
                    faults.Add($"{species} stays in {animator.Current.Name}");
                game.Click($"Tricks/{trick}");
                // A trick counts as done once the animator leaves its rest within a second of the
                // click.
                if (!game.PlayUntil(() => !IsAtRest(animator), 1))
                    faults.Add($"{species} does not {trick}");
            }
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));
        Assert.Empty(Log.Errors);

        // Clip names have the form species, bar, clip, and only the second part is compared.
        // Anky|Idle2C gives Idle2C, which is not one of the three resting clips. An animator still
        // blending is not at rest either.
        static bool IsAtRest(Animator animator) =>
            !animator.IsInTransition && animator.Current.Name.Split('|')[1] is "IdleA" or "Idle1A" or "Idle2A";
    }

    [Fact]
    public void An_unknown_species_or_a_missing_model_is_skipped()
    {
        using var game = StartWithAllFound();
        // Without any information on the species, the card does not open at all.
        Book.SelectDino("Dragon");
        Assert.False(Book.InfoPanel.Active);

        // With information but no model the card opens and shows its figures. Rex is opened first,
        // so the count of 0 models also proves that the old one was taken away. Dragging and
        // clicking a trick must then pass without an error.
        Assets.Register(DinoInfo.Folder + "Dragon", () => new DinoInfo { bodyLength = 7.5f, riskFactor = 3 });
        Book.SelectDino("Rex");
        Book.SelectDino("Dragon");
        game.Play(0.3f);
        game.Drag("Scene/Model", new Vector2(30, 0));
        game.Click("Tricks/Call");
        Assert.Equal(
            ("7.5", 3, 0),
            (Book.LengthText.Text, Book.Risk.Count(it => it.Active), Book.DinoPos.Children.Length)
        );
        Assert.Empty(Log.Errors);
    }

    [Fact]
    public void A_card_closes_only_once_its_ad_has_been_skipped()
    {
        using var game = StartWithAllFound();
        // The splash screen starts the ads.
        game.Enter(SceneNames.Splash);
        game.Enter(SceneNames.Hub);
        game.Click("DinosButton");
        Open(game, "Rex");
        game.Click("InfoPanel/Close");
        // The click on Close only brings up the ad. The card stays open beneath it until Skip is
        // pressed.
        Assert.True(game.Shows("AdCard") && Book.InfoPanel.Active);
        game.Click("Skip");
        game.Tick(2);
        Assert.True(game.Shows("DinosPanel") && !game.Shows("InfoPanel"));
    }

    [Fact]
    public void The_ankylosaurus_sniffs_once_in_a_pass_of_its_animation()
    {
        using var game = StartWithAllFound();
        Book.SelectDino("Anky");
        game.Play(1.5f);
        var (animator, voice) = (Model.GetBelow<Animator>()!, Model.Require<AudioSource>());
        animator.Play("Anky|Idle2C");
        var sniffs = 0;
        while (animator.Current.Is("Anky|Idle2C"))
        {
            // The pitch is set to 0 before each tick, so a pitch above 0 afterwards means that a
            // sound was started in that tick. Counting those ticks counts the sniffs.
            voice.Pitch = 0;
            game.Tick();
            sniffs += voice.Pitch > 0 ? 1 : 0;
        }
        Assert.Equal((1, Sounds.Get("Sniff1")), (sniffs, voice.LastPlayed));
    }

    /// <summary>
    /// The caller owns the driver and must dispose it. All species are added before the book is
    /// opened, so it shows them as found from the start.
    /// </summary>
    private static GameDriver StartWithAllFound()
    {
        var game = new GameDriver(SceneNames.Hub);
        foreach (var stats in StatsCatalog.All)
            Discoveries.Add(stats.Name);
        game.Click("DinosButton");
        game.Tick();
        return game;
    }

    /// <summary>
    /// The list of species must already be open. The short waits let it settle before the click and
    /// the card after it.
    /// </summary>
    private static void Open(GameDriver game, string species)
    {
        game.Play(0.3f);
        game.Click($"DinosPanel/{species}");
        game.Play(0.3f);
    }

    private static Picture IconOf(string species) =>
        Book.DinoButtons.First(button => button.Node.Name == species).Node.Find("Mask/Icon")!.Require<Picture>();
}
