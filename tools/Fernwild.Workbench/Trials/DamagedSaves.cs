using System.Text.Json;
using System.Text.Json.Nodes;
using Fernwild.Game.Shell;

namespace Fernwild.Workbench.Trials;

/// <summary>Spoils keys of a rich save, and sees what the game makes of it.</summary>
public sealed class DamagedSaves
{
    /// <summary>These hold the state of the moment, which a visit with other equipment or company leaves otherwise.</summary>
    private static readonly string[] Fleeting =
    [
        SaveStore.PlayerPosKey,
        SaveStore.PlayerHomePosKey,
        "PlayerHealth",
        "PlayerMana",
    ];

    private readonly JsonObject whole = JsonNode.Parse(RichSave.Make())!.AsObject();

    public IEnumerable<string> Keys => whole.Select(entry => entry.Key);

    /// <summary>What the same visit makes of the save when nothing is wrong with it.</summary>
    private JsonObject Unharmed => field ??= SaveVisit.Play(whole.ToJsonString());

    public bool Applies(Damage damage, string key) => damage.Spoil(whole[key]!) is not null;

    /// <summary>The other keys that were lost or changed. It throws if the game cannot be played.</summary>
    public List<string> HarmedBy(Damage damage, params IReadOnlyCollection<string> keys)
    {
        var entries = whole.Select(entry =>
            $"{JsonSerializer.Serialize(entry.Key)}: "
            + ((keys.Contains(entry.Key) ? damage.Spoil(entry.Value!) : null) ?? entry.Value!.ToJsonString())
        );
        var after = SaveVisit.Play($"{{{string.Join(',', entries)}}}");
        return
        [
            .. Keys.Except(keys)
                .Where(key => !IsIntact(key, after[key]))
                .Select(key => $"{key} went from {whole[key]} to {after[key]?.ToString() ?? "nothing"}"),
        ];
    }

    private bool IsIntact(string key, JsonNode? value) =>
        Fleeting.Contains(key)
            ? value?.GetValueKind() == whole[key]!.GetValueKind()
            : JsonNode.DeepEquals(value, whole[key]) || JsonNode.DeepEquals(value, Unharmed[key]);
}
