using Fernwild.Content.Animals.Bodies;
using Fernwild.Content.Animals.Bodies.Colouring;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Scenes;
using Fernwild.Game.Home.Family;
using Fernwild.Game.Rpg.Colouring;

namespace Fernwild.Content.Home.Family;

/// <summary>The partner and the six children, who are of the player's species in every edition.</summary>
public static class FamilyCatalog
{
    /// <summary>How much paler a child's hide is than a grown animal's.</summary>
    private const float Downiness = 0.14f;

    public static FamilyData Partner { get; } = new() { ID = "Partner", SkinMaterialName = "Partner" };

    public static IReadOnlyList<ChildData> Children { get; } =
    [
        Child(1, level: 1, price: 200),
        Child(2, level: 3, price: 500),
        Child(3, level: 6, price: 900),
        Child(4, level: 10, price: 1400),
        Child(5, level: 15, price: 2000),
        Child(6, level: 20, price: 3000),
    ];

    public static void Register(Edition edition)
    {
        RegisterSkin(Partner, () => PartnersSkin(edition.Species));
        foreach (var (index, child) in Children.Index())
            RegisterSkin(child, () => ChildsSkin(edition.Species, index));
    }

    /// <summary>A skin comes painted, so that the pictures of a child who is still in its egg show its colours too.</summary>
    private static void RegisterSkin(FamilyData member, Func<PaintedSkin> natural) =>
        Assets.Register(FamilyData.MaterialFolder + member.SkinMaterialName, () =>
            SavedColours.Paint(natural(), member)
        );

    private static ChildData Child(int number, int level, int price) =>
        new()
        {
            ID = $"C{number}",
            SkinMaterialName = $"Child{number}",
            RequireLevel = level,
            BreedPrice = price,
        };

    /// <summary>Of the skins that the player does not wear, the one that shows best against grass.</summary>
    private static PaintedSkin PartnersSkin(string species)
    {
        var body = BodyCatalog.Get(species);
        var skins = Enumerable
            .Range(1, body.Anatomy.Skins.Length - 1)
            .Select(skin => body.Material(skin, body.Anatomy.Iris));
        return new(skins.OrderBy(skin => skin.Body1.G - MathF.Max(skin.Body1.R, skin.Body1.B)).First());
    }

    /// <summary>Each child has one of the species' skins with the markings of another, so that no two look alike.</summary>
    private static PaintedSkin ChildsSkin(string species, int index)
    {
        var body = BodyCatalog.Get(species, juvenile: true);
        int skins = body.Anatomy.Skins.Length;
        var hide = body.Material(index % skins, body.Anatomy.Iris);
        var markings = body.Material((index + 1 + index / skins) % skins, body.Anatomy.Iris);
        return new(
            hide with
            {
                Body1 = Colour.Lerp(hide.Body1, hide.Belly, Downiness),
                Body2 = Colour.Lerp(hide.Body2, markings.Body1, index < skins ? Downiness : 0.6f),
                Detail = markings.Detail,
                Relief = markings.Relief,
                Eyes = Irises.Young(body.Anatomy.Iris),
                Scaliness = hide.Scaliness / 2,
            }
        );
    }
}
