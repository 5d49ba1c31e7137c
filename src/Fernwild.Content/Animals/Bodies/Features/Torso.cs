/*
 * Adds the trunk to the workpiece as a loft along its profile, then the neck as a sweep through
 * its joints, both given the same blend and backbone.
 */
using Fernwild.Content.Animals.Bodies.Sculpting;
using Fernwild.Content.Animals.Bodies.Sheets;
using Fernwild.Content.Animals.Bodies.Skinning;

namespace Fernwild.Content.Animals.Bodies.Features;

/// <summary>The tail, trunk and neck that every body has.</summary>
public sealed record Torso : Feature
{
    public override void Sculpt(Workpiece work)
    {
        var anatomy = work.Anatomy;
        // A sheet needs at least one neck joint even when no neck is swept, since its radius sets
        // the trunk's blend.
        var neckBase = anatomy.Neck[0];
        var trunk = new Loft(work.Trunk, Space.Body)
        {
            Taper = anatomy.Ridge,
            Waist = anatomy.Waist,
            FrontCap = work.Trunk.At(work.Trunk.End).Radius * 1.5f,
        };
        work.Add(new Mass(trunk, neckBase.Radius * 0.4f, work.Backbone));
        if (anatomy.Neck.Length > 1)
        {
            var neck = new Sweep(anatomy.Neck, anatomy.NeckFlatness) { StartsAlong = neckBase.Z };
            work.Add(new Mass(neck, neckBase.Radius * 0.4f, work.Backbone) { Importance = 1.5f });
        }
    }
}
