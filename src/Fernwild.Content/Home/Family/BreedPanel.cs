/*
 * Builds the family list's widgets and hands them to a UIBreed, which decides what they do. Rows
 * come first, then the windows, then the UIBreed that takes both. Since the widgets exist before
 * it, their callbacks look up the rules field only when they are used, and none may run before the
 * constructor has set it.
 */
using Fernwild.Content.Animals.Creatures;
using Fernwild.Content.Animals.Showing;
using Fernwild.Content.Interface;
using Fernwild.Content.Interface.Art;
using Fernwild.Content.Screens.Painting;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Widgets;
using Fernwild.Engine.Widgets.Layouts;
using Fernwild.Game.Home.Family;
using Fernwild.Game.Screens.Tweens;

namespace Fernwild.Content.Home.Family;

/// <summary>The "Family" button at the left of the home's HUD, and the list that drops from it.</summary>
internal sealed class BreedPanel
{
    private const float Inset = 16;
    private const float Top = -136;
    private const float RowHeight = 46;
    private const float RowWidth = 410;

    private static readonly Colour Sky = Colour.Hex(0xCDE9F2);

    private readonly string species;
    private readonly Widget list;
    private readonly UIBreed rules;

    private BreedPanel(HomeScene home)
    {
        species = home.Edition.Species;
        var panel = home.Hud.Common.AddGroup("BreedPanel");
        var tab = panel.AddButton("FamilyButton", "Family", Fold, icon: Icons.Nest, textSize: 20);
        tab.WithKey(WindowKeys.Family).At(Anchor.TopLeft, Inset, Top);

        // Hangs 4 units under the button, whose height is taken off the same Top.
        list = panel.AddPanel("FamilyList").At(Anchor.TopLeft, Inset, Top - Theme.ButtonHeight - 4).Hidden();
        (list.Layout, list.FitsWidth, list.FitsHeight) = (new Column { Spacing = 3, Padding = new(9) }, true, true);
        list.Node.Add(new EscapeAction(Fold));
        var partner = AddRow(FamilyCatalog.Partner);
        // Rows follow the catalogue's order, so ChildsUI[i] is the row of Childs[i] below. Sorting
        // one without the other would tie names and toggles to the wrong child.
        FamilyRow[] children = [.. FamilyCatalog.Children.Select(AddRow)];
        // UIBreed gets this wrapper's node as its BreedButton, not the button inside, so hiding
        // that node also takes the row's space along.
        var breed = list.Add("Breed", new Widget()).Sized(RowWidth, RowHeight + 8);
        breed.AddButton("BreedButton", "Breed a baby", Breed, ButtonStyle.Accent, Icons.Egg, 20).Stretch(0, 5, 0, 0);

        // Passes the method Rules and not the field, which is still null here: the windows need
        // the rules, and the rules are made from the windows.
        var windows = new BreedWindows(home.Hud.Panels, species, Rules);
        rules = home.Hud.Panels.Node.Add(
            new UIBreed
            {
                PartnerPanel = windows.Partner,
                BuyDinoPanel = windows.Buy,
                PriceText = windows.Price,
                NewName = windows.Name,
                BuyButton = windows.BuyButton,
                RequireLevelPanel = windows.Level,
                LevelText = windows.LevelText,
                BreedButton = breed.Node,
                Partner = FamilyCatalog.Partner,
                Childs = FamilyCatalog.Children,
                ChildsUI = children,
                PartnerUI = partner,
                FoldAnimator = list.Node.Add(new Drawer()),
                UIHomeSet = home.Hud.Scene,
                SkinSet = SkinPanel.AddTo(home),
                ShowInPreview = home.Hud.Preview.ShowOnce,
                ShowOnOffer = child => windows.Baby.Member = child,
            }
        );
    }

    /// <summary>
    /// The instance needs no owner, because the callbacks given to the widgets hold it.
    /// </summary>
    public static void AddTo(HomeScene home) => _ = new BreedPanel(home);

    private UIBreed Rules() => rules;

    private void Fold() => rules.SetUnfoldState();

    private void Breed() => rules.StartBreed();

    /// <summary>
    /// Makes a hidden row for the partner or a child. Its callbacks capture the member, so the
    /// rules learn whose row was used.
    /// </summary>
    private FamilyRow AddRow(FamilyData member)
    {
        var row = list.AddRow(member.ID, 9).Sized(RowWidth, RowHeight).Hidden();
        // The face is a square of 46, clipped at a radius of 23, which makes a circle of it.
        var face = row.AddImage("Face", Surfaces.Disc).Tinted(Sky).Sized(RowHeight);
        (face.ClipsChildren, face.ClipRadius) = (true, RowHeight / 2);
        var portrait = new Portrait
        {
            Species = species,
            Member = member,
            Heading = 128,
            // A shelled squid poses with its head at the back, and is better known by its shell.
            IsOfHead = !StatsCatalog.Get(species).Has(Traits.SwimsBackwards),
        };
        Portrait.AddTo(face, portrait, RowHeight, RowHeight);

        // Starts with no width and grows into what the face, the toggle and the button leave. The
        // limit is the one in the naming window, so a name given there also fits here.
        var name = row.AddTextField("InputName", "Name", 19, Anchor.Left, BreedWindows.LongestName)
            .Sized(0, 42)
            .Growing();
        name.Changed = text => rules.OnNameInput(member, text);
        name.Finished = text => rules.OnCompleteInput(member, text);
        // The toggle's new value is dropped: SetFollowState is told only whose toggle was used.
        var follows = row.AddToggle("Toggle", "Follow", _ => rules.SetFollowState(member));
        row.AddRoundButton("Colours", Icons.Palette, () => rules.ShowSkinPanel(member), 44);
        return new FamilyRow(row.Node, follows, name);
    }
}
