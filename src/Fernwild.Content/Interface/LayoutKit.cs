using Fernwild.Content.Interface.Art;
using Fernwild.Engine.Scenes;
using Fernwild.Engine.Widgets;
using Fernwild.Engine.Widgets.Layouts;

namespace Fernwild.Content.Interface;

/// <summary>Unseen widgets that hold and arrange others. Rows, columns and grids fit their children until sized.</summary>
public static class LayoutKit
{
    private const float ThumbWidth = 8;

    /// <summary>A canvas on a detached node of its own, which is a root for a scene.</summary>
    public static Canvas NewCanvas(string name = "Canvas", int level = 0) =>
        new Node(name) { Layer = Layers.Interface }.Add(new Canvas { Level = level });

    /// <summary>A widget on no canvas. It, or what is added to it, is the root of a template.</summary>
    public static Widget Detached() => new Node("") { Layer = Layers.Interface }.Add(new Widget());

    extension(Widget parent)
    {
        /// <summary>Covers the parent: for showing, fading or moving several widgets as one.</summary>
        public Widget AddGroup(string name) => parent.Add(name, new Widget()).Stretch();

        public Widget AddRow(string name = "Row", float spacing = Theme.Gap, Anchor align = Anchor.Centre) =>
            parent.Add(name, Fitted(new Row { Spacing = spacing, Align = align }));

        public Widget AddColumn(string name = "Column", float spacing = Theme.Gap, Anchor align = Anchor.Centre) =>
            parent.Add(name, Fitted(new Column { Spacing = spacing, Align = align }));

        public Widget AddGrid(string name, int columns, Vector2 cell, float spacing = Theme.Gap) =>
            parent.Add(
                name,
                Fitted(
                    new Grid
                    {
                        Columns = columns,
                        Cell = cell,
                        Spacing = spacing,
                    }
                )
            );

        /// <summary>Takes up what is left of a row or column.</summary>
        public Widget AddSpacer() => parent.Add("Spacer", new Widget()).Sized(0).Growing();

        /// <summary>A view that covers the parent and scrolls; add to its content. A row scrolls sideways.</summary>
        public ScrollView AddScroll(string name, Layout layout)
        {
            var sideways = layout is Row;
            var view = parent.Add(name, new Widget { ClipsChildren = true }).Stretch();
            var content = view.Add("Content", Fitted(layout));
            var thumb = view.Add(
                "Thumb",
                new Picture { Sprite = Surfaces.Rounded(ThumbWidth / 2), Colour = Theme.Rim }
            );
            const float Lane = ThumbWidth;
            if (sideways)
            {
                content.At(Anchor.Left, 0, Lane).Tall(Lane);
                thumb.At(Anchor.Bottom).Sized(0, ThumbWidth);
            }
            else
            {
                content.At(Anchor.Top, -Lane).Wide(Lane);
                thumb.At(Anchor.Right).Sized(ThumbWidth, 0);
            }
            return view.Node.Add(
                new ScrollView
                {
                    Content = content,
                    Thumb = thumb,
                    IsSideways = sideways,
                }
            );
        }
    }

    private static Widget Fitted(Layout layout) =>
        new()
        {
            Layout = layout,
            FitsWidth = true,
            FitsHeight = true,
        };
}
