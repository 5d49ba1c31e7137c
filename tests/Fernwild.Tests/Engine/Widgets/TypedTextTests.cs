/*
 * Types into text fields and sets their text directly, then checks what they keep, how wide it is
 * laid out and what is drawn of it. Each test adds a field or label to the shared canvas, lets the
 * game tick so that the layout settles, and reads positions from the widgets or vertices and
 * batches from the artist. Some results depend on the fonts of the system, so those tests accept
 * either outcome as long as text and drawing agree.
 */
using Fernwild.Content.Interface;
using Fernwild.Engine.Input;
using Fernwild.Engine.Scenes;
using Fernwild.Engine.Widgets;
using Fernwild.Engine.Widgets.Drawing;
using Fernwild.Workbench.Driving;

namespace Fernwild.Tests.Engine.Widgets;

/// <summary>Names as players type them, in any script, and as damaged saves hold them.</summary>
public sealed class TypedTextTests : IDisposable
{
    private static readonly string LongName = string.Concat(Enumerable.Repeat("Wendelin", 8));

    /// <summary>
    /// Initialisers run in textual order, so the game is launched before the canvas goes on its
    /// stage.
    /// </summary>
    private readonly GameDriver game = new();
    private readonly Canvas canvas = Stage.Add(new Node("Canvas")).Add(new Canvas());
    private readonly WidgetArtist artist = new();

    public void Dispose()
    {
        artist.Dispose();
        game.Dispose();
    }

    [Theory]
    [InlineData("Añ Ωж", "Añ Ωж")]
    [InlineData("A\tB\u200BC\u202ED", "ABCD")] // Control and format characters, which show nothing.
    [InlineData("A\u0378B", "AB")] // Not a character yet, so no font has it.
    public void A_field_takes_only_what_it_can_draw(string typed, string taken)
    {
        var field = canvas.AddTextField("Field", "Name");
        game.TypeInto("Field", typed);
        Assert.Equal(taken, field.Text);
    }

    [Theory]
    [InlineData("سارة")]
    [InlineData("שרה")]
    [InlineData("😀")]
    [InlineData("🦕")]
    [InlineData("花子")]
    public void A_letter_that_our_font_lacks_is_drawn_with_one_of_the_system_or_not_taken(string typed)
    {
        var field = canvas.AddTextField("Field", "Name", maxLength: 64);
        game.TypeInto("Field", $"Ada {typed}");
        Assert.Contains(field.Text, new[] { $"Ada {typed}", "Ada " });

        var drawn = new[] { "Ada ", field.Text }.Select(text => VerticesDrawnWith(field.Label, text)).ToList();
        // "Ada " has 4 characters, so a longer text means that the letter was taken, and it must
        // then add vertices. If it was not taken, both texts are the same and so are their counts.
        Assert.Equal(field.Text.Length > 4, drawn[1] > drawn[0]);
    }

    [Fact]
    public void Letters_that_join_are_shaped_where_the_system_has_a_font_for_them_and_run_from_right_to_left()
    {
        var field = canvas.AddTextField("Field", "Name", maxLength: 64);
        game.TypeInto("Field", "س");
        // Without a font for the letter the field stays empty, and there is no shaping to check.
        if (field.Text.Length == 0)
            return;
        float alone = field.Label.LineWidth;
        // Three separate letters would be 3 times as wide as one, so a width of at most 2.7 shows
        // that they were joined.
        game.Type("سس");
        // Joined, the first two take their narrow forms.
        Assert.InRange(field.Label.LineWidth, alone * 1.5f, alone * 2.7f);
        game.Tick();
        // The text begins at the right, and the caret after its last letter stands at the left.
        Assert.Equal(field.Label.GapBefore(0) - field.Label.LineWidth, field.Caret.Position.X, 0.5);
    }

    [Fact]
    public void A_saved_name_too_long_for_its_field_is_cut_at_its_edge_and_scrolls_to_the_caret()
    {
        var field = canvas.AddTextField("Field", "Name", endRoom: 40);
        field.Text = LongName;
        game.Tick();
        var well = field.Widget;
        float end = well.ToScreen(new Vector2(well.Extent.X - 40, 0)).X;
        artist.Draw(1);
        var beyond = DrawnBeyond(well.ToScreen(well.Extent).X).ToList();
        // Some text must run past the field, or the check of the clips below would pass with
        // nothing to check.
        Assert.NotEmpty(beyond);
        Assert.All(beyond, batch => Assert.True(batch.Clip.Max.X <= end + 1));

        game.Click("Field");
        game.Tap(Key.End);
        Assert.InRange(field.Caret.ScreenCentre.X, well.ToScreen(Vector2.Zero).X, end);
        // The cut is only in the drawing: all 64 letters are still there.
        Assert.Equal(LongName, field.Text);
    }

    [Fact]
    public void A_label_of_typed_text_keeps_to_one_line_and_to_its_box()
    {
        var name = canvas.Add(
            "Name",
            new Label
            {
                Text = LongName + "\nSecond",
                ReadsTags = false,
                Wraps = false,
                Elides = true,
                FitsHeight = true,
            }
        );
        name.Sized(240, 0).FitHeight();
        game.Tick();
        artist.Draw(1);

        // One line is 1.3 times the font size, so a second line from the break or from wrapping
        // would show here.
        Assert.Equal(name.FontSize * 1.3f, name.Extent.Y, 0.01);
        float left = name.ToScreen(Vector2.Zero).X;
        Assert.All(artist.List.Vertices.ToArray(), vertex => Assert.InRange(vertex.Position.X, left - 1, left + 241));
    }

    /// <summary>
    /// Counts the vertices of everything on the canvas, so the number only has meaning beside that
    /// of another text in the same scene.
    /// </summary>
    private int VerticesDrawnWith(Label label, string text)
    {
        label.Text = text;
        game.Tick();
        artist.Draw(1);
        return artist.List.Vertices.Length;
    }

    /// <summary>
    /// Yields each batch with at least one vertex to the right of x. It runs lazily, so callers
    /// list the result before they draw again.
    /// </summary>
    private IEnumerable<Batch> DrawnBeyond(float x)
    {
        var vertices = artist.List.Vertices.ToArray();
        foreach (var batch in artist.List.Batches.ToArray())
        {
            if (vertices.AsSpan(batch.FirstVertex, batch.VertexCount).ToArray().Any(vertex => vertex.Position.X > x))
                yield return batch;
        }
    }
}
