/*
 * Assembles the tortoise as a tree of nodes, in units where the shell's radius is 1, and leaves
 * scaling to the caller. Body and crystals hang on the root as separate meshes because only the
 * crystals have the glowing material. Plants are set on the shell through TortoiseMeshes.OnShell,
 * which also places the crystals, so both follow its shape. The neck is a node of its own, so that
 * Watching can turn head and eyelids together.
 */
using Fernwild.Content.Graphics;
using Fernwild.Content.Graphics.Effects;
using Fernwild.Content.World.Plants;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Particles;
using Fernwild.Engine.Rendering;
using Fernwild.Engine.Scenes;

namespace Fernwild.Content.Quests.Giver;

/// <summary>A tortoise with amber in its shell and a garden on top, of ferns or of coral. It faces along z.</summary>
internal static class MossbackModel
{
    private static readonly Colour Amber = Colour.Hex(0xFFB53E);
    private static readonly SurfaceMaterial Hide = new() { Gloss = 0.15f, Emission = Colour.Hex(0x1A160C) };

    private static readonly Sprig[] Ferns =
    [
        new(World.Plants.Ferns.Cycad, 0, 0, 1.25f),
        new(World.Plants.Ferns.KingFern, 215, 30, 0.55f),
        new(World.Plants.Ferns.KingFern, 100, 32, 0.45f),
        new(Grasses.Lupins, 300, 24, 0.42f),
        new(Grasses.Poppies, 20, 22, 0.2f),
    ];

    private static readonly Sprig[] Corals =
    [
        new(SeaLife.Staghorn, 0, 0, 1.05f),
        new(SeaLife.SeaFan, 200, 32, 0.8f),
        new(SeaLife.TubeSponge, 290, 30, 0.5f),
        new(SeaLife.BrainCoral, 70, 30, 0.26f),
    ];

    /// <summary>
    /// Matched to Corals by position, so each coral needs a hue here or Build fails with an index
    /// out of range. Ferns are tinted white and never look here.
    /// </summary>
    private static readonly Colour[] CoralHues =
    [
        Colour.Hex(0xFF7F96),
        Colour.Hex(0xC77DFF),
        Colour.Hex(0xFFC93A),
        Colour.Hex(0x7FE0B0),
    ];

    private static readonly Mesh Crystals = BuildCrystals();

    public static Node Build(bool isAtSea)
    {
        var model = new Node("Model");
        model.With(
            new MeshView { Mesh = TortoiseMeshes.Body, Material = Hide },
            new MeshView
            {
                Mesh = Crystals,
                Material = new SurfaceMaterial { Gloss = 1, Emission = Amber * 0.55f },
            }
        );
        foreach (var (index, sprig) in (isAtSea ? Corals : Ferns).Index())
            Plant(model, sprig, isAtSea ? CoralHues[index] : Colour.White);

        var neck = model.AddChild("Neck", TortoiseMeshes.NeckRoot);
        var eyelids = neck.AddChild("Eyelids").With(new MeshView { Mesh = TortoiseMeshes.Eyelids, Material = Hide });
        // Watching measures its turn against the neck's parent, so the neck has to stay a child of
        // the node that faces the way the body does.
        neck.With(new MeshView { Mesh = TortoiseMeshes.Head, Material = Hide }, new Watching(eyelids));
        model.AddChild("Fireflies", Vectors.Up * 1.5f).Add(new ParticleEmitter(Fireflies()));
        return model;
    }

    private static void Plant(Node model, Sprig sprig, Colour tint)
    {
        var mesh = sprig.Kind.Levels[0];
        // Height sets a plant's height unless it is broad, when its width counts instead. A mesh 2
        // high and 5 in half-width has size 3, so a Height of 0.3 scales it by 0.1, to 0.2 high.
        float size = MathF.Max(mesh.Bounds.Centre.Y + mesh.Bounds.HalfSize.Y, mesh.Bounds.HalfSize.X * 0.6f);
        var plant = model.AddChild(new Node(sprig.Kind.Name) { LocalScale = new(sprig.Height / size) });
        plant.SetLocal(
            TortoiseMeshes.OnShell(sprig.Around, sprig.Down),
            Rotations.Euler(sprig.Down / 2, sprig.Around, 0)
        );
        // The copy made by "with" leaves the material that the plant kind shares with the rest of
        // the world as it is.
        plant.Add(new MeshView { Mesh = mesh, Material = sprig.Kind.Material with { Colour = tint, Wind = 0 } });
    }

    private static Mesh BuildCrystals()
    {
        var crystals = new MeshBuilder();
        var crystal = Solids.Crystal(0.26f, Colour.Hex(0xE8740C), Colour.Hex(0xFFE9A0));
        // Four clusters of three: a main crystal, and two smaller ones leaning to either side. A
        // size of 0.4 gives crystals scaled by 0.4, 0.248 and 0.2.
        foreach (
            var (around, down, size) in new[] { (-35, 42, 0.4f), (48, 46, 0.34f), (-115, 48, 0.32f), (150, 48, 0.36f) }
        )
        foreach (var (lean, share) in new[] { (0, 1), (-28, 0.62f), (30, 0.5f) })
        {
            // Tilted by only 0.7 of the way down, so they stand more upright than the shell's
            // slope: 29 degrees at 42 down.
            var rotation = Rotations.Euler(down * 0.7f, around, lean);
            crystals.Append(crystal, TortoiseMeshes.OnShell(around, down), rotation, new(size * share));
        }
        return crystals.Build();
    }

    private static ParticleSettings Fireflies() =>
        new()
        {
            Rate = 7,
            HeadStart = 3,
            Lifetime = new(2, 3.5f),
            Volume = new(1.3f, 0.6f, 1.3f),
            Cone = 70,
            Speed = new(0.05f, 0.2f),
            Size = new(0.08f, 0.18f),
            Colour = Colour.Lerp(Amber, Colour.White, 0.4f),
            FadeIn = 0.3f,
            Texture = ParticleTextures.Star,
            Glows = true,
        };

    /// <summary>A plant on the shell: so many degrees around from the front and down from the top.</summary>
    private sealed record Sprig(PlantKind Kind, float Around, float Down, float Height);
}
