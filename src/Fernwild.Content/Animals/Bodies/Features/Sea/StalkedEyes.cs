using Fernwild.Content.Animals.Bodies.Sheets;
using Fernwild.Content.Animals.Bodies.Skinning;
using Fernwild.Engine.Maths;

namespace Fernwild.Content.Animals.Bodies.Features.Sea;

/// <summary>A pair of glossy eyes on stalks, in head lengths.</summary>
/// <param name="Root">Where the right stalk leaves the head, and its radius.</param>
/// <param name="Ball">The eye on the end of it.</param>
public sealed record StalkedEyes(Joint Root, Joint Ball) : Feature
{
    public override void Trim(Workpiece work, Trimmings kit)
    {
        var (space, bones) = work.At(Site.Head);
        var (root, ball) = (space.ToBody(Root), space.ToBody(Ball));
        var gaze = ((ball.Position - root.Position).Unit() + Vector3.UnitZ * 0.4f).Unit();
        Joint[] stalk =
        [
            root,
            new(ball.Position - gaze * ball.Radius * 1.2f, root.Radius),
            new(ball.Position + gaze * ball.Radius * 0.05f, ball.Radius * 1.1f),
        ];
        kit.Tube(stalk, bones, _ => Tint.Dark);
        kit.Eyeball(
            ball.Position,
            ball.Radius * 1.08f,
            gaze,
            Vector3.Cross(gaze, Vector3.Cross(Vector3.UnitY, gaze)).Unit(),
            bones
        );
    }
}
