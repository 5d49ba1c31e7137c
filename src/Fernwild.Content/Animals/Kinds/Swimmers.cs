/*
 * Builds the table of water animals as one array, filled once when the class is initialised, with
 * each entry joining rules, a body sheet, a graph, a voice, stats, a home and a card of facts. The
 * order follows the last number on the cards, from 0.5 for Anomalocaris to 16 for Megalodon, with
 * ties allowed. Every entry carries the SeaHunter trait, even the plankton-eating Leedsichthys,
 * and other flags such as KeepsLow or Walks are added to it with a bitwise or. Unlike the land
 * tables, this one mixes species that are marked playable with some that are not, so a list of
 * choices for the player must check IsPlayable.
 */
using Fernwild.Content.Animals.Graphs.Families;
using static Fernwild.Content.Animals.Creatures.Traits;
using static Fernwild.Content.Sound.Synthesis.Throat;
using static Fernwild.Content.World.Valley.ValleyMap;
using static Fernwild.Content.World.Wildlife.HomeRange;
using Body = Fernwild.Content.Animals.Bodies.Species;
using SwimFly = Fernwild.Game.Species.SwimFly;

namespace Fernwild.Content.Animals.Kinds;

/// <summary>The animals of the lake and the sea, from small to large.</summary>
internal static class Swimmers
{
    // csharpier-ignore
    public static readonly SpeciesEntry[] All =
    [
        new()
        {
            // This entry leaves out both IsPlayable and MoveSpeed, as do Ammonite, Xenacanthus and
            // Onchopristis; the ten playable swimmers set both, from 12 for Cameroceras to 20 for
            // Mosasaurus. To make one of the four playable, give it a MoveSpeed as well, or it
            // will run on the default of the stats type. Each swimmer names a graph of its own
            // under the same short name as its rules and sheet, so all three must change together
            // when an entry is copied. Home takes a number and then any count of places:
            // Roaming(6, Reef, KelpForest) here, but a plain new(1, EastSea) for Megalodon.
            Rules = SwimFly.Anom.Rules,
            Sheet = Body.Anom.Sheet,
            Graph = SwimmerGraphs.Anom,
            Voice = new(Hiss, 260),
            Stats = new(SeaHunter | KeepsLow, 1, 16, 12, 3),
            Home = Roaming(6, Reef, KelpForest),
            FullName = "Anomalocaris",
            Card = new("Odd shrimp", "Cambrian", 505, 0.5f, "Carnivore",
                "One of the very first big hunters, it swam by rippling the flaps along its sides. Each stalked eye "
                + "had thousands of lenses. Its two spiny arms were once mistaken for the bodies of shrimps."),
        },
        new()
        {
            Rules = SwimFly.Ammo.Rules,
            Sheet = Body.Ammo.Sheet,
            Graph = SwimmerGraphs.Ammo,
            Voice = new(Song, 320),
            Stats = new(SeaHunter | SwimsBackwards, 1, 12, 10, 3) { Armour = 1.6f },
            Home = Roaming(8, Reef, KelpForest, EastSea),
            FullName = "Ammonite",
            Card = new("Horn of Ammon", "Jurassic", 170, 0.5f, "Carnivore",
                "Ammonites were cousins of the squid that lived in coiled shells. Chambers of gas kept them afloat, "
                + "and a jet of water pushed them backwards. Some were as small as a coin, and some as big as a "
                + "tractor wheel."),
        },
        new()
        {
            Rules = SwimFly.Xena.Rules,
            Sheet = Body.Xena.Sheet,
            Graph = SwimmerGraphs.Xena,
            Voice = new(Hiss, 170),
            Stats = new(SeaHunter | KeepsLow, 1.6f, 18, 20, 5),
            Home = new(5, Lake, KelpForest),
            FullName = "Xenacanthus",
            Card = new("Strange spine", "Early Permian", 290, 1.2f, "Fish eater",
                "This relative of the sharks lived in lakes and swamps. A long fin ran down its back, so it swam "
                + "rather like an eel. A spine stuck out behind its head, and each tooth was shaped like a V."),
        },
        new()
        {
            Rules = SwimFly.Ichthy.Rules,
            Sheet = Body.Ichthy.Sheet,
            Graph = SwimmerGraphs.Ichthy,
            Voice = new(Chirp, 820),
            Stats = new(SeaHunter, 3, 20, 45, 8) { MoveSpeed = 18 },
            Home = Roaming(6, Reef, EastSea),
            FullName = "Ichthyosaurus",
            IsPlayable = true,
            Card = new("Fish lizard", "Early Jurassic", 195, 3, "Fish eater",
                "It looked like a dolphin, but it was a reptile and came up to breathe. Huge eyes helped it to find "
                + "fish and squid in dim water. It laid no eggs: its babies were born in the sea."),
        },
        new()
        {
            Rules = SwimFly.Plesio.Rules,
            Sheet = Body.Plesio.Sheet,
            Graph = SwimmerGraphs.Plesio,
            Voice = new(Song, 230),
            Stats = new(SeaHunter, 5.5f, 18, 90, 15) { MoveSpeed = 16 },
            Home = new(4, KelpForest, Reef, Lake),
            FullName = "Plesiosaurus",
            IsPlayable = true,
            Card = new("Nearly a lizard", "Early Jurassic", 195, 3.5f, "Fish eater",
                "Plesiosaurus flew through the water on four long flippers. Its neck had about forty bones, where "
                + "yours has seven. Mary Anning found the first whole skeleton in 1823."),
        },
        new()
        {
            Rules = SwimFly.Oncho.Rules,
            Sheet = Body.Oncho.Sheet,
            Graph = SwimmerGraphs.Oncho,
            Voice = new(Hiss, 120),
            Stats = new(SeaHunter | KeepsLow, 3.5f, 20, 55, 10),
            Home = new(2, Lake, KelpForest),
            FullName = "Onchopristis",
            Card = new("Barbed saw", "Late Cretaceous", 97, 4, "Fish eater",
                "Its long snout was lined with hooked spikes, for slashing at fish. Although it looks like a shark, "
                + "it was a kind of ray. It shared the rivers of North Africa with Spinosaurus."),
        },
        new()
        {
            Rules = SwimFly.Dunk.Rules,
            Sheet = Body.Dunk.Sheet,
            Graph = SwimmerGraphs.Dunk,
            Voice = new(Roar, 84),
            Stats = new(SeaHunter, 6.5f, 24, 140, 20) { Armour = 1.4f, MoveSpeed = 15 },
            Home = new(2, KelpForest, EastSea),
            FullName = "Dunkleosteus",
            IsPlayable = true,
            Card = new("Dunkle's bone", "Late Devonian", 365, 4, "Carnivore",
                "Thick armour covered the head of this fish. In place of teeth it had blades of bone, which sharpened "
                + "each other as it bit. Its jaws could spring open faster than you can blink."),
        },
        new()
        {
            Rules = SwimFly.Arche.Rules,
            Sheet = Body.Arche.Sheet,
            Graph = SwimmerGraphs.Arche,
            Voice = new(Bellow, 150),
            Stats = new(SeaHunter | Walks, 4, 14, 50, 10) { Armour = 2, MoveSpeed = 14 },
            Home = new(3, Reef, KelpForest),
            FullName = "Archelon",
            IsPlayable = true,
            Card = new("Ruling turtle", "Late Cretaceous", 77, 4.6f, "Carnivore",
                "The largest turtle ever found was as long as a car. Its shell was a frame of ribs, probably under a "
                + "leathery skin. It swam in a sea that once ran right through the middle of North America."),
        },
        new()
        {
            Rules = SwimFly.Came.Rules,
            Sheet = Body.Came.Sheet,
            Graph = SwimmerGraphs.Came,
            Voice = new(Song, 120),
            Stats = new(SeaHunter | SwimsBackwards, 3, 16, 35, 8) { Armour = 1.5f, MoveSpeed = 12 },
            Home = new(3, DeepSea, KelpForest),
            FullName = "Cameroceras",
            IsPlayable = true,
            Card = new("Chambered horn", "Ordovician", 460, 5, "Carnivore",
                "This cousin of the squid lived at the wide end of a long, straight shell. Its kind were the giants "
                + "of their seas, long before the first trees grew. Only shells are found, so its arms are a careful "
                + "guess."),
        },
        new()
        {
            Rules = SwimFly.Heli.Rules,
            Sheet = Body.Heli.Sheet,
            Graph = SwimmerGraphs.Heli,
            Voice = new(Bellow, 110),
            Stats = new(SeaHunter, 5, 22, 90, 15) { MoveSpeed = 17 },
            Home = new(2, KelpForest, EastSea),
            FullName = "Helicoprion",
            IsPlayable = true,
            Card = new("Spiral saw", "Permian", 280, 7, "Carnivore",
                "Its teeth grew in a spiral, like a round saw in its lower jaw. Old teeth never fell out, but were "
                + "rolled into the middle. It took scientists a hundred years to work out where the spiral belonged."),
        },
        new()
        {
            Rules = SwimFly.Sarco.Rules,
            Sheet = Body.Sarco.Sheet,
            Graph = SwimmerGraphs.Sarco,
            Voice = new(Hiss, 70),
            Stats = new(SeaHunter | Walks, 8, 22, 170, 25) { Armour = 1.3f, MoveSpeed = 13 },
            Home = new(2, NorthShore, Beach),
            FullName = "Sarcosuchus",
            IsPlayable = true,
            Card = new("Flesh crocodile", "Early Cretaceous", 112, 9.5f, "Carnivore",
                "This relative of the crocodiles had a skull as long as a grown-up, with more than a hundred teeth. "
                + "It lay in wait in the rivers of Africa. Nobody knows for sure what the bulb on its snout was for."),
        },
        new()
        {
            Rules = SwimFly.Mosa.Rules,
            Sheet = Body.Mosa.Sheet,
            Graph = SwimmerGraphs.Mosa,
            Voice = new(Roar, 70),
            Stats = new(SeaHunter, 11, 24, 250, 35) { MoveSpeed = 20 },
            Home = new(2, EastSea, DeepSea),
            FullName = "Mosasaurus",
            IsPlayable = true,
            Card = new("Lizard of the Meuse", "Late Cretaceous", 68, 13, "Carnivore",
                "Mosasaurus was a giant sea lizard, related to monitor lizards and snakes. Extra teeth in the roof of "
                + "its mouth held on to slippery prey. Its skull was dug up long before anyone had heard of "
                + "dinosaurs."),
        },
        new()
        {
            Rules = SwimFly.Leed.Rules,
            Sheet = Body.Leed.Sheet,
            Graph = SwimmerGraphs.Leed,
            Voice = new(Bellow, 54),
            Stats = new(SeaHunter, 12, 6, 130, 20) { MoveSpeed = 15 },
            Home = new(2, DeepSea, Reef),
            FullName = "Leedsichthys",
            IsPlayable = true,
            Card = new("Leeds' fish", "Middle Jurassic", 165, 16, "Filter feeder",
                "The biggest bony fish that ever lived ate some of the smallest food. It swam with its mouth wide "
                + "open, sieving plankton from the water. It is named after Alfred Leeds, a farmer who collected its "
                + "bones."),
        },
        new()
        {
            Rules = SwimFly.Mega.Rules,
            Sheet = Body.Mega.Sheet,
            Graph = SwimmerGraphs.Mega,
            Voice = new(Roar, 56),
            Stats = new(SeaHunter, 12, 25, 280, 40) { MoveSpeed = 17 },
            Home = new(1, EastSea),
            FullName = "Megalodon",
            IsPlayable = true,
            Card = new("Big tooth", "Neogene", 10, 16, "Carnivore",
                "The biggest shark of all hunted whales, long after the great dinosaurs had gone. One tooth could be "
                + "as large as a grown-up's hand. It shed thousands in its life, and they are found all over the "
                + "world."),
        },
    ];
}
