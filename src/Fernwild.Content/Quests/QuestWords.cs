/*
 * Turns a row, its chosen subject and the player's species into the words and icon of a quest.
 * QuestChain makes one for each row it keeps, after a hunt has been fitted, and copies the results
 * into the QuestDefinition. Nothing is cached: each property is worked out anew when read.
 */
using System.Globalization;
using Fernwild.Content.Animals.Creatures;
using Fernwild.Content.Interface.Art;
using Fernwild.Content.Rpg.Items;
using Fernwild.Content.Rpg.Treasure;
using Fernwild.Content.Screens.Hud;
using Fernwild.Content.World.Wildlife;
using Fernwild.Engine.Input;
using Fernwild.Engine.Widgets;
using Fernwild.Services.Touch;

namespace Fernwild.Content.Quests;

/// <summary>How a row of the table is put to the player, once its subject is known.</summary>
internal sealed class QuestWords(QuestRow row, string subject, SpeciesStats player)
{
    /// <summary>
    /// The text goes through string.Format, so a literal brace in a story must be doubled.
    /// </summary>
    public string Story => string.Format(CultureInfo.InvariantCulture, StoryOfSubject, Name);

    /// <summary>
    /// The verb is the name of the Deed member, so renaming a member changes what players read.
    /// </summary>
    public string Task => row.Deed == Deed.Leap ? "Leap from the sea" : $"{row.Deed} {Name}";

    /// <summary>
    /// The order of the arms matters: IsAloft and Swims are tested before Gather, so a swimmer that
    /// gathers is told how to swim into the potions, not to walk.
    /// </summary>
    public string Hint =>
        row.Deed switch
        {
            // A quarry is called up in view, so its home would only send the player away.
            Deed.Defeat when player.Has(Traits.SwingsTail) => $"Stand still and strike with {Attack}.",
            Deed.Defeat => $"Get close and attack with {Attack}.",
            Deed.Meet => $"Just come close; no need to fight.{Home}",
            Deed.Leap => $"Dive, point upward with {Up}, and sprint with {KeyOf(ActionButton.Action10)}.",
            _ when row.IsAloft => $"Fly through them: {Up} climbs and {Down} dives.",
            _ when player.Has(Traits.Swims) => $"Swim into them: {Up} rises and {Down} dives.",
            Deed.Gather => "Follow the marker and walk into them. They need room in your bag.",
            _ => "Follow the marker and run right into them.",
        };

    public Sprite Icon =>
        row.Deed switch
        {
            Deed.Defeat => player.Has(Traits.Bites) ? ActionIcons.Bite : ActionIcons.Strike,
            Deed.Meet => Icons.Footprint,
            Deed.Gather => Potion.Named(subject).Icon,
            Deed.Leap => QuestIcons.Leap,
            _ when subject == Breakables.Cairn => QuestIcons.Cairn,
            _ when subject == Breakables.Coral => QuestIcons.Coral,
            _ => ActionIcons.Bones,
        };

    private static Key Attack => KeyOf(ActionButton.Action1);
    private static Key Up => KeyOf(ActionButton.Action8);
    private static Key Down => KeyOf(ActionButton.Action9);

    /// <summary>
    /// Paces must differ: at equal speed the usual story stays.
    /// </summary>
    private string StoryOfSubject =>
        row.StoryOfSlowerQuarry is { } slower && Chase.Pace(StatsCatalog.Get(subject)) < Chase.Pace(player)
            ? slower
            : row.Story;

    private string Name =>
        row.Deed switch
        {
            Deed.Gather => subject + "s",
            Deed.Topple when subject == Breakables.Cairn => "stone stacks",
            Deed.Topple when subject == Breakables.Coral => "old coral",
            Deed.Topple => "heaps of bones",
            _ => SpeciesNames.FullName(subject),
        };

    /// <summary>
    /// A species that roams has no home to name and adds nothing. First throws if the subject has
    /// no range at all.
    /// </summary>
    private string Home =>
        ValleyFauna.Ranges.First(range => range.Species == subject) is { Roams: false } range
            ? $" Home: {string.Join(", ", range.Homes.Select(home => home.Name))}."
            : "";

    private static Key KeyOf(ActionButton button) => KeyBindings.KeyOf(button);
}
