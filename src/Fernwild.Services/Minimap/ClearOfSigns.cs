using Fernwild.Engine.Scenes;

namespace Fernwild.Services.Minimap;

/// <summary>Keeps the goal signs off the widget beside it while it shows, so that they hide none of its words.</summary>
public sealed class ClearOfSigns : Component;
