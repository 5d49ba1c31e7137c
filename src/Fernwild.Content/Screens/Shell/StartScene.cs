/*
 * Builds the start screen in two stages. Define lists background jobs for the view and the animal
 * bodies, and a Build delegate that returns the roots: audio with the title music, the view with
 * the player's painted animal, the interface canvas and a curtain. BuildScreen lays out the
 * widgets and hands their nodes to a UIStart component, which holds the behaviour. The buttons
 * find that component again through Rules when they are pressed.
 */
using Fernwild.Content.Animals.Bodies;
using Fernwild.Content.Animals.Showing;
using Fernwild.Content.Interface;
using Fernwild.Content.Interface.Art;
using Fernwild.Content.Screens.Shell.Art;
using Fernwild.Content.Sound;
using Fernwild.Engine.Input;
using Fernwild.Engine.Scenes;
using Fernwild.Engine.Widgets;
using Fernwild.Game.Rpg.Colouring;
using Fernwild.Game.Screens.Tweens;
using Fernwild.Game.Shell.Menus;

namespace Fernwild.Content.Screens.Shell;

/// <summary>The start screen: the title at the left, and the edition's animal in the sun at the right.</summary>
internal static class StartScene
{
    /// <summary>
    /// Centre line of the title, start button, spinner and menu row, left of the canvas centre. The
    /// shade is placed from it too, so changing it moves the whole column together.
    /// </summary>
    private const float ColumnX = -318;

    private static readonly Lookout View = new(Hour: 16, Heading: 244, Aside: 0.46f, Distance: 1.16f);

    /// <summary>
    /// The species offered in the More panel are prepared along with the view, because BuildScreen
    /// adds that panel for the same edition.
    /// </summary>
    public static SceneDefinition Define(Edition edition) =>
        new()
        {
            Prepare =
            [
                .. Lookout.Jobs(edition),
                .. BodyCatalog.Jobs(MorePanel.Offers(edition).Select(app => app.Species)),
            ],
            Build = () =>
                [
                    SceneAudio.Build("MusicTitle"),
                    .. View.Build(PlayersAnimal(edition)),
                    BuildScreen(edition),
                    Curtain.Build(),
                ],
        };

    /// <summary>
    /// Looked up at each use instead of being kept in a variable: the button callbacks are created
    /// before BuildScreen makes the UIStart, and need it only once a button is pressed.
    /// </summary>
    private static UIStart Rules => UIStart.Required;

    /// <summary>The edition's animal as the player has painted it.</summary>
    private static DisplayModel PlayersAnimal(Edition edition)
    {
        var animal = new DisplayModel(edition.Species);
        // The paint goes over the body's own material, made with the iris of its anatomy. The
        // result must then be assigned to the view, since the DisplayModel constructor has already
        // built the model without the saved colours.
        var skin = new PaintedSkin(animal.Body.Material(0, animal.Body.Anatomy.Iris));
        animal.View.Material = SavedColours.Paint(skin, member: null).Material;
        return animal;
    }

    private static Node BuildScreen(Edition edition)
    {
        // The framing is added before the title and buttons because it belongs behind them.
        var canvas = LayoutKit.NewCanvas();
        AddFraming(canvas);
        AddTitle(canvas, edition);
        var start = canvas
            .AddButton("StartButton", "Play", () => Rules.StartGame(), ButtonStyle.Accent, Symbols.Play, textSize: 38)
            .CentredAt(Anchor.Centre, ColumnX, -110)
            .Sized(290, 88)
            .WithKey(Key.Enter);
        // Has the same centre as the start button and begins hidden. UIStart receives both nodes;
        // showing them together would draw one over the other.
        var busy = canvas.AddSpinner("CirclePanel").CentredAt(Anchor.Centre, ColumnX, -110).Hidden();

        var (login, nameNeeded) = AddLogin(canvas, edition);
        var menu = canvas.AddRow("Menu", 14).CentredAt(Anchor.Centre, ColumnX, -228);
        menu.AddTile("OptionButton", "Options", Icons.Gear, () => Rules.OpenOption(), 87);
        menu.AddTile("MoreButton", "More", Icons.Apps, () => Rules.OpenMore(), 87);
        menu.AddTile("RateButton", "Rate", Icons.Star, () => Rules.Rate(), 87);

        // Filling this initialiser also builds widgets: the options window and then the More panel
        // join the canvas here, after the login window. Reordering these lines changes the order
        // of the canvas's children.
        return canvas.Node.With(
            new UIStart
            {
                StartButton = start.Node,
                CirclePanel = busy.Node,
                OptionPanel = OptionsLayout.AddWindow(canvas, "OptionPanel", () => Rules.CloseOption()).Node,
                MorePanel = MorePanel.AddTo(canvas, edition),
                LoginPanel = login.Node,
                NameNeeded = nameNeeded.Node,
            }
        );
    }

