/*
 * Checks that a label with an XLocalize beside it shows the text for its key, changes as soon as
 * XLocalization.language is set, and falls back to the key where the language has no file.
 */
using Fernwild.Engine.Core;
using Fernwild.Engine.Scenes;
using Fernwild.Engine.Widgets;
using Fernwild.Game.Shell.Localisation;
using Fernwild.Workbench.Driving;

namespace Fernwild.Tests.Game.Shell;

public sealed class LocalisationTests
{
    [Fact]
    public void A_label_follows_the_language_and_shows_its_key_without_one()
    {
        using var game = new GameDriver();
        // The doubled backslash puts a backslash and an n into the value, which the label must
        // turn into a line break; a single one ends the line of the file. The line without a
        // separator is passed over with no warning, and of two equal keys the first one counts.
        Assets.Register("Localization/Example", () =>
            new LanguageFile("no separator\ntitle = a\\nb = a\\nb = title\ntitle = again")
        );
        var label = new Label();
        Stage.Add(new Node("Title").With(label, new XLocalize { Key = "title" }));
        Assert.Equal("title", label.Text);

        XLocalization.language = "Example";
        // Only the first separator divides: what follows is all text, even where it repeats the key or itself.
        Assert.Equal($"a{Environment.NewLine}b = a{Environment.NewLine}b = title", label.Text);
        XLocalization.language = "Missing";
        Assert.Equal("title", label.Text);
        Assert.Equal(
            [
                "[Localization] Identical keys (title) found while loading localization",
                "[Localization] Localization not found: Localization/Missing",
            ],
            Log.Warnings
        );
    }
}
