/*
 * Models a pond that is part mesh and part hole in the terrain, and sets up the node that holds
 * its water. BrushSize drives the layout: Floor comes from it, Crest and Radius come from Floor,
 * and the basin, plants, stones and water sheet are placed by those. Equip floods and digs, while
 * Bare and Planted both start from Basin and differ in what is added before Build.
 */
using Fernwild.Content.Graphics;
using Fernwild.Content.Home.Grounds;
using Fernwild.Content.World.Plants;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Physics;
using Fernwild.Engine.Rendering;
using Fernwild.Engine.Scenes;
using Fernwild.Game.Creatures.Waters;
using Fernwild.Game.Home.Terrain;
using static Fernwild.Content.Home.Pieces.Models.Modelling;
using static Fernwild.Content.World.Plants.Foliage;

namespace Fernwild.Content.Home.Pieces.Models;

/// <summary>A round pond. The brush digs a square hole, so the model's bank is wide enough to roof over its corners.</summary>
/// <param name="BrushSize">An odd number of height samples, so that the hole lies evenly round the middle.</param>
internal sealed record PondModel(int BrushSize, Stonework Stones, Colour Bed, Colour Bank)
{
    public const float Cell = HomeMap.Side / HomeMap.Cells;

    private const float Depth = 1.7f;
    private const float BankHeight = 0.55f;

    /// <summary>To the outer foot of the bank.</summary>
    public float Radius => (Floor + Cell) * MathF.Sqrt(2) + 1;

    /// <summary>Half the side of the hole's level floor.</summary>
    private float Floor => (BrushSize - 1) * Cell / 2;

    /// <summary>
    /// With a brush of 5 samples, Floor is 2 cells, Crest 2.9 cells, and Radius about 4.24 cells
    /// plus 1.
    /// </summary>
    private float Crest => Floor + 0.9f * Cell;

    /// <summary>Adds the water, as the first child, and the add-on that digs.</summary>
    public void Equip(Node pond)
    {
        var water = pond.AddChild(new Node("Water") { Layer = Layers.Water });
        // The corners of this square lie at Crest times the root of 2, which is less than Radius,
        // so they stay within the bank's outline.
        var sheet = new Vector3(2 * Crest, 1, 2 * Crest);
        water
            .With(
                new WaterView { Size = sheet.XZ(), CastsShadows = false },
                new Collider { Shape = Shape.Box(sheet * 0.75f, Vectors.Down * 0.4f), IsTrigger = true }
            )
            .WithWaterSurface();
        // Require can find the surface only once WithWaterSurface has run above.
        var surface = water.Require<WaterSurface>();
        (surface.WaterQuality, surface.ReflectLayers) = (WaterQuality.Medium, 0);
        surface.UnderwaterEffect = surface.ShowWaterFog = surface.GerstnerDisplace = surface.ParticlesEffect = false;
        // Depth also sets the bed of the mesh, whose middle lies at 0.4 - 1.7 = -1.3, so hole and
        // basin deepen together.
        pond.Add(new PondTerrainAddon { BrushSize = BrushSize, BrushOpacity = Depth });
    }

    public Mesh Bare() => Basin().Build();

    /// <summary>With lilies on the water and horsetails on the bank.</summary>
    public Mesh Planted(Colour petals)
    {
        var mesh = Basin();
        // The sweep covers 330 of 360 degrees, which leaves the notch of a lily pad. Inward runs
        // from the rim to the middle.
        var pad = new MeshBuilder()
            .Surface(12, 1, closed: false, (around, inward) =>
                (
                    Heading(15 + around * 330) * (1 - inward),
                    Colour.Lerp(Colour.Hex(0x5CB040), Colour.Hex(0x3C8A38), inward)
                )
            )
            .Build();
        var lily = Blossom(9, 0.7f, Colour.White, petals, Colour.Hex(0xFFD23C));
        for (int i = 0; i < BrushSize; i++)
        {
            // The whole-number division adds 70 degrees after every fourth pad, so pad 5 lies at
            // 205 + 70 = 275. Each pad floats 0.01 above the last, so that overlapping ones don't
            // flicker.
            var place = (Heading(i * 41 + i / 4 * 70) * Floor * Vary(0.3f, 0.8f, i)).WithY(
                PondTerrainAddon.WaterHeight + 0.06f + 0.01f * i
            );
            mesh.Put(pad, place, i * 77, Vary(0.8f, 1.3f, i, 1));
            if (i % 3 == 0)
                mesh.Put(lily, place + Vectors.Up * 0.1f, i * 30, 0.75f);
        }
        foreach (float yaw in (float[])[-25, 5, 150])
            mesh.Put(Grasses.Horsetails.Levels[0], Heading(yaw) * (Crest + 1), yaw * 3, yaw < 0 ? 1.15f : 0.85f);
        foreach (float yaw in (float[])[45, 240])
            mesh.Put(Ferns.KingFern.Levels[0], (Heading(yaw) * (Crest + 1.8f)).WithY(BankHeight), yaw, 0.75f);
        return mesh.Build();
    }

    /// <summary>
    /// Returned unbuilt, so that Planted can go on adding to it.
    /// </summary>
    private MeshBuilder Basin()
    {
        // The rings run from the outside in: the foot starts 0.6 below ground, the bank climbs to
        // the crest, drops through the water line, and ends at radius 0 to close the bed.
        var sand = Colour.Hex(0xD9C592);
        (float Radius, float Height, Colour Colour)[] profile =
        [
            (Radius + 0.6f, -0.6f, Bank),
            (Radius - 0.7f, 0.3f, Bank),
            (Crest + 1.4f, BankHeight, Colour.Lerp(Bank, sand, 0.25f)),
            (Crest, BankHeight, sand),
            (Floor + 0.6f, PondTerrainAddon.WaterHeight, Colour.Lerp(sand, Bed, 0.3f)),
            (Floor - 1, 0.5f - Depth, Bed),
            (0, 0.4f - Depth, Bed * 0.7f),
        ];
        var mesh = new MeshBuilder().Lathe(36, profile.Length - 1, (around, inward) =>
        {
            // There is one lathe step per gap between rings, so the product is whole but for float
            // error. Rounding keeps 4.9999 on ring 5, where a bare cast would give ring 4.
            var (radius, height, colour) = profile[(int)MathF.Round(inward * (profile.Length - 1))];
            // Read from the heading alone, so all rings stray by the same share and can't cross,
            // and the seam at 360 degrees matches the start.
            float stray = Noise.At(Heading(around * 360).XZ() * 1.6f, BrushSize);
            return (radius * (1 + 0.05f * stray), height, colour * (1 + 0.08f * stray));
        });

        // The gap in the ring of stones is where animals wade in.
        var stone = Stones.Rock(new Vector3(1.6f, 1.3f, 1.3f));
        int count = (int)(Crest * 2.3f);
        for (int i = 0; i < count; i++)
        {
            // Stones run from 205 degrees to just short of 515, which is 155, and so leave at
            // least 50 degrees open round 180.
            float yaw = 205 + 310f * i / count;
            mesh.Put(
                stone,
                (Heading(yaw) * (Crest + Vary(-0.5f, 0.3f, i))).WithY(0.2f),
                i * 67,
                Vary(0.6f, 1.25f, i, 2)
            );
        }
        return mesh;
    }
}
