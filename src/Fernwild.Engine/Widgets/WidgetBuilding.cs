using Fernwild.Engine.Scenes;
using Fernwild.Engine.Widgets.Layouts;

namespace Fernwild.Engine.Widgets;

/// <summary>Chained calls for building trees of widgets. Each works on the widget beside any component.</summary>
public static class WidgetBuilding
{
    /// <summary>Puts a widget on a new node under this one, in front of the earlier ones.</summary>
    public static T Add<T>(this Widget parent, string name, T widget)
        where T : Widget => parent.Node.AddChild(new Node(name) { Layer = Layers.Interface }).Add(widget);

    extension<T>(T part)
        where T : Component
    {
        /// <summary>Pins a point of the widget to the same point of its parent, offset by x to the right and y up.</summary>
        public T At(Anchor anchor, float x = 0, float y = 0) =>
            part.Set(widget =>
            {
                widget.AnchorMin = widget.AnchorMax = widget.Pivot = anchor.Point();
                widget.Position = new Vector2(x, y);
            });

        /// <summary>Puts the widget's middle at an offset from a point of its parent.</summary>
        public T CentredAt(Anchor anchor, float x = 0, float y = 0) =>
            part.At(anchor, x, y).Set(widget => widget.Pivot = new Vector2(0.5f));

        public T Sized(float width, float height) =>
            part.Set(widget => (widget.Size, widget.FitsWidth, widget.FitsHeight) = (new(width, height), false, false));

        public T Sized(float side) => part.Sized(side, side);

        /// <summary>Covers the parent but for a margin all round.</summary>
        public T Stretch(float margin = 0) => part.Stretch(margin, margin, margin, margin);

        public T Stretch(float left, float top, float right, float bottom) =>
            part.Sized(-left - right, -top - bottom)
                .CentredAt(Anchor.Centre, (left - right) / 2, (bottom - top) / 2)
                .Set(widget => (widget.AnchorMin, widget.AnchorMax) = (Vector2.Zero, Vector2.One));

        /// <summary>Spans the parent's width but for a margin at each side; the height stays as it is.</summary>
        public T Wide(float margin = 0) =>
            part.Set(widget =>
            {
                widget.AnchorMin = widget.AnchorMin with { X = 0 };
                widget.AnchorMax = widget.AnchorMax with { X = 1 };
                widget.Pivot = widget.Pivot with { X = 0.5f };
                widget.Size = widget.Size with { X = -2 * margin };
                widget.FitsWidth = false;
            });

        /// <summary>Spans the parent's height but for a margin at each end; the width stays as it is.</summary>
        public T Tall(float margin = 0) =>
            part.Set(widget =>
            {
                widget.AnchorMin = widget.AnchorMin with { Y = 0 };
                widget.AnchorMax = widget.AnchorMax with { Y = 1 };
                widget.Pivot = widget.Pivot with { Y = 0.5f };
                widget.Size = widget.Size with { Y = -2 * margin };
                widget.FitsHeight = false;
            });

        /// <summary>Keeps the width and lets the content decide the height.</summary>
        public T FitHeight() => part.Set(widget => widget.FitsHeight = true);

        /// <summary>Takes a share of what is left of its row or column.</summary>
        public T Growing(float share = 1) => part.Set(widget => widget.Grow = share);

        /// <summary>Keeps to its anchors within a parent that has a layout.</summary>
        public T Floating() => part.Set(widget => widget.IgnoresLayout = true);

        public T Arranged(Layout layout) => part.Set(widget => widget.Layout = layout);

        /// <summary>Switches the node off, to be shown later.</summary>
        public T Hidden() => part.Set(widget => widget.Node.Active = false);

        public T Named(string name) => part.Set(widget => widget.Node.Name = name);

        private T Set(Action<Widget> change)
        {
            change(part.Node.Require<Widget>());
            return part;
        }
    }
}
