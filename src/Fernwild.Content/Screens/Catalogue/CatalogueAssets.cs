using Fernwild.Content.Animals.Creatures;
using Fernwild.Engine.Scenes;
using Fernwild.Game.Screens.Catalogue;

namespace Fernwild.Content.Screens.Catalogue;

/// <summary>Registers each species' record and model for the catalogue.</summary>
internal static class CatalogueAssets
{
    public const int HighestRisk = 5;

    /// <summary>The weight of blow at which each risk after the first begins.</summary>
    private static readonly float[] RiskyBlows = [25, 70, 140, 210];

    public static void Register()
    {
        foreach (var facts in Chapter.AllEntries)
        {
            Assets.Register(DinoInfo.Folder + facts.Species, () => Describe(facts));
            Assets.RegisterTemplate(UIMapping.ModelFolder + facts.Species, () => CardModel.Build(facts.Species));
        }
    }

    /// <summary>Weight counts on both sides of a fight, so it is part of the damage and the armour that are shown.</summary>
    private static DinoInfo Describe(SpeciesFacts facts)
    {
        var stats = StatsCatalog.Get(facts.Species);
        var blow = stats.Mass * stats.Damage;
        return new DinoInfo
        {
            dinoName = SpeciesNames.FullName(facts.Species),
            diet = facts.Diet,
            bodyLength = facts.Metres,
            damageMult = (int)MathF.Round(blow / 10),
            armorMult = (int)MathF.Round(stats.Mass * stats.Armour),
            riskFactor = 1 + RiskyBlows.Count(least => blow >= least),
            description = facts.Story,
            BodyScale = new(CardModel.ScaleOf(facts.Species)),
            BodyRotate = new(0, CardModel.Heading, 0),
        };
    }
}
