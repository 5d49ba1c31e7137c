namespace Fernwild.Content.Screens.Catalogue;

/// <summary>The animals of the lake and the sea, from small to large.</summary>
internal static class SwimmerFacts
{
    // csharpier-ignore
    public static readonly SpeciesFacts[] All =
    [
        new("Anom", "Odd shrimp", "Cambrian", 505, 0.5f, "Carnivore",
            "One of the very first big hunters, it swam by rippling the flaps along its sides. Each stalked eye "
            + "had thousands of lenses. Its two spiny arms were once mistaken for the bodies of shrimps."),
        new("Ammo", "Horn of Ammon", "Jurassic", 170, 0.5f, "Carnivore",
            "Ammonites were cousins of the squid that lived in coiled shells. Chambers of gas kept them afloat, "
            + "and a jet of water pushed them backwards. Some were as small as a coin, and some as big as a tractor "
            + "wheel."),
        new("Xena", "Strange spine", "Early Permian", 290, 1.2f, "Fish eater",
            "This relative of the sharks lived in lakes and swamps. A long fin ran down its back, so it swam "
            + "rather like an eel. A spine stuck out behind its head, and each tooth was shaped like a V."),
        new("Ichthy", "Fish lizard", "Early Jurassic", 195, 3, "Fish eater",
            "It looked like a dolphin, but it was a reptile and came up to breathe. Huge eyes helped it to find "
            + "fish and squid in dim water. It laid no eggs: its babies were born in the sea."),
        new("Plesio", "Nearly a lizard", "Early Jurassic", 195, 3.5f, "Fish eater",
            "Plesiosaurus flew through the water on four long flippers. Its neck had about forty bones, where "
            + "yours has seven. Mary Anning found the first whole skeleton in 1823."),
        new("Oncho", "Barbed saw", "Late Cretaceous", 97, 4, "Fish eater",
            "Its long snout was lined with hooked spikes, for slashing at fish. Although it looks like a shark, "
            + "it was a kind of ray. It shared the rivers of North Africa with Spinosaurus."),
        new("Dunk", "Dunkle's bone", "Late Devonian", 365, 4, "Carnivore",
            "Thick armour covered the head of this fish. In place of teeth it had blades of bone, which sharpened "
            + "each other as it bit. Its jaws could spring open faster than you can blink."),
        new("Arche", "Ruling turtle", "Late Cretaceous", 77, 4.6f, "Carnivore",
            "The largest turtle ever found was as long as a car. Its shell was a frame of ribs, probably under a "
            + "leathery skin. It swam in a sea that once ran right through the middle of North America."),
        new("Came", "Chambered horn", "Ordovician", 460, 5, "Carnivore",
            "This cousin of the squid lived at the wide end of a long, straight shell. Its kind were the giants "
            + "of their seas, long before the first trees grew. Only shells are found, so its arms are a careful "
            + "guess."),
        new("Heli", "Spiral saw", "Permian", 280, 7, "Carnivore",
            "Its teeth grew in a spiral, like a round saw in its lower jaw. Old teeth never fell out, but were "
            + "rolled into the middle. It took scientists a hundred years to work out where the spiral belonged."),
        new("Sarco", "Flesh crocodile", "Early Cretaceous", 112, 9.5f, "Carnivore",
            "This relative of the crocodiles had a skull as long as a grown-up, with more than a hundred teeth. "
            + "It lay in wait in the rivers of Africa. Nobody knows for sure what the bulb on its snout was for."),
        new("Mosa", "Lizard of the Meuse", "Late Cretaceous", 68, 13, "Carnivore",
            "Mosasaurus was a giant sea lizard, related to monitor lizards and snakes. Extra teeth in the roof of "
            + "its mouth held on to slippery prey. Its skull was dug up long before anyone had heard of dinosaurs."),
        new("Leed", "Leeds' fish", "Middle Jurassic", 165, 16, "Filter feeder",
            "The biggest bony fish that ever lived ate some of the smallest food. It swam with its mouth wide "
            + "open, sieving plankton from the water. It is named after Alfred Leeds, a farmer who collected its "
            + "bones."),
        new("Mega", "Big tooth", "Neogene", 10, 16, "Carnivore",
            "The biggest shark of all hunted whales, long after the great dinosaurs had gone. One tooth could be "
            + "as large as a grown-up's hand. It shed thousands in its life, and they are found all over the world."),
    ];
}