    /// <summary>Shade behind the menu and ferns at the bottom corners, as if seen from the edge of the wood.</summary>
    private static void AddFraming(Widget canvas)
    {
        // Centred at -378 and 1150 wide, the glow spans about -953 to 197, so it darkens the menu
        // side and leaves most of the right side, where the animal stands, alone.
        var shade = canvas.AddImage("Shade", Surfaces.Glow).Tinted(Theme.Ink.WithAlpha(0.5f));
        shade.CentredAt(Anchor.Centre, ColumnX - 60, 0).Sized(1150, 1500);
        // The sign in facing mirrors the right corner from the left: offsets, scale and sway all
        // take their direction from it.
        foreach (var (corner, facing) in new[] { (Anchor.BottomLeft, 1), (Anchor.BottomRight, -1) })
        {
            // The offsets come to -14 on the left and 14 on the right, which tucks both clumps
            // slightly past the edge. The right one is flipped by a negative x scale and is a
            // quarter smaller; about a pivot of zero the flip makes it grow inwards from its
            // corner.
            var ferns = canvas.AddImage("Ferns", Vista.Thicket).At(corner, -14 * facing, -14).Sized(300, 330);
            (ferns.Pivot, ferns.Scale) = (Vector2.Zero, facing > 0 ? Vector2.One : new(-0.75f, 0.75f));
            // The left clump leans to 1.5 in 3 seconds and the right to -1.5 in 2.2, so the two do
            // not sway in step.
            ferns.Node.Add(
                new XTweenRotation
                {
                    to = 1.5f * facing,
                    duration = 2.6f + 0.4f * facing,
                    animationCurve = Curves.Smooth,
                    playStyle = XTweener.Style.PingPong,
                }
            );
        }
    }

    private static void AddTitle(Widget canvas, Edition edition)
    {
        // An empty widget groups logo and plaque, so that the one scale tween below springs both
        // up together from 0.7 of their size.
        var title = canvas.Add("Title", new Widget()).CentredAt(Anchor.Centre, ColumnX, 180).Sized(620, 310);
        title.AddImage("Logo", TitleArt.Logo).Stretch();
        var plaque = title.AddImage("Plaque", TitleArt.Plaque).CentredAt(Anchor.Bottom, 0, 32).Sized(320, 54);
        plaque.AddHeading(SpeciesNames.FullName(edition.Species), 25).Stretch(14, 0, 14, Surfaces.Lip);
        title.Node.Add(
            new XTweenScale
            {
                from = new(0.7f),
                duration = 0.7f,
                animationCurve = Curves.Spring,
            }
        );
    }

    /// <summary>The window that asks for a name, and its note that says that one is needed.</summary>
    private static (PanelWindow, Label) AddLogin(Widget canvas, Edition edition)
    {
        var animal = SpeciesNames.FullName(edition.Species);
        var window = canvas.AddWindow("LoginPanel", "Welcome!", 540, 370, () => Rules.CloseLogin());
        var column = window.Body.AddColumn(spacing: 14).Stretch();
        column.AddText($"What is your {animal} called?", 22).Wide();
        var field = column.AddTextField("NameInput", "Type a name", 28).Sized(400, 64);
        (field.HoldsFocus, field.Changed, field.Finished) = (true, UILogin.OnNameInput, UILogin.OnCompleteInput);
        // The note's holder keeps its 400 by 24 place in the column while only the label inside it
        // is hidden, so the button below does not shift when the label appears.
        var note = column.Add("NameNote", new Widget()).Sized(400, 24);
        var needed = note.AddText($"Your {animal} needs a name first.", 19).Tinted(Theme.Bad).Named("NameNeeded");
        // Reads the text at the moment of the press and passes it to the same handler as finishing
        // in the field, so both ways of confirming follow one path.
        column
            .AddButton("Confirm", "Let's go", () => UILogin.OnCompleteInput(field.Text), ButtonStyle.Accent)
            .Sized(220, 60);
        return (window, needed.Hidden());
    }
}
