using Fernwild.Engine.Core;
using Fernwild.Engine.Rendering;
using Fernwild.Engine.Scenes;
using Fernwild.Engine.Widgets;

namespace Fernwild.Game.Creatures.Signals;

/// <summary>
/// Keeps the labels of a canvas that something in the world carries at a set slant, upright by default. A canvas
/// is drawn on the screen and so always faces the camera; what is left to keep is its angle.
/// </summary>
public sealed class HealthBarLookAt : Component, IAfterAnimation
{
    private bool hasComplained;

    /// <summary>In degrees; only the turn about the line of sight, z, shows on the screen.</summary>
    public Vector3 rotation { get; init; }

    /// <summary>Looks the camera up again on every frame, for a scene that changes its camera.</summary>
    public bool updateLookupReference { get; init; }

    public Camera? cameraReference { get; private set; }

    /// <summary>The canvas on this object.</summary>
    public Canvas? canvas { get; private set; }

    /// <summary>After the tags have moved their labels.</summary>
    public override int Order => 310;

    public void AfterAnimation()
    {
        canvas ??= Node.Get<Canvas>();
        if (canvas is null && !hasComplained)
            Log.Warning("This object should be placed under a canvas");
        hasComplained |= canvas is null;
        if (cameraReference is null || updateLookupReference)
            cameraReference = Camera.Main;
        if (canvas is not null && cameraReference is not null)
            canvas.Angle = rotation.Z;
    }
}
