using Fernwild.Engine.Rendering;
using Fernwild.Engine.Scenes;

namespace Fernwild.Content.Animals.Bodies;

/// <summary>The visible part of one animal.</summary>
/// <param name="Node">Carries the skin, with the skeleton below it.</param>
/// <param name="Bones">The nodes of the rig's bones, in the rig's order.</param>
/// <param name="View">Draws the skin.</param>
public sealed record BodyModel(Node Node, Node[] Bones, SkinnedMeshView View);
