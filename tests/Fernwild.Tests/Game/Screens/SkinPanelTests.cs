/*
 * Checks the colouring of the player's animal and its family through the skin panel and its colour
 * picker. Tests paint zones with the driver, then compare what the animal wears, what the preview
 * shows, what the swatches show and what Preferences holds. ZonesOf reads an animal's four colours
 * from its material in a fixed order, Belly, Body1, Body2, Detail, and the expected arrays and the
 * index 0 for the belly rely on that order.
 */
using Fernwild.Content.Home.Family;
using Fernwild.Engine.Input;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Rendering;
using Fernwild.Engine.Scenes;
using Fernwild.Engine.Storage;
using Fernwild.Engine.Widgets;
using Fernwild.Game.Home.Family;
using Fernwild.Game.Rpg;
using Fernwild.Game.Rpg.Colouring;
using Fernwild.Game.Shell;
using Fernwild.Workbench.Driving;

namespace Fernwild.Tests.Game.Screens;

public sealed class SkinPanelTests : IDisposable
{
    private static readonly Colour Red = new(1, 0, 0);
    private static readonly Colour Yellow = new(1, 1, 0);
    private static readonly Colour Green = new(0, 1, 0);
    private static readonly Colour Blue = new(0, 0, 1);

    private readonly GameDriver game = new();

    private static Colour[] Worn => ZonesOf(Player.player!);

    /// <summary>
    /// Takes the last view on the preview layer, which tells the studio's copy from the animals
    /// standing in the scene.
    /// </summary>
    private static Colour[] Previewed => ZonesOf(Stage.All<SkinnedMeshView>().Last(IsInAStudio).Node);

    public void Dispose() => game.Dispose();

    [Fact]
    public void Four_painted_zones_show_at_once_and_everywhere_after_a_restart()
    {
        OpenInHub();
        // Listed in the order of ZonesOf. The hues painted below are fractions of the colour
        // circle: 1/6 is yellow, 2/3 blue, 1/3 green and 0 red.
        Colour[] colours = [Yellow, Blue, Green, Red];
        game.Paint(SkinZone.Belly, 1 / 6f);
        game.Paint(SkinZone.Body1, 2 / 3f);
        game.Paint(SkinZone.Body2, 1 / 3f);
        game.Paint(SkinZone.Detail, 0);
        Assert.Equal(colours, Worn, AreAlike);
        Assert.Equal(colours, Previewed, AreAlike);

        foreach (var scene in new[] { SceneNames.Game, SceneNames.Home, SceneNames.Hub })
        {
            game.Restart(scene);
            Assert.Equal(colours, Worn, AreAlike);
        }
        game.Restart(SceneNames.Start);
        // Single also requires that the start scene holds just one skinned animal.
        Assert.Equal(colours, ZonesOf(Stage.All<SkinnedMeshView>().Single().Node), AreAlike);
        game.Enter(SceneNames.Hub);
        game.Tap(Key.Y);
        // GetValues goes by the enum's numeric values, so SkinZone must keep the same order as
        // ZonesOf.
        Assert.Equal(colours, Enum.GetValues<SkinZone>().Select(SwatchOf), AreAlike);
    }

    [Fact]
    public void The_picker_keeps_to_its_edges_and_leads_back_to_the_earlier_and_the_natural_colour()
    {
        // This saved text is not four numbers. Opening the picker must replace it with white,
        // 1_1_1_1, which leaves the natural look unchanged.
        Preferences.SetString(SaveStore.PlayerSkin_Belly, "0.5_pink_0_1");
        OpenInHub();
        var natural = Worn;
        game.Click("Belly/Face");
        Assert.Equal("1_1_1_1", Saved());
        Assert.Equal(natural, Worn);

        (string Field, float Across, float Up, string Saved)[] drags =
        [
            ("Saturation", 1.4f, 1.2f, "1_0_0_1"),
            ("Hue", -3, 1.2f, "1_0_0_1"),
            ("Saturation", 0.5f, -0.3f, "0_0_0_1"),
            ("Saturation", 1.4f, 0.5f, "0.5_0_0_1"),
            ("Hue", 0.5f, 0.5f, "0_0.5_0.5_1"),
        ];
        // Across and up are fractions of the field, and a drag past an edge counts as the edge:
        // 1.4 acts as 1 and -0.3 as 0. Each drag builds on the last. The third goes down to black,
        // yet the fourth gives 0.5_0_0_1, so the red hue outlives the black; the fifth changes
        // only the hue and keeps the half brightness.
        foreach (var (field, across, up, saved) in drags)
        {
            game.Drag(game.PointOf(field, 0.5f, 0.3f), game.PointOf(field, across, up));
            Assert.Equal(saved, Saved());
        }

        game.Paint(SkinZone.Belly, 0.07f, 0.63f, 0.81f);
        var chosen = Worn;
        // Reopening ten times must not shift the colour by repeated rounding, hence the tight 1e-4
        // below. BeforeButton then undoes the paint that follows.
        for (var reopened = 0; reopened < 10; reopened++)
            game.Click("Belly/Face");
        game.Paint(SkinZone.Belly, 0.6f);
        game.Click("BeforeButton");
        Assert.Equal(chosen, Worn, (a, b) => Vector4.Distance(a.ToVector(), b.ToVector()) < 1e-4f);

        game.Click("NaturalButton");
        Assert.Equal("1_1_1_1", Saved());
        Assert.Equal(natural, Worn);

        // Escape closes only the picker and leaves the panel under it open.
        game.Tap(Key.Escape);
        Assert.Equal((false, true), (game.Shows("ColorsPickPanel"), game.Shows("SkinPanel")));

        static string Saved() => Preferences.GetString(SaveStore.PlayerSkin_Belly);
    }

