/*
 * Supplies the ordered rows from which QuestChain builds one edition's quests. The chain walks
 * Rows from the top and keeps a row when For shares at least one flag with the edition's
 * lifestyle, so a quest's step counts kept rows, not table rows. That step sets its id and reward:
 * the fifth row kept becomes Quest5 and pays 50 + 25 * 4 = 150 coins and 20 + 5 * 16 = 100
 * experience. A Defeat row is tried subject by subject, at Count and then at smaller counts; other
 * deeds read just the first subject, so Subjects must not be empty.
 */
using static Fernwild.Content.Quests.Deed;
using static Fernwild.Content.Quests.Lifestyle;
using static Fernwild.Content.Rpg.Treasure.Breakables;

namespace Fernwild.Content.Quests;

/// <summary>
/// Every quest, from the easiest to the hardest. An edition's chain is the rows that are meant for it. Progress is saved
/// by place in the chain, so a row that is put in or taken out shifts what players have done.
/// </summary>
internal static class QuestTable
{
    /// <summary>
    /// Works as both key and label: QuestChain passes it to Potion.Named to find the object that
    /// the trail lays out, QuestWords does the same to find the icon, and the task text adds an "s"
    /// to it. A new spelling must therefore still match a potion and still read well in the plural.
    /// Two rows ask for it, one for Land and one for Swimmer, with different stories but the same
    /// count. Kept at step 0, such a row gives the task "Gather Health Potions", needs 3, pays 50
    /// coins and 20 experience, and spaces its trail with a stride of 24 + 3 * 0 = 24.
    /// </summary>
    private const string Health = "Health Potion";
    /// <summary>
    /// Asked for by two rows that place their pickups differently. The Flyer row sets IsAloft, so
    /// its trail is built with TrailPlacing.Aloft and its hint tells the player to fly through the
    /// bottles. The row for Walker and Swimmer leaves IsAloft false, so its trail uses
    /// TrailPlacing.Floating, and its hint depends on whether the species swims. The counts differ
    /// too, 3 against 4. Count becomes the number that the quest needs and is not handed to the
    /// trail, which is told only the object, the placing and the stride, so changing Count leaves
    /// the registered trail as it was.
    /// </summary>
    private const string Mana = "Mana Potion";
    /// <summary>
    /// Both rows that ask for it need five, and they stand late in the table, where rewards have
    /// grown. A row kept at step 11, for instance, pays 50 + 25 * 11 = 325 coins and 20 + 5 * 121 =
    /// 625 experience, and its trail has a stride of 24 + 3 * 11 = 57. That experience also counts
    /// towards the level at which QuestChain weighs the hunts further down. Adding or removing a
    /// row above a hunt can therefore change which quarry the hunt settles on, and how many of it,
    /// as well as shifting the rewards of the rows that follow.
    /// </summary>
    private const string Skill = "Skill Potion";

