using Fernwild.Engine.Input;
using Fernwild.Engine.Scenes;
using Fernwild.Engine.Widgets;

namespace Fernwild.Workbench.Driving;

/// <summary>
/// Works the interface as a player does. A widget is named by its node, after any of its ancestors if need be, as in
/// "OptionPanel/Close". Acting on one that is hidden or covered is an error.
/// </summary>
public static class WidgetDriving
{
    extension(GameDriver game)
    {
        public bool Shows(string name) => Showing(name).Any();

        /// <summary>The showing widget of that name; of several, one that the pointer can reach.</summary>
        public Widget Widget(string name) =>
            Showing(name).OrderByDescending(WidgetTree.Current.IsReachable).FirstOrDefault()
            ?? throw new InvalidOperationException($"No widget {name} is showing in {SceneLoader.SceneName}.");

        /// <summary>The text of a label, or of the first one under the widget.</summary>
        public string TextOf(string name) => game.Widget(name).Node.AllBelow<Label>().First().Text;

        public void Hover(string name)
        {
            Controls.SendPointer(game.Reach(name).ScreenCentre);
            game.Tick();
        }

        public void Click(string name) => game.Click(game.Reach(name).ScreenCentre);

        public void Drag(string from, string to) =>
            game.Drag(game.Reach(from).ScreenCentre, game.Widget(to).ScreenCentre);

        /// <summary>Drags from the middle of a widget by a distance in design units.</summary>
        public void Drag(string from, Vector2 by)
        {
            var start = game.Reach(from).ScreenCentre;
            game.Drag(start, start + by * Canvas.PixelsPerUnit);
        }

        /// <summary>Replaces the text of a text field, which keeps the keyboard.</summary>
        public void TypeInto(string name, string text)
        {
            game.Click(name);
            game.Tap(Key.End);
            for (var left = game.Widget(name).Node.Require<TextField>().Text.Length; left > 0; left--)
                game.Tap(Key.Backspace);
            game.Type(text);
        }

        /// <summary>The widget, scrolled into sight if it lies in a scroll view.</summary>
        private Widget Reach(string name)
        {
            const float ScrollSeconds = 0.5f;
            WidgetTree.Current.Arrange();
            var widget = game.Widget(name);
            if (!WidgetTree.Current.IsReachable(widget) && widget.Node.GetAbove<ScrollView>() is { } view)
            {
                view.Reveal(widget);
                game.Play(ScrollSeconds);
            }
            if (WidgetTree.Current.IsReachable(widget))
                return widget;
            var cover = WidgetTree.Current.WidgetAt(widget.ScreenCentre)?.Node.Name ?? "nothing";
            throw new InvalidOperationException($"A click on {name} would land on {cover}.");
        }
    }

    private static IEnumerable<Widget> Showing(string name) =>
        Stage.All<Widget>().Where(widget => IsNamed(widget.Node, name.Split('/')));

    internal static bool IsNamed(Node node, string[] path)
    {
        var left = path.Length - 1;
        if (node.Name != path[left])
            return false;
        for (var above = node.Parent; above is not null && left > 0; above = above.Parent)
            left -= above.Name == path[left - 1] ? 1 : 0;
        return left == 0;
    }
}
