using Fernwild.Content.Animals.Bodies.Sheets;
using Fernwild.Content.Animals.Bodies.Skinning;

namespace Fernwild.Content.Animals.Bodies.Features.Sea;

/// <summary>Helicoprion's spiral of teeth, standing in the lower jaw like the blade of a circular saw; in head lengths.</summary>
/// <param name="Hub">The middle of the spiral, and the radius at which its largest teeth are rooted.</param>
public sealed record ToothWhorl(Joint Hub) : Feature
{
    private const int Teeth = 30;
    private const float Turns = 1.9f;

    /// <summary>How much smaller each turn is than the one outside it.</summary>
    private const float Shrinking = 0.5f;

    private static readonly BladeOutline Tooth = new(Tint.Ivory, Tint.Painted(0xFFFFFF))
    {
        Widest = 0.25f,
        Base = 0.9f,
        Thickness = 0.9f,
        Rows = 3,
    };

    public override void Trim(Workpiece work, Trimmings kit)
    {
        var (space, bones) = work.At(Site.Jaw);
        (Vector3 Outward, float Radius) At(float share)
        {
            var (sin, cos) = MathF.SinCos((0.3f - share * Turns) * MathF.Tau);
            return (new Vector3(0, sin, cos), Hub.Radius * MathF.Pow(Shrinking, share * Turns));
        }

        Joint[] root =
        [
            .. Enumerable
                .Range(0, 25)
                .Select(i => At(i / 24f))
                .Select(at =>
                    space.ToBody(new Joint(Hub.Position + at.Outward * at.Radius * 0.74f, at.Radius * 0.27f))
                ),
        ];
        kit.Tube(root[..13], bones, _ => Tint.Tongue, flatness: 0.8f);
        kit.Tube(root[12..], bones, _ => Tint.Tongue, flatness: 0.8f);
        for (var i = 0; i < Teeth; i++)
        {
            var (outward, radius) = At(i / (float)Teeth);
            var across = space.DirectionToBody(Vector3.Cross(outward, Vector3.UnitX));
            var reach = space.DirectionToBody(outward) * radius * space.Scale;
            kit.Blade(
                space.ToBody(Hub.Position + outward * radius * 0.92f),
                reach * 0.85f,
                across * radius * 0.24f * space.Scale,
                Tooth,
                bones
            );
        }
    }
}
