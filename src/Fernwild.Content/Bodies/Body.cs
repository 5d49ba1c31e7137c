using Fernwild.Content.Bodies.Rigging;
using Fernwild.Content.Bodies.Sheets;
using Fernwild.Engine.Scenes;

namespace Fernwild.Content.Bodies;

/// <summary>What is generated from one anatomy sheet, shared by every animal of the species.</summary>
public sealed class Body
{
    public Body(Anatomy anatomy)
    {
        Anatomy = anatomy;
        var builder = new RigBuilder(anatomy);
        anatomy.Plan.AddLimbs(builder);
        Rig = builder.Build().Placed(-anatomy.Plan.Centre(anatomy), anatomy.UnitsPerMetre);
    }

    public Anatomy Anatomy { get; }

    /// <summary>The skeleton in model units, for a template at scale 0.5.</summary>
    public Rig Rig { get; }

    /// <summary>Builds the model of one animal, to be the first child of its object.</summary>
    /// <param name="name">The name of the model's node: the prefix of the species' animation states.</param>
    public BodyModel Build(string name)
    {
        var model = new Node(name);
        return new BodyModel(model, Rig.AddBones(model));
    }
}
