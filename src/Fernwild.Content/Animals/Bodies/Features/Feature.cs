using Fernwild.Content.Animals.Bodies.Skinning;

namespace Fernwild.Content.Animals.Bodies.Features;

/// <summary>Something that a body has. It may sculpt and stain the seamless skin, add crisp parts, or both.</summary>
public abstract record Feature
{
    /// <summary>How far a young animal's horns, crests and armour have grown.</summary>
    protected const float Budding = 0.5f;

    /// <summary>What a young animal has in its place.</summary>
    public virtual Feature Juvenile() => this;

    /// <summary>Called once, in the order of the sheet, after the trunk, head and limbs.</summary>
    public virtual void Sculpt(Workpiece work) { }

    /// <summary>Called for each level of detail, when all sculpting is done.</summary>
    public virtual void Trim(Workpiece work, Trimmings kit) { }
}
