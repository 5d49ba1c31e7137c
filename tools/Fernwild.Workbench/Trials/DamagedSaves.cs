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

    /// <summary>What rightly follows from a loss: an egg of no known age hatches, and no known weather is automatic.</summary>
    private static readonly Dictionary<string, string> Consequences = new()
    {
        ["Home_ChildEggTime_C2"] = "Home_ChildEgg_C2",
        ["WeatherID"] = "IsAutoWeather",
    };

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
                .Except(keys.Select(key => Consequences.GetValueOrDefault(key, key)))
                .Where(key => !IsIntact(key, after[key]))
                .Select(key => $"{key} went from {whole[key]} to {after[key]?.ToString() ?? "nothing"}"),
        ];
    }

    /// <summary>A skill's record ends with two readings of the clock.</summary>
    private static string? LastingPart(string key, JsonNode? value) =>
        key.StartsWith("PlayerSkill", StringComparison.Ordinal)
        && value?.ToString().Split('_') is [var name, var level, _, _]
            ? $"{name}_{level}"
            : value?.ToJsonString();

    private bool IsIntact(string key, JsonNode? value) =>
        Fleeting.Contains(key)
            ? value?.GetValueKind() == whole[key]!.GetValueKind()
            : LastingPart(key, value) is var kept
                && (kept == LastingPart(key, whole[key]) || kept == LastingPart(key, Unharmed[key]));
}
