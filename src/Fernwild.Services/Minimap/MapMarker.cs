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

    /// <summary>Stands before a goal's distance, where nothing else on the screen says what its icon means.</summary>
    public string Caption { get; init; } = "";
}
