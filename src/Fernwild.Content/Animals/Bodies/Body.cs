using Fernwild.Content.Animals.Bodies.Colouring;
using Fernwild.Content.Animals.Bodies.Rigging;
using Fernwild.Content.Animals.Bodies.Sheets;
using Fernwild.Content.Animals.Bodies.Skinning;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Rendering;
using Fernwild.Engine.Scenes;

namespace Fernwild.Content.Animals.Bodies;

/// <summary>What is generated from one anatomy sheet, shared by every animal of the species.</summary>
public sealed class Body
{
    /// <summary>How many scales would fit along the animal.</summary>
    private const float ScalesAlongBody = 190;

    private readonly Matrix4x4[] bindPoses;

    public Body(Anatomy anatomy)
    {
        Anatomy = anatomy;
        var builder = new RigBuilder(anatomy);
        anatomy.Plan.AddLimbs(builder);
        var sheetRig = builder.Build();
        var drawn = sheetRig.Placed(-anatomy.Plan.Centre(anatomy), anatomy.UnitsPerMetre);
        Rig = anatomy.Plan.AtRest(drawn);
        bindPoses =
        [
            .. drawn.Bones.Select(bone =>
                Matrix4x4.CreateTranslation(-bone.Position)
                * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(bone.Rotation))
            ),
        ];

        var skinner = new Skinner(anatomy, sheetRig);
        Bounds = Rig.Wings.Count == 0 ? skinner.Measure() : StandingBounds(span: skinner.Measure().HalfSize.X);
        Levels = new LazyLevels(skinner);
    }

    public Anatomy Anatomy { get; }

    /// <summary>The skeleton in model units, for a template at scale 0.5.</summary>
    public Rig Rig { get; }

    /// <summary>The box around the model at rest, wide enough for any wings to spread in.</summary>
    public Bounds Bounds { get; }

    /// <summary>The skin's levels of detail, finest first. They are meshed when first used; see <see cref="Prepare"/>.</summary>
    public IReadOnlyList<Mesh> Levels { get; }

    /// <summary>Does the slow work now, on the calling thread, so that the first sight of the animal costs nothing.</summary>
    public void Prepare()
    {
        _ = Levels[0];
        for (var skin = 0; skin < Anatomy.Skins.Length; skin++)
            Material(skin, Anatomy.Iris);
    }

    /// <summary>A new material, which its owner may recolour, with one of the three skins and of the sixteen eyes.</summary>
    public CreatureMaterial Material(int skin, int eyes)
    {
        var colours = Anatomy.Skins[skin];
        return new CreatureMaterial
        {
            Belly = Colour.Hex(colours.Belly),
            Body1 = Colour.Hex(colours.Body1),
            Body2 = Colour.Hex(colours.Body2),
            Detail = Colour.Hex(colours.Detail),
            Relief = HideTextures.Of(colours.Pattern),
            ReliefTile = Rig.Length / ScalesAlongBody * HideTextures.ScalesAcross,
            Scaliness = Anatomy.Scaliness,
            Eyes = Irises.All[eyes],
        };
    }

    /// <summary>Builds the model of one animal in its first skin, to be the first child of its object.</summary>
    /// <param name="name">The name of the model's node: the prefix of the species' animation states.</param>
    public BodyModel Build(string name)
    {
        var model = new Node(name);
        var bones = Rig.AddBones(model);
        var view = new SkinnedMeshView
        {
            Levels = Levels,
            RestBounds = Bounds,
            Bones = bones,
            BindPoses = bindPoses,
            Material = Material(0, Anatomy.Iris),
        };
        return new BodyModel(model, bones, model.Add(view));
    }

    private Bounds StandingBounds(float span)
    {
        var box = Bounds.Around([.. Rig.Bones.Select(bone => bone.End + Vectors.Up * 2 * bone.Radius)]);
        return Bounds.Between(new Vector3(-span, 0, box.Min.Z), box.Max with { X = span });
    }
}
