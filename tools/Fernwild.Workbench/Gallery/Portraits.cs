using Fernwild.Content.Bodies;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Rendering;
using SkiaSharp;

namespace Fernwild.Workbench.Gallery;

/// <summary>The still views of a species at rest.</summary>
internal sealed class Portraits(Studio studio, string species)
{
    private readonly Body adult = BodyCatalog.Get(species);

    /// <summary>Side and head; front, three-quarter, behind and open jaws; other skins, coarser levels and the young.</summary>
    public void AddTo(Sheet sheet)
    {
        sheet.Add(Whole(ViewAngle.Side, new(1100, 460)));
        sheet.Add(Head(new ViewAngle(72, 6), gape: 0, new(500, 460)));

        sheet.Add(Whole(ViewAngle.Front, new(260, 400)));
        sheet.Add(Whole(ViewAngle.ThreeQuarter, new(560, 400)));
        sheet.Add(Whole(ViewAngle.Following, new(360, 400)));
        sheet.Add(Head(new ViewAngle(44, 4), 0.75f * adult.Rig.Gape, new(420, 400)));

        var small = new SKSizeI(320, 170);
        var angle = new ViewAngle(70, 8);
        sheet.Add(Whole(angle, small, skin: 1));
        sheet.Add(Whole(angle, small, skin: 2));
        sheet.Add(Whole(angle, small, level: 1));
        sheet.Add(Whole(angle, small, level: 2));
        var young = BodyCatalog.Get(species, juvenile: true);
        sheet.Add(studio.Take(young.Build(species), angle, young.Levels[1].Positions, small));
    }

    public SKBitmap Whole(ViewAngle angle, SKSizeI size, int skin = 0, int level = 0)
    {
        var model = adult.Build(species);
        model.View.Enabled = false;
        var view = new SkinnedMeshView
        {
            Levels = [adult.Levels[level]],
            RestBounds = adult.Bounds,
            Bones = model.Bones,
            BindPoses = model.View.BindPoses,
            Material = adult.Material(skin, adult.Anatomy.Iris),
        };
        return studio.Take(model with { View = model.Node.Add(view) }, angle, adult.Levels[1].Positions, size);
    }

    private SKBitmap Head(ViewAngle angle, float gape, SKSizeI size)
    {
        var (rig, mesh, model) = (adult.Rig, adult.Levels[0], adult.Build(species));
        var turn = Rotations.Euler(gape, 0, 0);
        model.Bones[rig.Jaw].LocalRotation = rig.LocalRotation(rig.Jaw, turn);
        var hinge = rig[rig.Jaw].Position;
        var skull = mesh.Positions.Where((_, i) => mesh.BoneIndices[i * 4] == rig.Head);
        var jaw = mesh
            .Positions.Where((_, i) => mesh.BoneIndices[i * 4] == rig.Jaw)
            .Select(point => hinge + turn.Turn(point - hinge));
        return studio.Take(model, angle, skull.Concat(jaw), size);
    }
}
