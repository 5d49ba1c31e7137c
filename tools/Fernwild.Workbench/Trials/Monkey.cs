using Fernwild.Engine.Input;
using Fernwild.Engine.Scenes;
using Fernwild.Engine.Widgets;
using Fernwild.Engine.Widgets.Pointing;
using Fernwild.Workbench.Driving;

namespace Fernwild.Workbench.Trials;

/// <summary>
/// Clicks, drags and types at random. It aims mostly at things that can be worked, and often leaves a key down or acts
/// twice in one tick, which is where the faults are.
/// </summary>
internal sealed class Monkey(GameDriver game, Random chance)
{
    private const int MostKeysHeld = 3;

    /// <summary>The buttons that end a scene. It seldom takes them, or it would never get deep into one.</summary>
    private static readonly string[] WaysOut = ["Exit", "PlayButton", "HomeButton", "StartButton"];
    private static readonly Key[] Keys = Enum.GetValues<Key>();
    private static readonly string[] Texts = ["a", "Fern", " ", "_", "<b>", "</color>", "{0}", "\"\\", "ß𐍈", "\t\n"];
    private static readonly Vector2[] Windows = [new(1280, 720), new(640, 400), new(2560, 1080), new(700, 1000)];

    private readonly Queue<Key> held = [];

    /// <summary>The names of the widgets that it has aimed at, each after its parent's.</summary>
    public HashSet<string> Worked { get; } = [];

    public void Act()
    {
        Action action = chance.Next(100) switch
        {
            < 40 => () => Click(Target()),
            < 48 => () => Click(Anywhere()),
            < 58 => () => game.Drag(Target(), Target(), steps: 2),
            < 63 => () => game.Drag(Target(), Anywhere(), steps: 2),
            < 66 => () => game.Drag(Anywhere(), Anywhere(), steps: 2),
            < 79 => () => Strike(Pick(Keys)),
            < 82 => () => Strike(Key.Escape),
            < 92 => () => HoldDown(Pick(Keys)),
            < 94 => BeginDrag,
            < 96 => () => Controls.SendWheel(chance.Next(-5, 6)),
            < 99 => () => Controls.SendText(Pick(Texts)),
            _ => () => Display.Size = Pick(Windows),
        };
        action();
        game.Tick(chance.Next(20) == 0 ? chance.Next(40) : chance.Next(3));
    }

    public void LetGo()
    {
        foreach (var key in Keys)
            game.Release(key);
        held.Clear();
        game.Tick(3);
    }

    private static bool IsWorkable(Widget widget) =>
        widget
            .Node.Components.ToArray()
            .Any(component =>
                component.IsLive && component is IClickTarget or IPressTarget or IDragTarget or IDropTarget
            );

    private T Pick<T>(IReadOnlyList<T> choices) => choices[chance.Next(choices.Count)];

    /// <summary>Now and then a little outside the window, as the pointer is during a drag.</summary>
    private Vector2 Anywhere() =>
        Display.Size * (new Vector2(chance.NextSingle(), chance.NextSingle()) * 1.04f - new Vector2(0.02f));

    private Vector2 Target()
    {
        var widgets = Stage.All<Widget>().Where(IsWorkable).ToArray();
        chance.Shuffle(widgets);
        var widget = widgets.FirstOrDefault(widget =>
            (!WaysOut.Contains(widget.Node.Name) || chance.Next(20) == 0) && WidgetTree.Current.IsReachable(widget)
        );
        if (widget is null)
            return Anywhere();
        Worked.Add($"{widget.Node.Parent?.Name}/{widget.Node.Name}");
        return widget.ToScreen(widget.Extent * new Vector2(chance.NextSingle(), chance.NextSingle()));
    }

    private void Click(Vector2 pixel)
    {
        Controls.SendPointer(pixel);
        game.Press(Key.MouseLeft);
        game.Tick();
        if (chance.Next(10) == 0)
            HoldDown(Pick(Keys));
        game.Release(Key.MouseLeft);
    }

    private void Strike(Key key)
    {
        game.Press(key);
        if (chance.Next(4) == 0)
            HoldDown(Pick(Keys));
        game.Tick();
        game.Release(key);
    }

    /// <summary>Leaves a drag in mid-air, for whatever comes next to happen during it.</summary>
    private void BeginDrag()
    {
        Controls.SendPointer(Target());
        game.Press(Key.MouseLeft);
        game.Tick();
        Controls.SendPointer(Target());
    }

    private void HoldDown(Key key)
    {
        game.Press(key);
        held.Enqueue(key);
        if (held.Count > MostKeysHeld)
            game.Release(held.Dequeue());
    }
}
