namespace Fernwild.Content;

/// <summary>What players call each species.</summary>
public static class SpeciesNames
{
    private static readonly Dictionary<string, string> Names = new()
    {
        ["Rex"] = "Tyrannosaurus",
        ["Spino"] = "Spinosaurus",
        ["Carn"] = "Carnotaurus",
        ["Bary"] = "Baryonyx",
        ["Comp"] = "Compsognathus",
        ["Galli"] = "Gallimimus",
        ["Dryo"] = "Dryosaurus",
        ["Ovi"] = "Oviraptor",
        ["Rap"] = "Velociraptor",
        ["Dilo"] = "Dilophosaurus",
        ["Troo"] = "Troodon",
        ["Pachy"] = "Pachycephalosaurus",
        ["Igua"] = "Iguanodon",
        ["Oura"] = "Ouranosaurus",
        ["Para"] = "Parasaurolophus",
        ["Kent"] = "Kentrosaurus",
        ["Steg"] = "Stegosaurus",
        ["Anky"] = "Ankylosaurus",
        ["Arge"] = "Argentinosaurus",
        ["Brach"] = "Brachiosaurus",
        ["Proto"] = "Protoceratops",
        ["Styra"] = "Styracosaurus",
        ["Tric"] = "Triceratops",
        ["Dime"] = "Dimetrodon",
        ["Mosa"] = "Mosasaurus",
        ["Mega"] = "Megalodon",
        ["Oncho"] = "Onchopristis",
        ["Anom"] = "Anomalocaris",
        ["Dunk"] = "Dunkleosteus",
        ["Heli"] = "Helicoprion",
        ["Ichthy"] = "Ichthyosaurus",
        ["Xena"] = "Xenacanthus",
        ["Leed"] = "Leedsichthys",
        ["Plesio"] = "Plesiosaurus",
        ["Arche"] = "Archelon",
        ["Came"] = "Cameroceras",
        ["Ammo"] = "Ammonite",
        ["Sarco"] = "Sarcosuchus",
        ["Ptera"] = "Pteranodon",
        ["Quet"] = "Quetzalcoatlus",
        ["Dimo"] = "Dimorphodon",
    };

    /// <summary>The full name for a short one; a species whose name is not shortened keeps it.</summary>
    public static string FullName(string species) => Names.GetValueOrDefault(species, species);
}
