using Fernwild.Engine.Maths;
using Fernwild.Engine.Terrain;

namespace Fernwild.Content.World.Landscaping;

/// <summary>A piece of land grown from its design. It never changes, so one serves every scene that shows it.</summary>
public sealed class Land
{
    private const float ShadeDarkness = 0.08f;

    public Land(ILandDesign design)
    {
        var backdrop = Task.Run(() => Backdrop.Around(design));
        var flora = Task.Run(() => Flora.Trees);
        var survey = new Survey(design);
        var planter = new Planter(survey);
        var trees = planter.Spread(flora.Result, Flora.TreeSpacing, seed: 1);
        foreach (var stand in trees)
        {
            float reach = stand.Kind.Levels[0].Bounds.HalfSize.X * 1.4f;
            foreach (var tree in stand.Plants)
                survey.Shade(tree.Position, reach * tree.Scale, ShadeDarkness);
        }

        var undergrowth = Task.Run(() => planter.Spread(Flora.Undergrowth, Flora.UndergrowthSpacing, seed: 2));
        var seaBed = Task.Run(() => planter.Spread(Flora.SeaBed, Flora.SeaBedSpacing, seed: 20));
        var details = new DetailMap(design.Cells, Flora.GroundCover.Count);
        var cover = new Stand[details.LayerCount];
        Parallel.For(0, cover.Length, layer =>
            cover[layer] = planter.Sow(Flora.GroundCover[layer], details, layer, seed: 3)
        );

        Heights = survey.Heights;
        Colours = survey.Colours;
        Details = details;
        WaterLevel = design.WaterLevel;
        Stands =
        [
            .. trees
                .Concat(undergrowth.Result)
                .Concat(seaBed.Result)
                .Concat(cover)
                .Where(stand => stand.Plants.Length > 0),
        ];
        FarCountry = backdrop.Result;
    }

    /// <summary>Shared by all who show this land: a scene edits a clone of it.</summary>
    public HeightField Heights { get; }

    /// <summary>One for each height sample, row by row.</summary>
    public IReadOnlyList<Colour> Colours { get; }
    public DetailMap Details { get; }
    public float WaterLevel { get; }
    public IReadOnlyList<Stand> Stands { get; }

    /// <summary>The country beyond the land's square.</summary>
    public IReadOnlyList<Backdrop> FarCountry { get; }
}
