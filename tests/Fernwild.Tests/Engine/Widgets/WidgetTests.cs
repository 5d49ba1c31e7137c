/*
 * Plays the widgets as a player would, through a game driver that clicks, drags and types, and
 * checks layout, markup, drawing and input. Tests build a small tree on the canvas, tick the game
 * where positions must be settled first, then act. Buttons, toggles, slots and fields write what
 * happens to them into the one list heard, so a comparison with it proves the order of events and
 * also that nothing else was reported.
 */
using Fernwild.Engine.Input;
using Fernwild.Engine.Scenes;
using Fernwild.Engine.Widgets;
using Fernwild.Engine.Widgets.Drawing;
using Fernwild.Engine.Widgets.Layouts;
using Fernwild.Engine.Widgets.Pointing;
using Fernwild.Engine.Widgets.Text;
using Fernwild.Workbench.Driving;

namespace Fernwild.Tests.Engine.Widgets;

public sealed class WidgetTests : IDisposable
{
    private readonly GameDriver game = new();
    private readonly Canvas canvas = Stage.Add(new Node("Canvas")).Add(new Canvas());
    /// <summary>
    /// The test framework makes a new instance for each case, so this starts empty every time.
    /// </summary>
    private readonly List<string> heard = [];

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(1280, 720, 1220, 680)]
    [InlineData(1920, 1080, 1830, 1020)]
    [InlineData(1024, 768, 976, 736)]
    public void Anchored_widgets_keep_to_their_corner_at_any_size(int width, int height, int x, int y)
    {
        // The canvas is scaled by the smaller of width / 1280 and height / 720. At 1024 by 768
        // that is 0.8, so the centre, 60 in and 40 down from the corner, lies at 1024 - 48 = 976
        // and 768 - 32 = 736.
        Display.Size = new(width, height);
        var corner = canvas.Add("Corner", new Widget()).At(Anchor.TopRight, -10, -20).Sized(100, 40);
        game.Tick();
        Assert.Equal(new Vector2(x, y), Vector2.Round(corner.ScreenCentre));
    }

    [Fact]
    public void A_layout_grows_with_wrapped_text_and_skips_what_is_hidden()
    {
        var column = canvas.Add("Column", new Widget()).Sized(120, 0).FitHeight().Arranged(new Column { Spacing = 10 });
        var label = column.Add("Text", new Label { Text = "one <b>two</b> three four five" }).Wide().FitHeight();
        column.Add("Hidden", new Widget()).Hidden();
        var row = column.Add("Row", new Widget()).Sized(0, 30).Wide().Arranged(new Row { Spacing = 5 });
        row.Add("Fixed", new Widget()).Sized(25);
        var rest = row.Add("Rest", new Widget()).Growing();
        game.Tick();

        // At a width of 120 the words take three lines of the label's font size, 20.
        Assert.Equal(3 * 20 * Paragraph.LineHeight, label.Extent.Y, 0.01);
        // One gap of 10 and the row of 30 make 40. The hidden widget adds neither height nor a
        // second gap, which would make 50.
        Assert.Equal(label.Extent.Y + 40, column.Extent.Y, 0.01);
        // The row is as wide as the column, which leaves 120 - 25 - 5 = 90.
        Assert.Equal(90, rest.Extent.X);
    }

    /// <summary>
    /// A tag with a bad value stays in the text, as does a lone "&lt;", while a closing tag is
    /// taken out even if nothing was opened.
    /// </summary>
    [Theory]
    [InlineData("<b>a</b><i>b</i><color=#ff0000>c</color>", "abc")]
    [InlineData("1 < 2 <x> <color=nonsense>", "1 < 2 <x> <color=nonsense>")]
    [InlineData("</b></color>a<", "a<")]
    public void Only_known_tags_are_taken_out_of_a_text(string text, string shown)
    {
        List<Letter> letters = [];
        Markup.Read(text, readTags: true, bold: false, italic: false, letters);
        Assert.Equal(shown, string.Concat(letters.Select(letter => (char)letter.CodePoint)));
    }

    [Fact]
    public void A_text_too_long_for_its_label_is_drawn_smaller_and_allocates_nothing_once_drawn()
    {
        canvas
            .Add(
                "Text",
                new Label
                {
                    Text = "Pachycephalosaurus",
                    FontSize = 30,
                    OutlineWidth = 1,
                }
            )
            .Sized(200, 40);
        using var artist = new WidgetArtist();
        game.Tick();
        artist.Draw(1);
        Assert.NotEmpty(artist.List.Vertices.ToArray());
        // The label is 200 wide in the middle of a screen of 1280, so it spans 540 to 740. The 4
        // units more on each side leave room for the outline.
        Assert.All(artist.List.Vertices.ToArray(), vertex => Assert.InRange(vertex.Position.X, 536, 744));

        // Read only after the first draw and the checks above, which allocate arrays themselves.
        // From here on, arranging and drawing the unchanged text must not add a byte.
        var before = GC.GetAllocatedBytesForCurrentThread();
        WidgetTree.Current.Arrange();
        artist.Draw(1);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void A_panel_keeps_clicks_keys_and_escape_from_what_is_behind_it()
    {
        canvas.Node.Add(new EscapeAction(() => heard.Add("menu")));
        AddButton(canvas, "Jump").Shortcut = Key.Space;
        var panel = canvas.Add("Panel", new Widget { BlocksPointer = true }).Stretch();
        panel.Node.Add(new EscapeAction(() => panel.Node.Active = false));
        game.Tick();

        // In the first round the panel swallows the click and the key, and Escape only closes the
        // panel. In the second round the same three inputs reach the button twice and then the
        // menu.
        for (var round = 0; round < 2; round++)
        {
            game.Click(Display.Size / 2);
            game.Tap(Key.Space);
            game.Tap(Key.Escape);
        }
        Assert.Equal(["Jump", "Jump", "menu"], heard);
    }

    [Fact]
    public void A_drag_is_dropped_on_its_target_and_is_no_click()
    {
        AddButton(canvas, "From").At(Anchor.Left).Node.Add(new Slot(heard));
        AddButton(canvas, "To").At(Anchor.Right).Node.Add(new Slot(heard));
        game.Drag("From", "To");
        game.Drag("From", new Vector2(300, 0));
        // The drop is told to the target before the source hears that its drag has ended. The
        // second drag ends over nothing, so it brings only the latter, and neither drag counts as
        // a click on the buttons.
        Assert.Equal(["From on To", "From let go", "From let go"], heard);
        Assert.False(WidgetInput.Current.IsPointerOverWidget);
    }

    [Fact]
    public void A_scroll_view_clips_its_content_and_scrolls_by_dragging_its_buttons()
    {
        var view = canvas.Add("View", new Widget { ClipsChildren = true }).Sized(100, 200);
        var content = view.Add("Content", new Widget()).At(Anchor.Top).FitHeight().Arranged(new Column());
        view.Node.Add(new ScrollView { Content = content });
        var buttons = "ABCD".Select(name => AddButton(content, $"{name}")).ToList();
        game.Tick();
        // C is still below the lower edge of the view, so this click is clipped away and must not
        // be heard.
        game.Click(buttons[2].Widget.ScreenCentre);

        // Pulls the content up by more than it can scroll, so it stops with D at the bottom of the
        // view. The drag begins on B but must not click it.
        game.Drag("B", new Vector2(0, 300));
        game.Play(1);
        game.Click(Display.Size / 2 - new Vector2(0, 50));
        game.Click("A");
        Assert.Equal(["D", "A"], heard);
    }

    [Fact]
    public void Controls_report_only_what_the_player_changes()
    {
        // Every toggle gets this same list while it is still being filled, so the first one also
        // knows of the second.
        List<Toggle> group = [];
        foreach (var (name, anchor) in new[] { ("Low", Anchor.Left), ("High", Anchor.Right) })
        {
            var box = canvas.Add(name, new Widget()).At(anchor);
            var mark = box.Add("Mark", new Widget()).Hidden();
            group.Add(
                box.Node.Add(
                    new Toggle
                    {
                        Mark = mark,
                        Group = group,
                        Changed = _ => heard.Add(name),
                    }
                )
            );
        }
        var track = canvas.Add("Track", new Picture()).Sized(200, 20);
        var knob = track.Add("Knob", new Widget()).Sized(10);
        var slider = track.Node.Add(
            new Slider
            {
                Filling = track,
                Knob = knob,
                Min = -40,
                Max = 0,
            }
        );
        // Set by code, so not reported. The click on Low then changes nothing, and the click on
        // High turns Low off without a report from Low.
        group[0].IsOn = true;

        game.Click("Low");
        game.Click("High");
        game.Drag("Track", new Vector2(50, 80));
        Assert.Equal(["High"], heard);
        Assert.Equal([false, true], group.Select(toggle => toggle.IsOn));
        // The drag ends 50 right of the middle, at 150 of 200, so the value is -40 + 0.75 * 40 =
        // -10. That it also ends 80 above the track makes no difference.
        Assert.Equal(-10, slider.Value, 0.01);
    }

    [Fact]
    public void A_text_field_edits_at_its_caret_and_keeps_the_keys_to_itself()
    {
        var label = canvas.Add("Field", new Label()).Sized(300, 40);
        var field = label.Node.Add(
            new TextField
            {
                Label = label,
                Caret = label.Add("Caret", new Widget()),
                MaxLength = 5,
                Finished = heard.Add,
            }
        );
        AddButton(canvas, "Go").At(Anchor.Left).Shortcut = Key.Enter;

        game.TypeInto("Field", "Ré\tx");
        game.Tap(Key.Left);
        game.Tap(Key.Backspace);
        game.Type("exxon");
        game.Tap(Key.Enter);
        // The tab is dropped, which leaves "Réx". Left and Backspace take out the é, and "exxon"
        // goes in after the R until the text has 5 letters: "R" + "exx" + "x". Enter finishes the
        // field and does not reach the button that has it as a shortcut.
        Assert.Equal(["Rexxx"], heard);
        Assert.False(field.HasFocus);
    }

    [Fact]
    public void The_caret_of_an_empty_field_stands_before_its_hint_and_then_after_the_last_letter()
    {
        var label = canvas.Add("Field", new Label()).Sized(300, 40);
        var hint = label.Add("Hint", new Label { Text = "Type a name" }).Sized(300, 40);
        var caret = label.Add("Caret", new Widget());
        label.Node.Add(
            new TextField
            {
                Label = label,
                Caret = caret,
                Hint = hint,
            }
        );

        game.TypeInto("Field", "");
        Assert.Equal(hint.GapBefore(0), caret.Position.X, 0.5);
        // Both texts are centred, so the gap of the empty label is in the middle, while the hint
        // begins well to the left of it.
        Assert.True(caret.Position.X < label.GapBefore(0) - 50);
        game.Type("Rex");
        Assert.Equal(label.GapBefore(3), caret.Position.X, 0.5);
    }

    /// <summary>
    /// Adds a button that writes its name into heard, whether it is clicked or set off by its
    /// shortcut. Unless the caller places it, it sits in the middle of its parent.
    /// </summary>
    private Button AddButton(Widget parent, string name) =>
        parent.Add(name, new Widget()).Node.Add(new Button { Clicked = () => heard.Add(name) });

    /// <summary>
    /// Writes drags and drops into the list that the buttons also use, so a stray click would show
    /// up between them. The cast in Drop holds because only slots are dragged here.
    /// </summary>
    private sealed class Slot(List<string> heard) : Component, IDragTarget, IDropTarget
    {
        public void DragMoved(Vector2 screenPoint) { }

        public void DragEnded() => heard.Add($"{Node} let go");

        public void Drop(IDragTarget source) => heard.Add($"{((Slot)source).Node} on {Node}");
    }
}
