using Fernwild.Content.Animals.Bodies.Sculpting;
using Fernwild.Content.Animals.Bodies.Sheets;
using Fernwild.Content.Animals.Bodies.Skinning;

namespace Fernwild.Content.Animals.Bodies.Features;

/// <summary>An ellipsoid joined smoothly to the skin: a dome, a hump, a club or a dewlap; or a hollow.</summary>
public sealed record Swelling(Site Site, Vector3 Centre, Vector3 Radii) : Feature
{
    /// <summary>The reach of the fillet, as a share of the least radius.</summary>
    public float Blend { get; init; } = 0.7f;

    /// <summary>Degrees nose-down.</summary>
    public float Pitch { get; init; }

    public bool Hollow { get; init; }

    /// <summary>Its own colour, if it has one.</summary>
    public Tint? Tint { get; init; }

    public override void Sculpt(Workpiece work)
    {
        var (space, bones) = work.At(Site);
        var blob = new Blob(space.ToBody(Centre), Radii * space.Scale, space.Pitched(Pitch, Centre).Rotation);
        var blend = MathF.Min(Radii.X, MathF.Min(Radii.Y, Radii.Z)) * space.Scale * Blend;
        var importance = Site is Site.Head or Site.Jaw ? Skull.Importance : 1;
        work.Add(new Mass(blob, blend, Hollow ? null : bones) { Carves = Hollow, Importance = importance });
        if (Tint is { } tint)
            work.Stain(tint, point => 0.8f - blob.Distance(point) / (blend * 0.35f));
    }
}
