namespace Fernwild.Content.Animals.Bodies.Rigging;

/// <summary>A feature of a swimmer that brings its own bones.</summary>
public interface IJointed
{
    void AddBones(RigBuilder rig);
}
