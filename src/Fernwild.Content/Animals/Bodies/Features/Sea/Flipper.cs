using Fernwild.Content.Animals.Bodies.Rigging;
using Fernwild.Content.Animals.Bodies.Sheets;
using Fernwild.Content.Animals.Bodies.Skinning;

namespace Fernwild.Content.Animals.Bodies.Features.Sea;

/// <summary>A pair of fins or paddles with bones of their own.</summary>
/// <param name="Edge">See <see cref="Foil.Edge"/>; in metres, on the right side.</param>
public sealed record Flipper(AppendageKind Kind, params Joint[] Edge) : Foil(Site.Body, Edge), IJointed
{
    /// <summary>More let it flex through its stroke.</summary>
    public int Bones { get; init; } = 2;

    public void AddBones(RigBuilder rig)
    {
        Joint[] line = [.. new Curve(Edge).Divided(Bones).Select(Spar)];
        rig.AddPair(Kind, rig.CarrierAt(line[0].Z), line);
    }

    protected override BoneChain BonesOf(Workpiece work) => BoneChain.AppendageAt(work.Rig, Spar(Edge[0]).Position);

    private static Joint Spar(Joint station) =>
        station with
        {
            Z = station.Z - station.Radius * 0.4f,
            Radius = station.Radius / 4,
        };
}
