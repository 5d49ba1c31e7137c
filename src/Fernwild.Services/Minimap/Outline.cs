using Fernwild.Engine.Maths;
using Fernwild.Engine.Rendering;
using Fernwild.Engine.Scenes;

namespace Fernwild.Services.Minimap;

/// <summary>
/// The box round all of a thing that casts a shadow, in the thing's own frame, so that it turns with it. Effects cast
/// none, so the beam of light over a pickup is no part of it. A thing with nothing to show is a point.
/// </summary>
public readonly record struct Outline(Node Thing, Bounds Box)
{
    public static Outline Of(Node thing)
    {
        var (least, most) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        Gather(thing, thing, ref least, ref most);
        return new(thing, least.X <= most.X ? Bounds.Between(least, most) : default);
    }

    /// <summary>Its middle, on the body of an animal however it is built.</summary>
    public Vector3 Centre => Thing.ToWorld(Box.Centre);

    /// <summary>The point of it nearest to a point in the world.</summary>
    public Vector3 NearestTo(Vector3 point) => Thing.ToWorld(Vector3.Clamp(Thing.ToLocal(point), Box.Min, Box.Max));

    /// <summary>
    /// How far apart two things are, from where one nearly touches the other: zero when they overlap. It is exact for
    /// a point and a box, and near enough for two boxes.
    /// </summary>
    public static float Gap(Outline one, Outline other)
    {
        var onOne = one.NearestTo(other.Centre);
        var onOther = other.NearestTo(onOne);
        onOne = one.NearestTo(onOther);
        return Vector3.Distance(onOne, other.NearestTo(onOne));
    }

    private static void Gather(Node node, Node frame, ref Vector3 least, ref Vector3 most)
    {
        foreach (var component in node.Components)
        {
            if (component is not View { CastsShadows: true } view)
                continue;
            var box = view.BoundsIn(frame);
            (least, most) = (Vector3.Min(least, box.Min), Vector3.Max(most, box.Max));
        }
        foreach (var child in node.Children)
            Gather(child, frame, ref least, ref most);
    }
}
