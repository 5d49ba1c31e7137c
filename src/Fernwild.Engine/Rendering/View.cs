using Fernwild.Engine.Maths;
using Fernwild.Engine.Scenes;

namespace Fernwild.Engine.Rendering;

/// <summary>Something with a shape that cameras draw where its node is. Disabling it hides it.</summary>
public abstract class View : Component
{
    public bool CastsShadows { get; set; } = true;

    /// <summary>Like a scattered plant, it dissolves where it would hide the camera's subject.</summary>
    public bool Dissolves { get; set; }

    /// <summary>Farther from a camera than this, it is neither drawn nor seen.</summary>
    public float DrawDistance { get; set; } = float.PositiveInfinity;

    /// <summary>The box around it in the world.</summary>
    public Bounds Bounds => LocalBounds.Placed(Node.Position, Node.Rotation, Node.Scale);

    /// <summary>The box around it in the space of another node, such as the object that it is a part of.</summary>
    public Bounds BoundsIn(Placement frame) =>
        LocalBounds.Placed(
            frame.ToLocal(Node.Position),
            frame.Rotation.Inverse() * Node.Rotation,
            Node.Scale / frame.Scale
        );

    /// <summary>Whether any camera has it in sight. This is geometry alone, so it holds with no window too.</summary>
    public bool IsSeen
    {
        get
        {
            var cameras = Stage.All<Camera>();
            var box = Reach;
            for (var i = 0; IsLive && i < cameras.Count; i++)
            {
                var camera = cameras[i];
                if (
                    Layers.Includes(camera.LayerMask, Node.Layer)
                    && box.DistanceTo(camera.Node.Position) <= DrawDistance
                    && camera.Sees(box.Centre, box.HalfSize.Length())
                )
                    return true;
            }
            return false;
        }
    }

    protected abstract Bounds LocalBounds { get; }

    /// <summary>A box that it never leaves, however it moves.</summary>
    public virtual Bounds Reach => Bounds;
}
