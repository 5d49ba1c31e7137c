using Fernwild.Content.Animals.Bodies.Rigging;
using Fernwild.Content.Animals.Bodies.Sheets;
using Fernwild.Content.Animals.Bodies.Skinning;
using Fernwild.Engine.Maths;

namespace Fernwild.Content.Animals.Bodies.Features;

/// <summary>
/// The skin of a wing, from the neck to the tip of the wing finger and back to the leg. On top it is dark along the
/// bones, rayed, and edged with the detail colour; underneath it is pale.
/// </summary>
/// <param name="Hem">The trailing edge seen from above, (x, z), between the shin and the wing tip.</param>
public sealed record Membrane(params (double X, double Z)[] Hem) : Feature
{
    /// <summary>How far the skin bellies up between spars and hem, as a share of its breadth there.</summary>
    private const float Camber = 0.07f;

    /// <summary>How far down the shin the hem starts.</summary>
    private const float OnShin = 0.8f;

    private const float Translucence = 0.6f;

    /// <summary>The fibres that stiffen it and scallop its hem.</summary>
    public int Rays { get; init; } = 14;

    /// <summary>How much of the wing's length, from the tip, has the detail colour.</summary>
    public float Flash { get; init; } = 0.25f;

    /// <summary>How much of its breadth, from the hem, has the detail colour.</summary>
    public float Fringe { get; init; } = 0.16f;

    /// <summary>How much of its breadth, from the leading edge, is dark on top.</summary>
    public float Mantle { get; init; } = 0.56f;

    /// <summary>How much of the rest the pattern covers.</summary>
    public float Patterning { get; init; }

    public override void Trim(Workpiece work, Trimmings kit)
    {
        var (rig, wing, leg) = (work.Rig, work.Rig.Wings[0], work.Rig.Legs[0]);
        var (lead, flank) = (LeadingEdge(rig, wing), Flank(rig, wing, leg));
        var (heel, tip) = (flank.At(1), lead.At(1));
        var hem = new Curve([heel, .. Hem.Select(point => new Joint((float)point.X, tip.Y, (float)point.Z, 0)), tip]);
        var isRayed = kit.Shows(lead.Length / Rays / 4);
        var (columns, rows) = isRayed ? (Rays * 2, kit.Steps(wing.Chord, 5, 11)) : (Rays, 4);
        var binding = new MembraneBinding(rig, wing, leg);

        float Slack(float u) => isRayed ? 0.5f - MathF.Cos(u * Rays * MathF.Tau) / 2 : 0;
        Vector3 PointAt(float u, float v)
        {
            var (front, back) = (lead.At(u).Position, hem.At(u).Position);
            var ontoFlank = flank.At(v).Position - Vector3.Lerp(lead.At(0).Position, heel.Position, v);
            var belly = Camber * Vector3.Distance(front, back) * MathF.Sin(v * MathF.PI) * MathF.Min(1, 5 * u);
            return Vector3.Lerp(front, back, v * (1 - 0.03f * Slack(u)))
                + ontoFlank * MathF.Pow(1 - u, 6)
                + Vectors.Up * belly;
        }

        kit.Patch(columns, rows, closed: false, binding, (u, v) => (PointAt(u, v), Above(u, v, Slack(u))));
        kit.Patch(columns, rows, closed: false, binding, (u, v) => (PointAt(u, 1 - v), Below(u, 1 - v, Slack(u))));
    }

    /// <summary>Straight from the neck to the wrist, so that a strip of skin fills the crook of the elbow.</summary>
    private static Curve LeadingEdge(Rig rig, Wing wing) =>
        new([new(Nape(rig, wing), 0), .. wing.Spars.Skip(1).Select(spar => new Joint(rig[spar].End, 0))]);

    private static Curve Flank(Rig rig, Wing wing, Limb leg) =>
        new([
            new(Nape(rig, wing), 0),
            new(rig[leg.Upper].Position, 0),
            new(rig[leg.Middle].Position, 0),
            new(Vector3.Lerp(rig[leg.Middle].Position, rig[leg.Middle].End, OnShin), 0),
        ]);

    private static Vector3 Nape(Rig rig, Wing wing)
    {
        var shoulder = rig[wing.Arm.Upper];
        return shoulder.Position with { X = shoulder.Position.X / 2, Z = shoulder.Position.Z + shoulder.Radius * 1.5f };
    }

    /// <summary>The dark mantle runs out in a point along each ray, and narrows toward the tip.</summary>
    private Tint Above(float u, float v, float slack)
    {
        var edge = Mantle * (1 - 0.35f * u) + 0.13f * (0.5f - slack);
        var dark = Math.Clamp(0.55f + 7 * (edge - v), Patterning, 1.15f);
        return new Tint(0, dark, Display(u, v), Shade: 0.14f * (1 - slack) * v);
    }

    /// <summary>Less than no shade stands in for the daylight that comes through.</summary>
    private Tint Below(float u, float v, float slack) =>
        new(0.4f * (1 - v), 0, Display(u, v), Shade: 0.2f * (1 - slack) * v - Translucence * MathF.Min(1, 3 * v));

    private float Display(float u, float v) =>
        Scalar.Clamp01(0.5f + MathF.Max(2 * (v - 1 + Fringe), 4 * (u - 1 + Flash) + 0.5f * (v - 0.5f)));
}
