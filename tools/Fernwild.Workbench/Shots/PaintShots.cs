/*
 * Opens the skin panel and paints through it, as a player would. TakePanels follows one game from
 * the hub to the home, where a child is painted too, while each zones picture comes from a fresh
 * game. OpenInHub and PaintAll are shared by both.
 */
using Fernwild.Content.Home.Family;
using Fernwild.Engine.Input;
using Fernwild.Game.Rpg.Colouring;
using Fernwild.Game.Shell;
using Fernwild.Workbench.Driving;

namespace Fernwild.Workbench.Shots;

/// <summary>The skin panel in the hub and at home, and every zone painted on each kind of body.</summary>
internal sealed class PaintShots : IShotList
{
    public string Area => "paint";

    public void Take(Shoot shoot)
    {
        if (shoot.Wants("panel-"))
            TakePanels(shoot);
        foreach (var species in new[] { "Rex", "Tric", "Mosa", "Mega", "Ptera" })
        {
            var name = $"zones-{species.ToLowerInvariant()}";
            // Asked before the game is started, so an unwanted species costs no start.
            if (!shoot.Wants(name))
                continue;
            PaintAll(OpenInHub(shoot, species));
            shoot.Snap(name);
        }
    }

    private static GameDriver OpenInHub(Shoot shoot, string species)
    {
        var game = shoot.Start(SceneNames.Hub, species);
        game.Play(1.5f);
        game.Tap(Key.Y);
        game.Play(0.5f);
        return game;
    }

    /// <summary>A yellow belly, a blue body, a green pattern and red details, so that each zone can be told.</summary>
    private static void PaintAll(GameDriver game)
    {
        // The first number is the hue as a share of the colour circle: 0.15 is 54 degrees, a
        // yellow, and 0.61 is about 220, a blue.
        game.Paint(SkinZone.Belly, 0.15f, 0.7f);
        game.Paint(SkinZone.Body2, 0.33f, 0.8f, 0.75f);
        game.Paint(SkinZone.Detail, 0, 0.9f, 0.95f);
        game.Paint(SkinZone.Body1, 0.61f, 0.7f, 0.85f);
    }

    private static void TakePanels(Shoot shoot)
    {
        var game = OpenInHub(shoot, "Rap");
        shoot.Snap("panel-1-open");
        game.Click("SkinPanel/Belly/Face");
        shoot.Snap("panel-2-picker");
        PaintAll(game);

        // Bought and named directly, before the home is entered, so that the child is there to be
        // painted. Its ID also names its row in the family panel.
        var child = FamilyCatalog.Children[0];
        (child.IsBought, child.ChildName) = (true, "Pip");
        game.Enter(SceneNames.Home);
        game.Play(2);
        game.Tap(Key.U);
        game.Play(0.3f);
        game.Click($"{child.ID}/Colours");
        game.Play(0.5f);
        game.Paint(SkinZone.Body1, 0.88f, 0.55f, 0.95f);
        shoot.Snap("panel-3-child");
        game.Click("SkinPanel/Close");
        game.Play(4);
        shoot.Snap("panel-4-home");
    }
}
