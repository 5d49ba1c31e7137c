using System.Text.RegularExpressions;
using Fernwild.Content.Animals.Bodies;
using Fernwild.Content.Animals.Graphs;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Rendering;

namespace Fernwild.Workbench.Gallery;

/// <summary>Rows of frames from the states of a species' own animator graph.</summary>
internal sealed class Strips(Studio studio, string species)
{
    /// <summary>The states that tell most about how an animal moves, in whichever family.</summary>
    public const string Telling =
        @"Walk|Run|Swim|SwimFast|Takeoff|Flight|Statio|FlyAtk|Landing|Fall|IdleJumpStart|IdleAtk1?|StepAtk1|Atk|AtkB\+|Idle1?B|EatA|ToRise1?|Sleep|Die1?";

    private const int Frames = 6;
    private const int RowHeight = 170;

    private static readonly Colour GroundColour = Colour.Hex(0xB9C2A4);

    private readonly Body body = BodyCatalog.Get(species);

    /// <summary>Adds a row for each state whose name, without its prefix, matches a pattern; false if none does.</summary>
    public bool AddTo(Sheet sheet, int width, string pattern, ViewAngle angle)
    {
        var chosen = new Regex($@"\|({pattern})$");
        var states = GraphCatalog.Get(species).States.Where(state => chosen.IsMatch(state.Name)).ToArray();
        foreach (var state in states)
        {
            // A loop's last frame is its first; of a clip that ends, the end says more than the start.
            var clip = state.Clip;
            var models = Enumerable
                .Range(clip.Loops ? 0 : 1, Frames)
                .Select(frame => body.Build(species).Posed(clip, (float)frame / Frames))
                .ToArray();
            Vector3[] framed = [.. models.SelectMany(model => model.Outline(body.Levels[^1]))];
            foreach (var model in models)
            {
                if (body.Rig.Legs.Any(leg => leg.BearsWeight))
                    AddGround(model);
                var picture = studio.Take(model, angle, framed, new(width / Frames, RowHeight));
                if (model == models[0])
                    Captions.Note(picture, $"{state.Name}  {clip.Seconds:0.00} s");
                sheet.Add(picture);
            }
        }
        return states.Length > 0;
    }

    private void AddGround(BodyModel model)
    {
        var reach = 3 * body.Rig.Length;
        Vector3[] corners =
        [
            new(-reach, 0, -reach),
            new(-reach, 0, reach),
            new(reach, 0, reach),
            new(reach, 0, -reach),
        ];
        model
            .Node.AddChild("Ground")
            .With(
                new MeshView
                {
                    Mesh = new MeshBuilder().Face(GroundColour, corners).Build(),
                    Material = new SurfaceMaterial { DoubleSided = true },
                }
            );
    }
}