    // csharpier-ignore
    public static IReadOnlyList<QuestRow> Rows { get; } =
    [
        new(Land, Gather, 3, [Health], "First Steps",
            "A new face! I am Mossback, and I was old when these hills were young. Stretch your legs: I have left you a few presents in the grass."),
        new(Swimmer, Gather, 3, [Health], "First Strokes",
            "A new face! I am Mossback, and I was old when this reef was one pebble. Have a swim: I have left you a few presents on the current."),

        new(Hunter | Flyer, Defeat, 1, ["Dime", "Comp"], "Ankle Biter",
            "A {0} has been nipping my toes all week, and I am far too slow to nip back. Would you have a word?"),
        new(Unarmed, Meet, 2, ["Dryo"], "Good Neighbours",
            "You need no fangs to get on here, only friends. The little {0} is shy, so go and say hello first."),
        new(Swimmer, Defeat, 1, ["Ammo", "Came"], "Crunchy Breakfast",
            "Nobody grows big on sea water. The {0} is slow, and swims backwards, so it hardly ever sees breakfast coming."),

        new(Land, Topple, 3, [Cairn], "Timber!",
            "Somebody keeps stacking stones on my favourite path. I have meant to knock them down for ninety years. You do it."),
        new(Swimmer, Topple, 3, [Coral], "Reef Gardener",
            "Old coral must make room for new. Dive to the sea bed and bump the brittle heads for me. Yes, you are allowed."),

        new(Land, Meet, 2, ["Para"], "The Valley's Trumpets",
            "Do you hear that hooting? That is the {0}, playing the long horn on its head. Go and listen from close by."),
        new(Swimmer, Meet, 2, ["Ichthy"], "Quick Company",
            "The {0} hears all the news of the sea, and never stops long enough to tell me. See if you can draw alongside."),

        new(Hunter, Defeat, 2, ["Proto", "Comp", "Dime"], "Garden Thieves",
            "I nodded off for one summer, and the {0} trampled my whole fern bed. Show the rascal that it has a keeper now."),
        new(Unarmed, Meet, 3, ["Galli"], "Catch Me If You Can",
            "Nothing outruns a {0}. But even they stop for lunch, and that is the time to visit."),
        new(Flyer, Gather, 3, [Mana], "Up You Go",
            "I have always wondered what wings are like. The wind has carried off some bottles of mine: fly up, and tell me everything.") { IsAloft = true },
        new(Swimmer, Defeat, 2, ["Anom", "Came"], "Too Many Pincers",
            "Every night the {0} comes to pinch my tail. It was funny for the first thousand years."),

        new(Walker | Swimmer, Gather, 4, [Mana], "The Blue Trail",
            "There is magic in you, young one, and magic is thirsty work. Follow the blue lights and keep what you find."),
        new(Flyer, Defeat, 2, ["Proto", "Comp", "Dime"], "Out of the Blue",
            "The {0} never looks up. Drop in, and teach it to."),

        new(Hunter, Defeat, 2, ["Pachy", "Ovi", "Troo", "Comp", "Dime"], "Hard Lessons",
            "The {0} thinks that it runs this valley. Be polite, be quick, and eat something afterwards."),
        new(Unarmed | Flyer, Meet, 2, ["Tric"], "Three Horns, Soft Heart",
            "Do not mind the horns. A {0} is as gentle as moss to anyone who comes in peace."),
        new(Swimmer, Defeat, 2, ["Came", "Ammo"], "Tough Shells",
            "Let us see how those jaws are coming along. The {0} wears its house, and does not like to leave it."),
        new(Leaper, Leap, 2, [""], "Touch the Sky",
            "They say that a shark cannot fly. I have lived long enough to know better. Take a good long run at it!"),

        new(Land | Swimmer, Topple, 5, [Bones], "Old Bones",
            "I knew every one of them, and they would hate to be left lying about. Scatter the old heaps, and let new things grow."),

        new(Hunter, Defeat, 2, ["Dime", "Troo", "Comp"], "Bullies",
            "The small folk tell me that the {0} will not let them drink in peace. You are big enough to mend that now."),
        new(Unarmed, Meet, 2, ["Steg"], "Plates and Spikes",
            "My old friend the {0} has a very small head and a very large heart. Give my love, and mind the tail."),
        new(Flyer, Defeat, 2, ["Troo", "Comp", "Dime"], "Nest Robbers",
            "No egg is safe while the {0} is about. Everything with wings would be obliged to you."),
        new(Swimmer, Meet, 2, ["Arche"], "Cousins",
            "The {0} is my cousin on the flipper side. We have not spoken since the last ice. Do pass on my regards."),

        new(Land, Meet, 2, ["Brach"], "Heads in the Clouds",
            "Those are not tree trunks, they are legs. Stand beside a {0} and look up: everyone should, once."),
        new(Swimmer, Defeat, 2, ["Ichthy", "Came", "Anom"], "The Great Chase",
            "Strength is nothing without timing. If you can catch the {0}, you can catch anything.")
            { StoryOfSlowerQuarry = "Strength is nothing without timing. You are quicker than the {0}, so do not rush: come up close, and strike before it turns." },

        new(Hunter, Defeat, 1, ["Styra", "Dilo", "Rap", "Dime", "Troo"], "A Worthy Rival",
            "You have outgrown easy quarrels. Seek out the {0}, and take a health potion with you, to please an old tortoise."),
        new(Unarmed, Meet, 2, ["Anky"], "The Long Walk",
            "Far to the south lives the {0}, who has the second finest shell in the valley. It is a long way, and a lovely one."),
        new(Flyer, Meet, 1, ["Quet"], "Lord of the Air",
            "When a shadow covers the whole meadow, that is the {0}. Pay your respects, and do not outstay your welcome."),
        new(Swimmer, Defeat, 1, ["Heli", "Ichthy", "Came"], "A Worthy Rival",
            "You have outgrown easy suppers. Seek out the {0}, and take a health potion with you, to please an old tortoise."),

        new(Walker | Swimmer, Gather, 5, [Skill], "What Mossback Knows",
            "I have bottled all that I ever learned, and then forgotten where I put it. Find it, and it is yours."),
        new(Flyer, Gather, 5, [Skill], "The High Road",
            "I have bottled all that I ever learned, and it has gone clean over my head. Fetch it down, and it is yours.") { IsAloft = true },

        new(Hunter | Flyer, Defeat, 1, ["Carn", "Dilo", "Rap", "Dime", "Troo"], "Teeth in the Dark",
            "Something has been howling at night, and the hatchlings cannot sleep. It is the {0}. Go carefully."),
        new(Unarmed, Meet, 1, ["Carn"], "A Steady Nerve",
            "Courage is not a matter of teeth. Get close to a {0}, look it in the eye, and then run like the wind."),
        new(Swimmer, Meet, 2, ["Leed"], "Gentle Giants",
            "Out in the deep swims the {0}, the greatest fish there ever was, and it lives on crumbs. Go and feel small."),

        new(Hunter, Defeat, 1, ["Rex", "Bary", "Dilo", "Rap", "Dime", "Troo"], "The Great Contest",
            "I remember when you could barely walk straight. Best the {0}, and they will tell stories about you."),
        new(Unarmed | Flyer, Meet, 1, ["Rex"], "An Audience with the King",
            "Few have seen the {0} from close by and come back to boast of it. I should very much like you to come back."),
        new(Swimmer, Defeat, 1, ["Mosa", "Dunk", "Heli", "Ichthy", "Came"], "The Great Contest",
            "I remember when you could barely swim straight. Best the {0}, and they will tell stories about you."),

        new(Land, Meet, 2, ["Arge"], "The Walking Mountains",
            "One wonder is left: the {0}, the largest that ever walked. Go and see. Then come home, dear friend, and tell me all of it again."),
        new(Swimmer, Meet, 1, ["Mega"], "The Shadow in the Deep",
            "One wonder is left: the {0}, ruler of all the sea. Go and see. Then come home, dear friend, and tell me all of it again."),
    ];
}
