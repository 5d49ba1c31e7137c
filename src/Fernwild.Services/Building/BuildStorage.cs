using System.Text.Json;
using Fernwild.Engine.Core;
using Fernwild.Engine.Scenes;
using Fernwild.Engine.Storage;

namespace Fernwild.Services.Building;

/// <summary>Brings the saved pieces back when its scene starts, and saves them after every change from then on.</summary>
public sealed class BuildStorage : SceneSingleton<BuildStorage>
{
    public const string Key = "Vorn_Storage";

    /// <summary>
    /// Where a document that cannot be read in full is put aside, so that the next save does not wipe it out. Later
    /// ones go under this key followed by "_2", "_3" and so on, and never over an earlier one.
    /// </summary>
    public const string DamagedKey = "Vorn_Storage_Damaged";

    private const string LogName = "<b>Building</b>";

    private readonly List<Piece> loaded = [];
    private bool isLoaded;

    /// <summary>Writes every piece that stands to the preferences, and those to the disk.</summary>
    public void AutoSaveDataFile()
    {
        // The scene is still empty before it has started, which must not be taken for an empty home.
        if (!isLoaded)
            return;
        Log.Info(" =============== Save");
        var pieces = PieceCatalog.Required.Standing;
        if (pieces.Count == 0)
        {
            Log.Info(" =============== Null Pieces");
            Preferences.Remove(Key);
            Preferences.Flush();
            return;
        }

        Log.Info($"{LogName} : Saving data file ...");
        Preferences.SetString(Key, PieceDocument.Write(pieces));
        Preferences.Flush();
        Log.Info($"{LogName} : Data file saved {pieces.Count} pieces.");
        BuildEvents.Instance?.RaiseStorageSaved([.. loaded]);
    }

    protected override void OnStart()
    {
        foreach (var entry in Read())
        {
            if (PieceCatalog.Required.Find(entry.Id) is { } definition)
                loaded.Add(PieceCatalog.Required.Place(definition, entry.Restore));
            else
                Log.Warning($"{LogName} : The catalogue has no piece {entry.Id}, so it is left out.");
        }
        isLoaded = true;

        var events = BuildEvents.Required;
        events.PieceInstantiated += _ => AutoSaveDataFile();
        events.PieceDestroyed += _ => AutoSaveDataFile();
        events.PieceEdited += _ => AutoSaveDataFile();
    }

    private static IReadOnlyList<PieceDocument.Entry> Read()
    {
        if (!Preferences.Has(Key))
            return [];
        var json = Preferences.GetString(Key);
        try
        {
            var reading = PieceDocument.Parse(json);
            if (reading.Damaged.Count > 0)
            {
                var aside = SetAside(json);
                foreach (var damage in reading.Damaged)
                    Log.Error(
                        $"{LogName} : Saved piece {damage.Number} cannot be read and is left out; the document is kept under {aside}. {damage.Why}"
                    );
            }
            return reading.Pieces;
        }
        catch (JsonException error)
        {
            Log.Error(
                $"{LogName} : The saved pieces cannot be read, and are kept under {SetAside(json)}. {error.Message}"
            );
            Preferences.Remove(Key);
            return [];
        }
    }

    /// <summary>Keeps a damaged document under the first damaged key that is free, or that holds it already.</summary>
    private static string SetAside(string json)
    {
        var key = DamagedKey;
        for (int copy = 2; Preferences.Has(key) && Preferences.GetString(key) != json; copy++)
            key = $"{DamagedKey}_{copy}";
        Preferences.SetString(key, json);
        return key;
    }
}
