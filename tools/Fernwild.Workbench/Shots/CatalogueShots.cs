/*
 * Photographs the species catalogue in two states, first with some species discovered and then
 * with all of them, and last as it is reached from the valley. The half-filled pages must come
 * first, since the discoveries are only ever added to here. The local functions do the clicking
 * and waiting, and skip both for a picture that is not wanted.
 */
using Fernwild.Content.Screens.Catalogue;
using Fernwild.Engine.Input;
using Fernwild.Game.Screens.Catalogue;
using Fernwild.Game.Shell;
using Fernwild.Workbench.Driving;

namespace Fernwild.Workbench.Shots;

/// <summary>The species catalogue: its pages half filled, every card, and its place in the valley.</summary>
internal sealed class CatalogueShots : IShotList
{
    private const float SettleSeconds = 0.4f;

    public string Area => "catalogue";

    public void Take(Shoot shoot)
    {
        var game = shoot.Start(SceneNames.Hub);
        // Leaves out every third species, at index 1, 4, 7 and so on, so the pages show found and
        // missing ones together.
        foreach (var facts in Chapter.AllEntries.Where((_, index) => index % 3 != 1))
            Discoveries.Add(facts.Species);
        game.Tap(Key.L);
        foreach (var chapter in Chapter.All)
            SnapPage(chapter, $"page-{chapter.Name}");

        // The catalogue is closed while the rest are added, and opened again afterwards to show
        // them.
        game.Tap(Key.L);
        foreach (var facts in Chapter.AllEntries)
            Discoveries.Add(facts.Species);
        game.Play(SettleSeconds);
        game.Tap(Key.L);
        foreach (var facts in Chapter.AllEntries)
            SnapCard(facts.Species, $"card-{facts.Species}");
        SnapCard("Rex", "trick-run", Trick.Run);
        SnapCard("Ptera", "trick-fly", Trick.Fly);
        SnapCard("Brach", "trick-eat", Trick.Eat);
        SnapCard("Mosa", "trick-swim", Trick.Swim);

        // Saves starting a second game when neither of its pictures is wanted.
        if (!shoot.Wants("valley-page") && !shoot.Wants("valley-button"))
            return;
        game = shoot.Start(SceneNames.Game, "Para");
        game.Play(SettleSeconds);
        shoot.Snap("valley-button");
        game.Click("DinosButton");
        SnapPage(Chapter.Of("Para"), "valley-page");

        void SnapPage(Chapter chapter, string name)
        {
            if (!shoot.Wants(name))
                return;
            game.Play(SettleSeconds);
            game.Click(chapter.Name);
            shoot.Watch(chapter.Entries.Count + 1);
            game.Play(SettleSeconds);
            shoot.Snap(name);
        }

        // Opens the chapter first, so a card does not depend on which was shown before. With a
        // trick, its button is clicked and the picture comes 2 seconds into it.
        void SnapCard(string species, string name, Trick? trick = null)
        {
            if (!shoot.Wants(name))
                return;
            game.Click(Chapter.Of(species).Name);
            game.Click($"DinosPanel/{species}");
            game.Play(SettleSeconds);
            if (trick is not null)
            {
                game.Click($"Tricks/{trick}");
                game.Play(2);
            }
            shoot.Snap(name);
            // Straight back to the page, with no ad.
            game.Widget("DinosPanel").Node.Require<UIMapping>().DelayHide();
            game.Tick();
        }
    }
}