    [Fact]
    public void Each_of_the_family_is_painted_without_touching_the_others()
    {
        var (pip, moss, partner) = (FamilyCatalog.Children[0], FamilyCatalog.Children[1], FamilyCatalog.Partner);
        game.EnterWithFamily(SceneNames.Home, "Pip", "Moss");
        game.Play(1);
        // Moss is never painted, so its colours serve as the measure for a child left alone.
        var (mine, sibling) = (Worn, ZonesOf(moss));

        game.UnfoldFamily();
        foreach (
            var (member, title, hue, colour) in new[] { (partner, "Partner", 0f, Red), (pip, "Pip", 2 / 3f, Blue) }
        )
        {
            game.Click($"{member.ID}/Colours");
            Assert.Equal($"{title}'s colours", game.TextOf("SkinPanel/Title"));
            // White is the swatch of an unpainted zone, so the partner's red must not show up in
            // Pip's panel.
            Assert.Equal(Colour.White, SwatchOf(SkinZone.Belly));
            game.Paint(SkinZone.Belly, hue);
            Assert.Equal(colour, Previewed[0], AreAlike);
            game.Click("SkinPanel/Close");
        }
        Assert.Equal(mine, Worn);
        // Painting the family must not write to the player's own key.
        Assert.False(Preferences.Has(SaveStore.PlayerSkin_Belly));

        // Y opens the player's own panel, which must have forgotten the member painted last: no
        // picker, a white swatch and the player's own look in the preview.
        game.Tap(Key.Y);
        Assert.False(game.Shows("ColorsPickPanel"));
        Assert.Equal(Colour.White, SwatchOf(SkinZone.Belly));
        Assert.Equal(mine, Previewed);
        game.Paint(SkinZone.Belly, 1 / 3f);
        AssertBellies();

        game.Restart(SceneNames.Game);
        game.Play(1);
        AssertBellies();

        void AssertBellies() =>
            Assert.Equal(
                [Green, Red, Blue, sibling[0]],
                [Worn[0], ZonesOf(partner)[0], ZonesOf(pip)[0], ZonesOf(moss)[0]],
                AreAlike
            );
    }

    /// <summary>
    /// Colours pass through hue and back and through saved text, so they are compared within 0.01
    /// instead of exactly.
    /// </summary>
    private static bool AreAlike(Colour a, Colour b) => Vector4.Distance(a.ToVector(), b.ToVector()) < 0.01f;

    private static bool IsInAStudio(SkinnedMeshView view) => view.Node.Layer == Layers.Preview;

    /// <summary>
    /// The member's animal must be on the stage, or the lookup of its node fails.
    /// </summary>
    private static Colour[] ZonesOf(FamilyData member) => ZonesOf(FamilyDriving.AnimalOf(member)!.Node);

    private static Colour[] ZonesOf(Node animal)
    {
        var hide = (CreatureMaterial)animal.GetBelow<SkinnedMeshView>()!.Material;
        return [hide.Belly, hide.Body1, hide.Body2, hide.Detail];
    }

    private Colour SwatchOf(SkinZone zone) =>
        game.Widget($"SkinPanel/{zone}").Node.Find("Swatch")!.Require<Picture>().Colour;

    private void OpenInHub()
    {
        game.Enter(SceneNames.Hub);
        game.Play(1.5f);
        game.Click("SkinButton");
    }
}
