/*
 * Builds the table of land hunters and flyers as one array, filled once when the class is
 * initialised from rules, sheets and graphs that other types hold. The land animals come first and
 * the three flyers last, so size starts again at Dimorphodon and the array is not sorted as a
 * whole. Even within the land group the order is rough: Dilophosaurus, with 7 on its card, stands
 * before Dimetrodon with 3.5. Code that needs a strict order must sort for itself. Membership does
 * not imply the Hunter trait either, since the flyers carry Flyer and Oviraptor carries Grazer
 * with Bites.
 */
using Fernwild.Content.Animals.Graphs.Air;
using Fernwild.Content.Animals.Graphs.Families;
using static Fernwild.Content.Animals.Creatures.Traits;
using static Fernwild.Content.Sound.Synthesis.Throat;
using static Fernwild.Content.World.Valley.ValleyMap;
using static Fernwild.Content.World.Wildlife.HomeRange;
using Biped = Fernwild.Game.Species.Biped;
using Body = Fernwild.Content.Animals.Bodies.Species;
using Quad = Fernwild.Game.Species.Quad;
using SwimFly = Fernwild.Game.Species.SwimFly;

namespace Fernwild.Content.Animals.Kinds;

/// <summary>The hunters of the land, from small to large, and then those of the air.</summary>
internal static class Hunters
{
    // csharpier-ignore
    public static readonly SpeciesEntry[] All =
    [
        new()
        {
            // Traits, not the table an entry sits in, say what an animal is, so test the flags:
            // Oviraptor shares the Raptors graph with Velociraptor yet is flagged Grazer. IsFed is
            // set in two ways because Roaming(6) returns a finished value, which takes a with
            // expression to change in a copy, while Pteranodon's home is built on the spot and
            // takes a plain initialiser. Each flyer gets its own new FlyerFamily, where the land
            // hunters name graphs held elsewhere, and four of those share BigPredators. MoveSpeed
            // is given for Compsognathus and the flyers alone; the others keep the default of the
            // stats type.
            Rules = Biped.Comp.Rules,
            Sheet = Body.Comp.Sheet,
            Graph = SmallHunterGraphs.Comp,
            Voice = new(Chirp, 900),
            Stats = new(Hunter | Jumps, 1, 20, 10, 3) { MoveSpeed = 52 },
            // A hungry pack would set upon any plant-eating player from the first minute, even one the size of a Steg.
            Home = Roaming(6) with { IsFed = true },
            FullName = "Compsognathus",
            IsPlayable = true,
            Card = new("Dainty jaw", "Late Jurassic", 150, 1, "Carnivore",
                "This little runner weighed about as much as a hen. It lived on warm islands where Germany and France "
                + "are now. We know what it ate, because one was found with a whole lizard in its belly."),
        },
        new()
        {
            Rules = Biped.Troo.Rules,
            Sheet = Body.Troo.Sheet,
            Graph = SmallHunterGraphs.Raptors,
            Voice = new(Screech, 580),
            Stats = new(Hunter | Jumps, 1.8f, 20, 25, 6),
            Home = new(3, WestWood),
            FullName = "Troodon",
            IsPlayable = true,
            Card = new("Wounding tooth", "Late Cretaceous", 77, 2.4f, "Carnivore",
                "For its size, Troodon had one of the largest brains of any dinosaur. Its big eyes looked forwards, "
                + "and may have helped it to hunt at dusk. It was named from one single jagged tooth."),
        },
        new()
        {
            Rules = Biped.Ovi.Rules,
            Sheet = Body.Ovi.Sheet,
            Graph = SmallHunterGraphs.Raptors,
            Voice = new(Chirp, 640),
            Stats = new(Grazer | Jumps | Bites, 1.8f, 16, 25, 6),
            Home = new(3, GinkgoGrove, CycadGrove),
            FullName = "Oviraptor",
            IsPlayable = true,
            Card = new("Egg thief", "Late Cretaceous", 75, 1.6f, "Omnivore",
                "The first one was found on top of a nest, so it was called a thief. That was unfair: the eggs were "
                + "most likely its own. Its family had feathers and toothless beaks, and sat on their nests like "
                + "birds."),
        },
        new()
        {
            Rules = Biped.Rap.Rules,
            Sheet = Body.Rap.Sheet,
            Graph = SmallHunterGraphs.Raptors,
            Voice = new(Screech, 480),
            Stats = new(Hunter | Jumps, 2.4f, 24, 40, 8),
            Home = new(4, FernThicket, Prairie),
            FullName = "Velociraptor",
            IsPlayable = true,
            Card = new("Swift robber", "Late Cretaceous", 75, 2, "Carnivore",
                "Velociraptor had feathers, and stood about as tall as a turkey. It held one big hooked claw on each "
                + "foot off the ground. One was found in the Gobi Desert still locked in a fight with a "
                + "Protoceratops."),
        },
        new()
        {
            Rules = Biped.Dilo.Rules,
            Sheet = Body.Dilo.Sheet,
            Graph = SmallHunterGraphs.Raptors,
            Voice = new(Screech, 310),
            Stats = new(Hunter | Jumps | Spits, 4, 22, 70, 12),
            Home = new(3, FernThicket, CycadGrove),
            FullName = "Dilophosaurus",
            IsPlayable = true,
            Card = new("Two-crested lizard", "Early Jurassic", 186, 7, "Carnivore",
                "Two thin crests stood side by side on its head, probably for showing off. It was one of the first "
                + "big meat-eating dinosaurs. It spits in this valley, but there is no sign that the real one could."),
        },
        new()
        {
            Rules = Quad.Dime.Rules,
            Sheet = Body.Dime.Sheet,
            Graph = PredatorGraphs.Dime,
            Voice = new(Hiss, 135),
            Stats = new(Hunter, 3, 20, 45, 8),
            Home = new(3, Marsh, Mesa),
            FullName = "Dimetrodon",
            IsPlayable = true,
            Card = new("Two sizes of tooth", "Early Permian", 285, 3.5f, "Carnivore",
                "Dimetrodon was no dinosaur: it died out 40 million years before the first of them. It is more "
                + "closely related to you than to any reptile. Long spines from its backbone held up its sail."),
        },
        new()
        {
            Rules = Biped.Bary.Rules,
            Sheet = Body.Bary.Sheet,
            Graph = PredatorGraphs.BigPredators,
            Voice = new(Roar, 100),
            Stats = new(Hunter, 6.5f, 21, 120, 18),
            Home = new(2, NorthShore, WestWood),
            FullName = "Baryonyx",
            IsPlayable = true,
            Card = new("Heavy claw", "Early Cretaceous", 128, 9, "Fish eater",
                "A fossil hunter found its thumb claw, as long as a school ruler, in an English clay pit. It had the "
                + "long, narrow snout of a crocodile. Fish scales still lay where its stomach had been."),
        },
        new()
        {
            Rules = Biped.Carn.Rules,
            Sheet = Body.Carn.Sheet,
            Graph = PredatorGraphs.BigPredators,
            Voice = new(Roar, 88),
            Stats = new(Hunter, 7, 23, 140, 20),
            Home = new(3, Prairie, CycadGrove),
            FullName = "Carnotaurus",
            IsPlayable = true,
            Card = new("Meat-eating bull", "Late Cretaceous", 70, 8, "Carnivore",
                "Carnotaurus had a horn above each eye, and arms even tinier than a Tyrannosaurus. Huge tail muscles "
                + "made it a fast sprinter. Just one skeleton has been found, in Argentina, with prints of its scaly "
                + "skin."),
        },
        new()
        {
            Rules = Biped.Spino.Rules,
            Sheet = Body.Spino.Sheet,
            Graph = PredatorGraphs.BigPredators,
            Voice = new(Roar, 72),
            Stats = new(Hunter, 10, 22, 220, 30),
            Home = new(2, Beach, NorthShore),
            FullName = "Spinosaurus",
            IsPlayable = true,
            Card = new("Spine lizard", "Late Cretaceous", 97, 14, "Fish eater",
                "This is the longest meat-eating dinosaur that we know. The spines of its sail were as tall as a "
                + "grown-up. It caught giant fish in the rivers of North Africa, and had a tail shaped like a paddle."),
        },
        new()
        {
            Rules = Biped.Rex.Rules,
            Sheet = Body.Rex.Sheet,
            Graph = PredatorGraphs.BigPredators,
            Voice = new(Roar, 62),
            Stats = new(Hunter, 10, 25, 250, 35),
            Home = new(3, Prairie, SouthDowns, WestWood),
            FullName = "Tyrannosaurus",
            IsPlayable = true,
            Card = new("Tyrant lizard", "Late Cretaceous", 67, 12, "Carnivore",
                "No land animal that we know has had a stronger bite. Its teeth were as big as bananas and could "
                + "crush bone. It lived closer in time to you than to Stegosaurus."),
        },
        new()
        {
            Rules = SwimFly.Dimo.Rules,
            Sheet = Body.Dimo.Sheet,
            Graph = new FlyerFamily(),
            Voice = new(Screech, 560),
            Stats = new(Flyer, 1, 18, 25, 6) { MoveSpeed = 22 },
            Home = new(3, CycadGrove, Beach),
            FullName = "Dimorphodon",
            IsPlayable = true,
            Card = new("Two shapes of tooth", "Early Jurassic", 195, 1.4f, "Carnivore",
                "This early flying reptile had a big, light head like a puffin's, and a long, stiff tail. It climbed "
                + "well, and probably snapped up insects and small animals. Mary Anning found the first one in an "
                + "English sea cliff."),
        },
        new()
        {
            Rules = SwimFly.Ptera.Rules,
            Sheet = Body.Ptera.Sheet,
            Graph = new FlyerFamily(),
            Voice = new(Screech, 440),
            Stats = new(Flyer, 2.2f, 18, 50, 10) { MoveSpeed = 32 },
            // They live where every new player goes to drink.
            Home = new(3, LakeShore) { IsFed = true },
            FullName = "Pteranodon",
            IsPlayable = true,
            Card = new("Toothless wing", "Late Cretaceous", 85, 6, "Fish eater",
                "Pteranodon soared over the sea like an albatross. Each wing was a sheet of skin, held out by one "
                + "enormously long finger. The males were bigger than the females, and had longer crests."),
        },
        new()
        {
            Rules = SwimFly.Quet.Rules,
            Sheet = Body.Quet.Sheet,
            Graph = new FlyerFamily(),
            Voice = new(Screech, 270),
            Stats = new(Flyer, 4.5f, 20, 110, 18) { MoveSpeed = 42 },
            Home = new(2, Mesa, Prairie),
            FullName = "Quetzalcoatlus",
            IsPlayable = true,
            Card = new("Feathered serpent", "Late Cretaceous", 67, 10.5f, "Carnivore",
                "One of the largest animals ever to fly, it had wings as wide as a small aeroplane's. On the ground "
                + "it stood nearly as tall as a giraffe. It probably stalked about on all fours, picking up prey like "
                + "a stork."),
        },
    ];
}
