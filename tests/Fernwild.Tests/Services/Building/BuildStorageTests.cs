using Fernwild.Engine.Core;
using Fernwild.Engine.Storage;
using Fernwild.Game.Shell;
using Fernwild.Services.Building;
using Fernwild.Workbench.Driving;

namespace Fernwild.Tests.Services.Building;

public sealed class BuildStorageTests : IDisposable
{
    private const string Magnolia =
        """{"Id":3,"Name":"Old tree","AppearanceIndex":1,"Position":{"X":230.5,"Y":58.5,"Z":270},"Rotation":{"X":0,"Y":0,"Z":0},"Scale":{"X":2,"Y":2,"Z":2},"Properties":["a","b"]}""";

    private readonly GameDriver game = new();

    public static TheoryData<string> Damaged =>
        [
            "",
            "null",
            "{}",
            Document(Magnolia)[..60],
            Document(Magnolia, "null"),
            Document(Magnolia, """{"Id":1}"""),
            Document(Magnolia.Replace("230.5", "1e99")),
            Document(Magnolia.Replace("230.5", "2e9")),
        ];

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_document_is_written_back_as_it_was_read_but_for_pieces_that_the_catalogue_lacks()
    {
        Visit(Document(Magnolia.Replace("\"Id\":3", "\"Id\":999"), Magnolia));
        var piece = Assert.Single(PieceCatalog.Required.Standing);
        Assert.Same(piece.Definition.Appearances[1], piece.Model.Mesh);

        BuildStorage.Required.AutoSaveDataFile();
        Assert.Equal(Document(Magnolia), Preferences.GetString(BuildStorage.Key));
    }

    [Theory]
    [MemberData(nameof(Damaged))]
    public void A_damaged_document_is_reported_and_kept_and_the_home_starts_empty(string document)
    {
        Visit(document);
        BuildStorage.Required.AutoSaveDataFile();

        Assert.Empty(PieceCatalog.Required.Standing);
        Assert.Single(Log.Errors);
        Assert.Equal(document, Preferences.GetString(BuildStorage.DamagedKey, "nothing"));
    }

    private static string Document(params string[] pieces) => $$"""{"Pieces":[{{string.Join(',', pieces)}}]}""";

    private void Visit(string document)
    {
        Preferences.SetString(BuildStorage.Key, document);
        game.Enter(SceneNames.Home);
    }
}
