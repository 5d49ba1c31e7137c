/*
 * Builds the table of plant-eating species: one array, filled once when the class is initialised,
 * in which each entry ties together rules, a body sheet, an animation graph, a voice, stats, a
 * home and a card of facts. Nothing here computes or looks anything up; an entry gathers values
 * that other types define, so reading All first brings those types into being. Entries run in
 * order of the last number on their cards, from 1.8 for Protoceratops to 35 for Argentinosaurus,
 * with ties allowed. The array reference is readonly but its elements are not, so callers share
 * one array and should treat it as fixed.
 */
using Fernwild.Content.Animals.Graphs.Families;
using static Fernwild.Content.Animals.Creatures.Traits;
using static Fernwild.Content.Sound.Synthesis.Throat;
using static Fernwild.Content.World.Valley.ValleyMap;
using static Fernwild.Content.World.Wildlife.HomeRange;
using Biped = Fernwild.Game.Species.Biped;
using Body = Fernwild.Content.Animals.Bodies.Species;
using Quad = Fernwild.Game.Species.Quad;

namespace Fernwild.Content.Animals.Kinds;

/// <summary>The plant eaters, from small to large.</summary>
internal static class Grazers
{
    // csharpier-ignore
    public static readonly SpeciesEntry[] All =
    [
        new()
        {
            // Rules and Sheet must name the same animal, here Proto in both: they come from
            // separate types, and a mismatched pair would still compile. Graph may be shared, as
            // Duckbills is by four species. The second number in Stats is 0 just where the traits
            // hold neither Butts nor SwingsTail: Protoceratops butts and has 14, Dryosaurus only
            // jumps and has 0. Keep the two in step when changing either. The numbers go by
            // position, so swapping 20 and 5 would compile too. Armour and MoveSpeed, where left
            // out, keep the defaults of the stats type; only the two sauropods set MoveSpeed, both
            // to 24.
            Rules = Quad.Proto.Rules,
            Sheet = Body.Proto.Sheet,
            Graph = HornedFaceGraphs.Proto,
            Voice = new(Bellow, 210),
            Stats = new(Grazer | Butts, 2, 14, 20, 5) { Armour = 1.2f },
            Home = Roaming(2),
            FullName = "Protoceratops",
            IsPlayable = true,
            Card = new("First horned face", "Late Cretaceous", 73, 1.8f, "Herbivore",
                "This cousin of Triceratops was the size of a sheep, with a frill and a beak but no real horns. So "
                + "many have been found in the Gobi Desert that we know it at every age. Its eggs had soft shells."),
        },
        new()
        {
            Rules = Biped.Dryo.Rules,
            Sheet = Body.Dryo.Sheet,
            Graph = TwoLeggedGrazerGraphs.Sprinters,
            Voice = new(Chirp, 500),
            Stats = new(Grazer | Jumps, 1.6f, 0, 10, 4),
            Home = Roaming(3),
            FullName = "Dryosaurus",
            IsPlayable = true,
            Card = new("Tree lizard", "Late Jurassic", 150, 3, "Herbivore",
                "With no horns and no armour, Dryosaurus trusted its sharp eyes and long legs. A stiff tail kept it "
                + "balanced as it ran. It nipped off leaves with its beak and ground them with its cheek teeth."),
        },
        new()
        {
            Rules = Biped.Pachy.Rules,
            Sheet = Body.Pachy.Sheet,
            Graph = TwoLeggedGrazerGraphs.Pachy,
            Voice = new(Bellow, 175),
            Stats = new(Grazer | Butts, 3.5f, 18, 45, 8) { Armour = 1.2f },
            Home = new(3, ConiferWood, Mesa),
            FullName = "Pachycephalosaurus",
            IsPlayable = true,
            Card = new("Thick-headed lizard", "Late Cretaceous", 67, 4.5f, "Herbivore",
                "The dome on its head was solid bone, up to 25 centimetres thick. Many domes show healed wounds, so "
                + "rivals probably butted each other. Bony knobs ringed its head like a crown."),
        },
        new()
        {
            Rules = Quad.Kent.Rules,
            Sheet = Body.Kent.Sheet,
            Graph = GrazerGraphs.TailFighters,
            Voice = new(Bellow, 122),
            Stats = new(Grazer | SwingsTail, 5, 18, 80, 14) { Armour = 1.3f },
            Home = new(2, SouthMeadow, FernThicket),
            FullName = "Kentrosaurus",
            IsPlayable = true,
            Card = new("Prickle lizard", "Late Jurassic", 152, 4.5f, "Herbivore",
                "This small cousin of Stegosaurus lived in what is now Tanzania. The plates on its back gave way to "
                + "long spikes towards the tail. It could swing that tail in a wide half circle."),
        },
        new()
        {
            Rules = Quad.Styra.Rules,
            Sheet = Body.Styra.Sheet,
            Graph = HornedFaceGraphs.Chargers,
            Voice = new(Bellow, 102),
            Stats = new(Grazer | Butts, 7, 18, 110, 18) { Armour = 1.3f },
            Home = new(3, SouthMeadow, Prairie),
            FullName = "Styracosaurus",
            IsPlayable = true,
            Card = new("Spiked lizard", "Late Cretaceous", 75, 5.5f, "Herbivore",
                "Up to six long spikes fanned out from its frill, and one great horn stood on its nose. The spikes "
                + "were probably for showing off. Many have been found together, so it may have lived in herds."),
        },
        new()
        {
            Rules = Biped.Galli.Rules,
            Sheet = Body.Galli.Sheet,
            Graph = TwoLeggedGrazerGraphs.Sprinters,
            Voice = new(Chirp, 400),
            Stats = new(Grazer | Jumps, 3, 0, 15, 6),
            Home = Roaming(4),
            FullName = "Gallimimus",
            IsPlayable = true,
            Card = new("Chicken mimic", "Late Cretaceous", 70, 6, "Omnivore",
                "Gallimimus was built like an ostrich with a long tail. It could probably run as fast as a car drives "
                + "through town. It had a beak without teeth, and an eye on each side of its head to watch for "
                + "danger."),
        },
        new()
        {
            Rules = Quad.Anky.Rules,
            Sheet = Body.Anky.Sheet,
            Graph = GrazerGraphs.TailFighters,
            Voice = new(Bellow, 68),
            Stats = new(Grazer | SwingsTail, 8, 20, 170, 25) { Armour = 2 },
            Home = new(2, CycadGrove, SouthDowns),
            FullName = "Ankylosaurus",
            IsPlayable = true,
            Card = new("Fused lizard", "Late Cretaceous", 67, 7, "Herbivore",
                "Plates of bone grew in its skin, from its head to its tail. The club at the end could swing hard "
                + "enough to break a hunter's leg. Low and wide, it weighed as much as an elephant."),
        },
        new()
        {
            Rules = Quad.Oura.Rules,
            Sheet = Body.Oura.Sheet,
            Graph = GrazerGraphs.Duckbills,
            Voice = new(Horn, 165),
            Stats = new(Grazer, 5.5f, 0, 25, 10),
            Home = new(3, Marsh, Beach),
            FullName = "Ouranosaurus",
            IsPlayable = true,
            Card = new("Brave lizard", "Early Cretaceous", 115, 8, "Herbivore",
                "Tall spines along its back held up a sail, or perhaps a hump. It had a wide, flat beak and a small "
                + "spike on each thumb. Its bones were found in the Sahara, which was then a land of rivers."),
        },
        new()
        {
            Rules = Quad.Olorotitan.Rules,
            Sheet = Body.Olorotitan.Sheet,
            Graph = GrazerGraphs.Duckbills,
            Voice = new(Horn, 148),
            Stats = new(Grazer, 7.5f, 0, 35, 14),
            Home = new(3, NorthShore, WestWood),
            FullName = "Olorotitan",
            IsPlayable = true,
            Card = new("Giant swan", "Late Cretaceous", 67, 8, "Herbivore",
                "It had eighteen bones in its neck, more than any other duck-billed dinosaur. Its crest was hollow "
                + "and shaped like a fan. A nearly whole skeleton was dug up by the Amur River in Russia."),
        },
        new()
        {
            Rules = Quad.Steg.Rules,
            Sheet = Body.Steg.Sheet,
            Graph = GrazerGraphs.TailFighters,
            Voice = new(Bellow, 76),
            Stats = new(Grazer | SwingsTail, 9, 18, 120, 22) { Armour = 1.3f },
            Home = Roaming(1, GinkgoGrove, ConiferWood),
            FullName = "Stegosaurus",
            IsPlayable = true,
            Card = new("Roof lizard", "Late Jurassic", 150, 8, "Herbivore",
                "Two rows of plates ran along its back, and four spikes guarded its tail. The plates grew in its skin "
                + "and were not fixed to its skeleton. It was as long as a small bus, with a brain the size of a "
                + "lime."),
        },
        new()
        {
            Rules = Quad.Tric.Rules,
            Sheet = Body.Tric.Sheet,
            Graph = HornedFaceGraphs.Chargers,
            Voice = new(Bellow, 84),
            Stats = new(Grazer | Butts, 10, 18, 130, 26) { Armour = 1.4f },
            Home = Roaming(2),
            FullName = "Triceratops",
            IsPlayable = true,
            Card = new("Three-horned face", "Late Cretaceous", 67, 9, "Herbivore",
                "The two horns over its eyes grew a metre long. It sliced tough plants with hundreds of teeth, and "
                + "grew new ones all its life. One horn has been found that healed after a Tyrannosaurus bit it."),
        },
        new()
        {
            Rules = Quad.Para.Rules,
            Sheet = Body.Para.Sheet,
            Graph = GrazerGraphs.Duckbills,
            Voice = new(Horn, 130),
            Stats = new(Grazer, 7, 0, 30, 12),
            Home = Roaming(3),
            FullName = "Parasaurolophus",
            IsPlayable = true,
            Card = new("Beside the crested lizard", "Late Cretaceous", 75, 9.5f, "Herbivore",
                "Its crest was a hollow tube that ran from its nose to the tip and back again. Blowing through it "
                + "probably made a deep note, like a trombone. It could walk on four legs or on two."),
        },
        new()
        {
            Rules = Quad.Igua.Rules,
            Sheet = Body.Igua.Sheet,
            Graph = GrazerGraphs.Duckbills,
            Voice = new(Bellow, 105),
            Stats = new(Grazer, 7, 0, 30, 12),
            Home = Roaming(2, FernThicket, Marsh),
            FullName = "Iguanodon",
            IsPlayable = true,
            Card = new("Iguana tooth", "Early Cretaceous", 125, 10, "Herbivore",
                "Iguanodon was the second dinosaur ever to be named. At first people put its thumb spike on its nose! "
                + "Then more than thirty skeletons turned up deep in a Belgian coal mine, and set them right."),
        },
        new()
        {
            Rules = Quad.Brach.Rules,
            Sheet = Body.Brach.Sheet,
            Graph = GrazerGraphs.Sauropods,
            Voice = new(Horn, 74),
            Stats = new(Grazer, 20, 0, 90, 40) { Armour = 1.8f, MoveSpeed = 24 },
            Home = Roaming(1),
            FullName = "Brachiosaurus",
            IsPlayable = true,
            Card = new("Arm lizard", "Late Jurassic", 152, 21, "Herbivore",
                "Its front legs were longer than its back legs, as a giraffe's are. It could have looked in at a "
                + "fourth-floor window. Air pockets in its bones kept that long neck light enough to lift."),
        },
        new()
        {
            Rules = Quad.Arge.Rules,
            Sheet = Body.Arge.Sheet,
            Graph = GrazerGraphs.Sauropods,
            Voice = new(Horn, 58),
            Stats = new(Grazer, 26, 0, 120, 50) { Armour = 1.8f, MoveSpeed = 24 },
            Home = new(2, Prairie, SouthDowns),
            FullName = "Argentinosaurus",
            IsPlayable = true,
            Card = new("Lizard from Argentina", "Late Cretaceous", 95, 35, "Herbivore",
                "It may be the heaviest animal ever to have walked: as heavy as a dozen elephants. One bone of its "
                + "back is as tall as a grown-up. Yet its kind hatched from eggs no bigger than a football."),
        },
    ];
}
