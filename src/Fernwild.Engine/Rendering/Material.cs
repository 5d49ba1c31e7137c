namespace Fernwild.Engine.Rendering;

/// <summary>How a mesh looks. Views may share one, and a change to it shows in the next frame.</summary>
public abstract record Material;
