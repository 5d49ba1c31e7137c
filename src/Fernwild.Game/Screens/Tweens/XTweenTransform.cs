using Fernwild.Engine.Maths;
using Fernwild.Engine.Scenes;
using Fernwild.Engine.Widgets;

namespace Fernwild.Game.Screens.Tweens;

/// <summary>
/// Takes a node from the pose of one reference node to that of another; a missing reference is the node itself. For
/// a widget the references are widgets with the same anchors, and its size follows theirs too.
/// </summary>
public class XTweenTransform : XTweener
{
    private Pose first;
    private Pose last;

    public Node? from { get; set; }
    public Node? to { get; set; }

    public virtual void SetFromValues(Node reference) => first = Pose.Of(reference);

    public virtual void SetToValues(Node reference) => last = Pose.Of(reference);

    protected override void SetValue()
    {
        SetFromValues(from ?? Node);
        SetToValues(to ?? Node);
    }

    protected override void ChangeValue(float factor)
    {
        var position = Vector3.Lerp(first.Position, last.Position, factor);
        var angles = Vector3.Lerp(first.Angles, last.Angles, factor);
        var scale = Vector3.Lerp(first.Scale, last.Scale, factor);
        if (Node.Get<Widget>() is not { } widget)
        {
            (Node.Position, Node.Rotation, Node.LocalScale) = (position, Rotations.Euler(angles), scale);
            return;
        }
        (widget.Position, widget.Angle, widget.Scale) = (position.AsVector2(), angles.Z, scale.AsVector2());
        if (first.Size is not null || last.Size is not null)
            widget.Size = Vector2.Lerp(first.Size ?? Pose.PlainSize, last.Size ?? Pose.PlainSize, factor);
    }

    protected override void SetStartValue() => from = Node;

    protected override void SetEndValue() => to = Node;

    private readonly record struct Pose(Vector3 Position, Vector3 Angles, Vector3 Scale, Vector2? Size)
    {
        public static readonly Vector2 PlainSize = new(100);

        public static Pose Of(Node node) =>
            node.Get<Widget>() is { } widget
                ? new(new(widget.Position, 0), new(0, 0, widget.Angle), new(widget.Scale, 1), widget.Size)
                : new(node.Position, node.Rotation.ToEuler(), node.LocalScale, null);
    }
}
