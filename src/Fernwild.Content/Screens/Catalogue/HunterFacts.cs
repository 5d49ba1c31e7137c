namespace Fernwild.Content.Screens.Catalogue;

/// <summary>The hunters of the land, from small to large, and then those of the air.</summary>
internal static class HunterFacts
{
    // csharpier-ignore
    public static readonly SpeciesFacts[] All =
    [
        new("Comp", "Dainty jaw", "Late Jurassic", 150, 1, "Carnivore",
            "This little runner weighed about as much as a hen. It lived on warm islands where Germany and France "
            + "are now. We know what it ate, because one was found with a whole lizard in its belly."),
        new("Troo", "Wounding tooth", "Late Cretaceous", 77, 2.4f, "Carnivore",
            "For its size, Troodon had one of the largest brains of any dinosaur. Its big eyes looked forwards, "
            + "and may have helped it to hunt at dusk. It was named from one single jagged tooth."),
        new("Ovi", "Egg thief", "Late Cretaceous", 75, 1.6f, "Omnivore",
            "The first one was found on top of a nest, so it was called a thief. That was unfair: the eggs were "
            + "most likely its own. Its family had feathers and toothless beaks, and sat on their nests like birds."),
        new("Rap", "Swift robber", "Late Cretaceous", 75, 2, "Carnivore",
            "Velociraptor had feathers, and stood about as tall as a turkey. It held one big hooked claw on each "
            + "foot off the ground. One was found in the Gobi Desert still locked in a fight with a Protoceratops."),
        new("Dilo", "Two-crested lizard", "Early Jurassic", 186, 7, "Carnivore",
            "Two thin crests stood side by side on its head, probably for showing off. It was one of the first "
            + "big meat-eating dinosaurs. It spits in this valley, but there is no sign that the real one could."),
        new("Dime", "Two sizes of tooth", "Early Permian", 285, 3.5f, "Carnivore",
            "Dimetrodon was no dinosaur: it died out 40 million years before the first of them. It is more "
            + "closely related to you than to any reptile. Long spines from its backbone held up its sail."),
        new("Bary", "Heavy claw", "Early Cretaceous", 128, 9, "Fish eater",
            "A fossil hunter found its thumb claw, as long as a school ruler, in an English clay pit. It had the "
            + "long, narrow snout of a crocodile. Fish scales still lay where its stomach had been."),
        new("Carn", "Meat-eating bull", "Late Cretaceous", 70, 8, "Carnivore",
            "Carnotaurus had a horn above each eye, and arms even tinier than a Tyrannosaurus. Huge tail muscles "
            + "made it a fast sprinter. Just one skeleton has been found, in Argentina, with prints of its scaly "
            + "skin."),
        new("Spino", "Spine lizard", "Late Cretaceous", 97, 14, "Fish eater",
            "This is the longest meat-eating dinosaur that we know. The spines of its sail were as tall as a "
            + "grown-up. It caught giant fish in the rivers of North Africa, and had a tail shaped like a paddle."),
        new("Rex", "Tyrant lizard", "Late Cretaceous", 67, 12, "Carnivore",
            "No land animal that we know has had a stronger bite. Its teeth were as big as bananas and could "
            + "crush bone. It lived closer in time to you than to Stegosaurus."),
        new("Dimo", "Two shapes of tooth", "Early Jurassic", 195, 1.4f, "Carnivore",
            "This early flying reptile had a big, light head like a puffin's, and a long, stiff tail. It climbed "
            + "well, and probably snapped up insects and small animals. Mary Anning found the first one in an "
            + "English sea cliff."),
        new("Ptera", "Toothless wing", "Late Cretaceous", 85, 6, "Fish eater",
            "Pteranodon soared over the sea like an albatross. Each wing was a sheet of skin, held out by one "
            + "enormously long finger. The males were bigger than the females, and had longer crests."),
        new("Quet", "Feathered serpent", "Late Cretaceous", 67, 10.5f, "Carnivore",
            "One of the largest animals ever to fly, it had wings as wide as a small aeroplane's. On the ground "
            + "it stood nearly as tall as a giraffe. It probably stalked about on all fours, picking up prey like a "
            + "stork."),
    ];
}
