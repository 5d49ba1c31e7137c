/*
 * Takes the still pictures of one species and lays them out on a page. Each picture builds a fresh
 * model, since the studio uses up the one it is given. The model is posed first and its outline
 * measured after, because the studio sets the camera's distance from those points. AddTo fills the
 * whole page, while Typical gives the line-up its single picture.
 */
using Fernwild.Content.Animals.Bodies;
using Fernwild.Content.Animals.Graphs;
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
        // The widths in each row add up to the page's 1600 pixels: 1100 + 500 here, then 260 + 560
        // + 360 + 420, then five of 320, and two of 800 for a flyer. The sheet breaks a row only
        // when a picture would pass the edge, so widening one pushes others onto new rows.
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
        // The young is framed by its own outline, so it fills its picture and does not look small
        // beside the adult.
        var young = BodyCatalog.Get(species, juvenile: true);
        var model = young.Build(species);
        sheet.Add(studio.Take(model, angle, model.Outline(young.Levels[1]), small));

        if (adult.Rig.Wings.Count > 0)
            AddGlide(sheet);
    }

    /// <summary>
    /// The model's own view is switched off and one with a single level takes its place, so no
    /// other level can be drawn. The framing uses level 1 whichever is shown, which keeps pictures
    /// of different levels at the same scale.
    /// </summary>
    private SKBitmap Whole(ViewAngle angle, SKSizeI size, int skin = 0, int level = 0)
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
        return studio.Take(model with { View = model.Node.Add(view) }, angle, model.Outline(adult.Levels[1]), size);
    }

    /// <summary>The view that the species is best known by.</summary>
    public SKBitmap Typical(SKSizeI size) =>
        adult.Rig.Wings.Count > 0 ? Gliding(new(42, -20), size) : Whole(new ViewAngle(72, 10), size);

    /// <summary>A flyer is mostly seen on the wing: from behind by its player, and from below by everybody else.</summary>
    private void AddGlide(Sheet sheet)
    {
        foreach (var angle in (ViewAngle[])[new(170, 38), new(25, -35)])
            sheet.Add(Gliding(angle, new(800, 360)));
    }

    /// <summary>
    /// Needs a graph with a state named like "Ptera|Glide". The pose is set before the outline is
    /// taken, so the spread wings are framed.
    /// </summary>
    private SKBitmap Gliding(ViewAngle angle, SKSizeI size)
    {
        var model = adult.Build(species).Posed(GraphCatalog.Get(species).Find($"{species}|Glide")!.Clip, 0);
        return studio.Take(model, angle, model.Outline(adult.Levels[1]), size);
    }

    /// <summary>
    /// Only skin carried mainly by the head or jaw is framed, so the rest of the body may run out
    /// of the picture. The jaw turns before the outline is taken, so an open mouth fits.
    /// </summary>
    private SKBitmap Head(ViewAngle angle, float gape, SKSizeI size)
    {
        var (rig, mesh, model) = (adult.Rig, adult.Levels[0], adult.Build(species));
        var turn = Rotations.Euler(gape, 0, 0);
        model.Bones[rig.Jaw].LocalRotation = rig.LocalRotation(rig.Jaw, turn);
        return studio.Take(model, angle, model.Outline(mesh, bone => bone == rig.Head || bone == rig.Jaw), size);
    }
}
