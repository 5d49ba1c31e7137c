/*
 * Sets out a small stage of its own, with a camera, a flat disc for ground, a row of balls and
 * three animals behind them. Show places plain meshes with a surface material, and Animal places a
 * skinned body and returns its view so that the caller can change its look.
 */
using Fernwild.Content.Animals.Bodies;
using Fernwild.Content.Graphics;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Rendering;
using Fernwild.Engine.Scenes;

namespace Fernwild.Workbench.Shots;

/// <summary>Every kind of material side by side, which also proves that the rarer shaders compile.</summary>
internal sealed class MaterialShots : IShotList
{
    private static readonly Colour Tint = Colour.Hex(0xF09030);

    /// <summary>
    /// Alpha climbs from 0 to 1 six times over the height: at 0.25 it is 1.5 % 1, which is 0.5.
    /// </summary>
    private static readonly Texture Bands = Texture.Paint(64, 64, uv => Colour.White.WithAlpha(uv.Y * 6 % 1));

    /// <summary>
    /// Must stay below Tint and Bands: static fields are set in the order they are written, and
    /// higher up it would read them while still unset.
    /// </summary>
    private static readonly SurfaceMaterial[] Surfaces =
    [
        new() { Gloss = 0.6f },
        new() { Unlit = true },
        new() { Emission = Tint * 0.6f },
        new()
        {
            Blend = Blend.Cutout,
            Texture = Bands,
            DoubleSided = true,
        },
        new() { Blend = Blend.Alpha, Texture = Bands },
        new()
        {
            Blend = Blend.Additive,
            Unlit = true,
            RimGlow = 1,
        },
    ];

    public string Area => "materials";

    public void Take(Shoot shoot)
    {
        var game = shoot.Start();
        var camera = Stage.Add(new Node("Main Camera").With(new Camera { FocusDistance = 40 }).WithGraphics());
        camera.SetLocal(new(0, 14, -40), Rotations.Euler(12, 0, 0));
        Show(new MeshBuilder().Ellipsoid(default, new(90, 0.1f, 90), Colour.Grey, 48).Build(), new(), default);

        var ball = new MeshBuilder().Ellipsoid(default, new(2), Tint, 24).Build();
        // Six balls stand at -15, -9, -3, 3, 9 and 15, centred on the camera. A seventh would need
        // a new offset.
        foreach (var (i, surface) in Surfaces.Index())
            Show(ball, surface, new(i * 6 - 15, 2.2f, -12));

        Animal(-22);
        Animal(0).Frost = 1;
        Animal(22).Material = new CreatureMaterial { Silhouette = Colour.Black };
        game.Tick();
        shoot.Snap("all");
    }

    private static void Show(Mesh mesh, SurfaceMaterial material, Vector3 at) =>
        Stage.Add(new Node("Sample") { Position = at }.With(new MeshView { Mesh = mesh, Material = material }));

    private static SkinnedMeshView Animal(float x)
    {
        var model = BodyCatalog.Get("Rex").Build("Rex");
        model.Node.SetLocal(new(x, 0, 8), Rotations.Euler(0, 125, 0));
        model.Node.LocalScale = new(0.5f);
        Stage.Add(model.Node);
        return model.View;
    }
}
