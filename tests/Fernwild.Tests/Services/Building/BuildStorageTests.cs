/*
 * Tests how a home's pieces are read from and written to Preferences as one JSON document. Visit
 * stores a document and then enters the Home scene, which loads it; the tests then look at
 * PieceCatalog, the error log and the stored keys. Damaged input has to survive under a separate
 * key even after a save replaces the main document. Each case has its own GameDriver, closed by
 * Dispose.
 */
using Fernwild.Engine.Core;
using Fernwild.Engine.Storage;
using Fernwild.Game.Shell;
using Fernwild.Services.Building;
using Fernwild.Workbench.Driving;

namespace Fernwild.Tests.Services.Building;

public sealed class BuildStorageTests : IDisposable
{
    /// <summary>
    /// Whole strings are compared, so the order of the fields and the way numbers are written have
    /// to match what BuildStorage writes.
    /// </summary>
    private const string Magnolia =
        """{"Id":3,"Name":"Old tree","AppearanceIndex":1,"Position":{"X":230.5,"Y":58.5,"Z":270},"Rotation":{"X":0,"Y":0,"Z":0},"Scale":{"X":2,"Y":2,"Z":2},"Properties":["a","b"]}""";

    private readonly GameDriver game = new();

    public static TheoryData<string> Unreadable => ["", "null", "{}", """{"Pieces":null}""", Document(Magnolia)[..60]];

    /// <summary>
    /// The records fail in different ways: wrong kind, missing fields, wrong type, a number beyond
    /// float's range (1e99), a position that fits a float but is refused (2e9) and a zero scale.
    /// The last Replace touches only Scale, as the position's X is 230.5 and the rotation's is 0.
    /// </summary>
    public static TheoryData<string> DamagedRecords =>
        [
            "null",
            "[]",
            """{"Id":1}""",
            Magnolia.Replace("\"Old tree\"", "7"),
            Magnolia.Replace("230.5", "1e99"),
            Magnolia.Replace("230.5", "2e9"),
            Magnolia.Replace("\"X\":2,", "\"X\":0,"),
        ];

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_document_is_written_back_as_it_was_read_but_for_pieces_that_the_catalogue_lacks()
    {
        // The unknown piece, 999, comes first, so the known one has to load in spite of it.
        Visit(Document(Magnolia.Replace("\"Id\":3", "\"Id\":999"), Magnolia));
        var piece = Assert.Single(PieceCatalog.Required.Standing);
        Assert.Same(piece.Definition.Appearances[1], piece.Model.Mesh);

        BuildStorage.Required.AutoSaveDataFile();
        Assert.Equal(Document(Magnolia), Preferences.GetString(BuildStorage.Key));
    }

    [Theory]
    [MemberData(nameof(Unreadable))]
    public void A_document_that_cannot_be_read_is_reported_and_kept_and_the_home_starts_empty(string document)
    {
        Visit(document);
        BuildStorage.Required.AutoSaveDataFile();

        Assert.Empty(PieceCatalog.Required.Standing);
        Assert.Single(Log.Errors);
        // The fallback keeps a missing key from passing for a kept document.
        Assert.Equal(document, Preferences.GetString(BuildStorage.DamagedKey, "nothing"));
    }

    [Theory]
    [MemberData(nameof(DamagedRecords))]
    public void A_damaged_record_costs_its_own_piece_alone_and_the_document_is_kept(string record)
    {
        var (west, east) = (Magnolia, Magnolia.Replace("230.5", "250.5"));
        var document = Document(west, record, east);
        Visit(document);

        Assert.Equal([230.5f, 250.5f], PieceCatalog.Required.Standing.Select(piece => piece.Node.Position.X));
        // The message counts records from 1, and the space after the 2 keeps "piece 20" from
        // matching.
        Assert.Contains("piece 2 ", Assert.Single(Log.Errors));
        Assert.Equal(document, Preferences.GetString(BuildStorage.DamagedKey));

        BuildStorage.Required.AutoSaveDataFile();
        Assert.Equal(Document(west, east), Preferences.GetString(BuildStorage.Key));
    }

    [Fact]
    public void A_damaged_document_never_takes_the_place_of_one_kept_before()
    {
        Preferences.SetString(BuildStorage.DamagedKey, "kept last week");
        var document = Document(Magnolia, "null");
        Visit(document);
        // Home is entered a second time to show that no further copy is kept under _3.
        game.Enter(SceneNames.Home);

        Assert.Equal("kept last week", Preferences.GetString(BuildStorage.DamagedKey));
        Assert.Equal(document, Preferences.GetString(BuildStorage.DamagedKey + "_2"));
        Assert.False(Preferences.Has(BuildStorage.DamagedKey + "_3"));
    }

    [Fact]
    public void Taking_away_the_last_piece_reaches_the_disk_at_once()
    {
        Visit(Document(Magnolia));
        // Flush puts the document on disk first. There is none after Remove, so the removal has to
        // write the file by itself, and the key must go altogether.
        Preferences.Flush();
        Assert.Contains(BuildStorage.Key, File.ReadAllText(game.SaveFile));

        PieceCatalog.Required.Remove(PieceCatalog.Required.Standing[0]);
        Assert.DoesNotContain(BuildStorage.Key, File.ReadAllText(game.SaveFile));
    }

    /// <summary>
    /// With two dollar signs, single braces are literal JSON and only doubled ones insert a value.
    /// </summary>
    private static string Document(params string[] pieces) => $$"""{"Pieces":[{{string.Join(',', pieces)}}]}""";

    private void Visit(string document)
    {
        Preferences.SetString(BuildStorage.Key, document);
        game.Enter(SceneNames.Home);
    }
}
