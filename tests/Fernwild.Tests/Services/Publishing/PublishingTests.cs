/*
 * Tests which links reach the browser, how a malformed settings file is refused at startup, and
 * that analytics keys stay out of the log. xUnit builds the class anew for each case, so each one
 * starts its own game and disposes of it afterwards.
 */
using Fernwild.Content;
using Fernwild.Engine.Core;
using Fernwild.Engine.Scenes;
using Fernwild.Game.Ads;
using Fernwild.Services.Publishing;
using Fernwild.Workbench.Driving;

namespace Fernwild.Tests.Services.Publishing;

public sealed class PublishingTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("https://example.test/a b;c", "https://example.test/a%20b;c")]
    [InlineData("", null)]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("/bin/sh", null)]
    [InlineData("--help", null)]
    [InlineData("javascript:alert(1)", null)]
    public void Only_web_pages_are_opened(string link, string? expected)
    {
        string? opened = null;
        // Capturing the page here keeps a real browser from opening, and a refused link leaves
        // null behind.
        Links.Browser = page => opened = page.AbsoluteUri;
        Links.Open(link);
        Assert.Equal(expected, opened);
    }

    [Theory]
    [InlineData("")]
    [InlineData("[]")]
    [InlineData("""{ "ads": { "enabled": "no" } }""")]
    [InlineData("""{ "ads": null }""")]
    [InlineData("""{ "ads": {}, "ads": {} }""")]
    [InlineData("""{ "adverts": {} }""")]
    [InlineData("""{ "moreApps": [null] }""")]
    [InlineData("""{ "moreApps": [{}] }""")]
    [InlineData("""{ "moreApps": [{ "species": "Dodo" }] }""")]
    public void Malformed_settings_stop_the_game_with_a_message_that_names_the_file(string contents)
    {
        var file = Path.Combine(game.DataFolder, SettingsFile.Name);
        // The file is written while the game is closed, so it is the next start that reads it and
        // throws.
        var refusal = Assert.Throws<StartupException>(() =>
            game.Restart(whileClosed: () => File.WriteAllText(file, contents))
        );
        Assert.Contains(file, refusal.Message);
    }

    [Fact]
    public void Every_edition_has_a_key_which_stays_out_of_the_log()
    {
        foreach (var title in Edition.All.Select(edition => edition.ProductTitle).Append("fernwild rex"))
            Stage.Add(new Node("Splash").With(new UISplash { ProductTitle = title }));
        // One warning for the whole run of titles: a second would mean that another of them has no
        // key.
        Assert.Equal(["There is no correct key"], Log.Warnings);

        var keys = PublisherSettings.Current.Analytics.KeysByTitle.Values;
        game.Launch.Dispose();
        var log = File.ReadAllText(Path.Combine(game.DataFolder, "log.txt"));
        // Finding this line first shows that analytics did write to the log, so the absence of the
        // keys means something.
        Assert.Contains("Analytics session started", log);
        Assert.All(keys, key => Assert.DoesNotContain(key, log));
    }
}
