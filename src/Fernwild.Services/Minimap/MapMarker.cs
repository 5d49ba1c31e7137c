using Fernwild.Engine.Maths;
using Fernwild.Engine.Scenes;
using Fernwild.Engine.Widgets;

namespace Fernwild.Services.Minimap;

/// <summary>Shows its node on the radar for as long as it is live.</summary>
public sealed class MapMarker : Component
{
    /// <summary>Unset, the marker is a dot.</summary>
    public Sprite? Icon { get; set; }
    public Colour Colour { get; set; } = Colour.White;

    /// <summary>Its width on the radar, in design units.</summary>
    public float Size { get; set; } = 11;

    /// <summary>
    /// A goal never drops out of sight: it waits on the radar's rim, and shows over the world with its distance.
    /// </summary>
    public bool IsGoal { get; set; }

    /// <summary>
    /// Another of what the goal is after: while it is in view it carries a small sign with the goal's icon, and no
    /// distance, so that what counts is told apart from what only looks like it.
    /// </summary>
    public bool IsLikeGoal { get; set; }

    /// <summary>Stands before a goal's distance, where nothing else on the screen says what its icon means.</summary>
    public string Caption { get; set; } = "";

    /// <summary>
    /// What the marker stands for, if it is not just its own place: a sign points at its middle, and the distance is to
    /// the nearest of it.
    /// </summary>
    public Outline? Body { get; set; }

    /// <summary>Where a sign over the world points.</summary>
    public Vector3 Place => Body?.Centre ?? Node.Position;
}
