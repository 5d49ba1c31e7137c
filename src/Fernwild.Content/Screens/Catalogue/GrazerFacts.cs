namespace Fernwild.Content.Screens.Catalogue;

/// <summary>The plant eaters, from small to large.</summary>
internal static class GrazerFacts
{
    // csharpier-ignore
    public static readonly SpeciesFacts[] All =
    [
        new("Proto", "First horned face", "Late Cretaceous", 73, 1.8f, "Herbivore",
            "This cousin of Triceratops was the size of a sheep, with a frill and a beak but no real horns. So "
            + "many have been found in the Gobi Desert that we know it at every age. Its eggs had soft shells."),
        new("Dryo", "Tree lizard", "Late Jurassic", 150, 3, "Herbivore",
            "With no horns and no armour, Dryosaurus trusted its sharp eyes and long legs. A stiff tail kept it "
            + "balanced as it ran. It nipped off leaves with its beak and ground them with its cheek teeth."),
        new("Pachy", "Thick-headed lizard", "Late Cretaceous", 67, 4.5f, "Herbivore",
            "The dome on its head was solid bone, up to 25 centimetres thick. Many domes show healed wounds, so "
            + "rivals probably butted each other. Bony knobs ringed its head like a crown."),
        new("Kent", "Prickle lizard", "Late Jurassic", 152, 4.5f, "Herbivore",
            "This small cousin of Stegosaurus lived in what is now Tanzania. The plates on its back gave way to "
            + "long spikes towards the tail. It could swing that tail in a wide half circle."),
        new("Styra", "Spiked lizard", "Late Cretaceous", 75, 5.5f, "Herbivore",
            "Up to six long spikes fanned out from its frill, and one great horn stood on its nose. The spikes "
            + "were probably for showing off. Many have been found together, so it may have lived in herds."),
        new("Galli", "Chicken mimic", "Late Cretaceous", 70, 6, "Omnivore",
            "Gallimimus was built like an ostrich with a long tail. It could probably run as fast as a car drives "
            + "through town. It had a beak without teeth, and an eye on each side of its head to watch for danger."),
        new("Anky", "Fused lizard", "Late Cretaceous", 67, 7, "Herbivore",
            "Plates of bone grew in its skin, from its head to its tail. The club at the end could swing hard "
            + "enough to break a hunter's leg. Low and wide, it weighed as much as an elephant."),
        new("Oura", "Brave lizard", "Early Cretaceous", 115, 8, "Herbivore",
            "Tall spines along its back held up a sail, or perhaps a hump. It had a wide, flat beak and a small "
            + "spike on each thumb. Its bones were found in the Sahara, which was then a land of rivers."),
        new("Olorotitan", "Giant swan", "Late Cretaceous", 67, 8, "Herbivore",
            "It had eighteen bones in its neck, more than any other duck-billed dinosaur. Its crest was hollow "
            + "and shaped like a fan. A nearly whole skeleton was dug up by the Amur River in Russia."),
        new("Steg", "Roof lizard", "Late Jurassic", 150, 8, "Herbivore",
            "Two rows of plates ran along its back, and four spikes guarded its tail. The plates grew in its skin "
            + "and were not fixed to its skeleton. It was as long as a small bus, with a brain the size of a lime."),
        new("Tric", "Three-horned face", "Late Cretaceous", 67, 9, "Herbivore",
            "The two horns over its eyes grew a metre long. It sliced tough plants with hundreds of teeth, and "
            + "grew new ones all its life. One horn has been found that healed after a Tyrannosaurus bit it."),
        new("Para", "Beside the crested lizard", "Late Cretaceous", 75, 9.5f, "Herbivore",
            "Its crest was a hollow tube that ran from its nose to the tip and back again. Blowing through it "
            + "probably made a deep note, like a trombone. It could walk on four legs or on two."),
        new("Igua", "Iguana tooth", "Early Cretaceous", 125, 10, "Herbivore",
            "Iguanodon was the second dinosaur ever to be named. At first people put its thumb spike on its nose! "
            + "Then more than thirty skeletons turned up deep in a Belgian coal mine, and set them right."),
        new("Brach", "Arm lizard", "Late Jurassic", 152, 21, "Herbivore",
            "Its front legs were longer than its back legs, as a giraffe's are. It could have looked in at a "
            + "fourth-floor window. Air pockets in its bones kept that long neck light enough to lift."),
        new("Arge", "Lizard from Argentina", "Late Cretaceous", 95, 35, "Herbivore",
            "It may be the heaviest animal ever to have walked: as heavy as a dozen elephants. One bone of its "
            + "back is as tall as a grown-up. Yet its kind hatched from eggs no bigger than a football."),
    ];
}
