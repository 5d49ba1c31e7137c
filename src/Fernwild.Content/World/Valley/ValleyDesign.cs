/*
 * Supplies the land generator with the valley's heights and with a habitat for a point on them.
 * Heights come straight from ValleyRelief, while HabitatAt blends distances to water, height,
 * slope, noise and the region shares of ValleyMap. Region shares are worked out first, then cut
 * back where water, altitude or an open view rules them out. ValleyLand creates the instance and
 * keeps the land grown from it.
 */
using Fernwild.Content.World.Landscaping;
using Fernwild.Engine.Maths;
using static Fernwild.Content.World.Landscaping.Falloff;

namespace Fernwild.Content.World.Valley;

/// <summary>The plan of the valley: its relief, and which habitat lies where.</summary>
internal sealed class ValleyDesign : ILandDesign
{
    /// <summary>
    /// Both lines are world heights, compared with point.Y and not with the height above the water.
    /// At a water level of 55, the tree line lies 195 above the lake.
    /// </summary>
    private const float TreeLine = 250;
    private const float SnowLine = 370;

    /// <summary>The view from the start down to the lake is kept open, and so is the way of the morning sun to it.</summary>
    private static readonly Course Vista = new((935, 1215, 24), (900, 1240, 30), (908, 1290, 38), (930, 1400, 62));

    /// <summary>The same for the lookout.</summary>
    private static readonly Course Glade = new((985, 1365, 36), (1025, 1335, 34));

    public float Side => ValleyMap.Side;
    public float MaxHeight => 600;
    public int Cells => 512;
    public float WaterLevel => ValleyMap.WaterLevel;
    public float BackdropDepth => 1300;

    public float HeightAt(Vector2 point) => ValleyRelief.HeightAt(point);

    /// <summary>
    /// The shares are found separately and need not add up to 1. Where regions of one habitat
    /// overlap, the greatest share counts and not the sum, so two neighbouring meadows never make
    /// more than a full one.
    /// </summary>
    public Habitat HabitatAt(Vector3 point, Vector3 normal)
    {
        var map = new Vector2(point.X, point.Z);
        var waters = ValleyWaters.At(map);
        float elevation = point.Y - WaterLevel;
        float fray = Noise.Fractal(map / 38, 81, 2);
        float patches = Noise.Fractal(map / 190, 85, 2);

        // Regions are looked up a little to one side, so that no wood has a round outline.
        var near = map + 60 * new Vector2(fray, patches);
        float mesa = Ramp(150, 50, ValleyRelief.MesaDistance(map));
        float ash = Around(ValleyMap.Volcano, 400, 660, map + new Vector2(0, 200 * patches));
        float prairie = Most(ValleyMap.Prairie.ShareAt(near), mesa, 0.7f * ValleyMap.SouthDowns.ShareAt(near));
        float parkland = Ramp(120, 60, Vista.DistanceTo(map));
        float ginkgos = MathF.Max(ValleyMap.GinkgoGrove.ShareAt(near), 0.14f * parkland);
        float cycads = Most(ValleyMap.CycadGrove.ShareAt(near), 0.4f * Ramp(170, 70, waters.Sea), 0.3f * parkland);
        float ferns = MathF.Max(ValleyMap.FernThicket.ShareAt(near), 0.5f * ValleyMap.Marsh.ShareAt(near));
        float meadow = Most(ValleyMap.StartMeadow.ShareAt(near), ValleyMap.SouthMeadow.ShareAt(near), parkland);
        // The nearer of the two courses decides: 1 inside it, fading to 0 at 10 outside. Ferns,
        // ginkgos, cycads and conifers are scaled down by it below, which keeps them out of both
        // views.
        float clearing = Ramp(10, 0, MathF.Min(Vista.DistanceTo(map), Glade.DistanceTo(map)));

        // Above a height of 150 the last term alone gives 0.5, well over the 0.22 that means full
        // cover, so high ground is wooded unless the noise falls below -0.28. Below 115 only the
        // noise decides.
        float copses = Ramp(0.04f, 0.22f, patches + 0.2f * fray + 0.5f * Ramp(115, 150, point.Y));
        // Only the copses give way to prairie, ginkgos and cycads; the named woods keep their
        // share even where they overlap them.
        float conifers = Most(
            ValleyMap.ConiferWood.ShareAt(near),
            ValleyMap.WestWood.ShareAt(near),
            MathF.Max(ValleyMap.NorthShore.ShareAt(near), copses * (1 - Most(prairie, ginkgos, cycads)))
        );

        float reef = ValleyRelief.ReefShare(map);
        // Conifers are full up to a height of 220 and gone at 270, so they thin out while bare
        // rock, which starts around 250, takes over.
        return new Habitat
        {
            Elevation = elevation,
            Rock = MathF.Max(Habitat.RockOn(normal), Ramp(TreeLine, TreeLine + 70, point.Y + 60 * patches)),
            Sandstone = MathF.Max(mesa, Ramp(40, -10, waters.Sea)),
            Ash = ash,
            Snow = Ramp(SnowLine, SnowLine + 40, point.Y + 70 * patches) * (1 - ash),
            Sand = MathF.Max(
                Ramp(52, 36, waters.Sea + 26 * fray) * Ramp(12, 6, elevation),
                Ramp(9, 2, waters.Fresh + 12 * fray - 14 * patches)
            ),
            Prairie = prairie,
            Marsh = Ramp(26, 6, waters.Fresh) * Ramp(40, 90, waters.Sea) * Ramp(-0.15f, 0.2f, fray + 0.6f * ferns),
            Flowers = Ramp(0, 0.35f, 0.3f * meadow + 0.2f * clearing - fray - 0.1f),
            FernThicket = ferns * (1 - clearing),
            ConiferWood =
                conifers
                * (1 - Most(meadow, clearing, ferns))
                * Ramp(8, 34, waters.Fresh)
                * Ramp(50, 110, waters.Sea)
                * Ramp(TreeLine + 20, TreeLine - 30, point.Y),
            GinkgoWood = ginkgos * (1 - clearing),
            CycadGrove = cycads * (1 - clearing),
            Reef = reef * Ramp(-0.35f, 0.1f, fray) + 0.1f * (1 - reef) * Ramp(0, -40, waters.Sea) * Ramp(0, 0.3f, fray),
            KelpBed = MathF.Max(ValleyMap.KelpForest.ShareAt(near), 0.3f * Ramp(0.1f, 0.35f, patches) * (1 - reef)),
            Clearing = clearing,
        };
    }

    private static float Most(float a, float b, float c) => MathF.Max(a, MathF.Max(b, c));
}
