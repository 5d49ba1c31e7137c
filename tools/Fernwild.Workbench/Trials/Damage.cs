using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Fernwild.Workbench.Trials;

/// <summary>A way to spoil a saved value.</summary>
/// <param name="Spoil">The JSON to put in a value's place, or none if this kind of damage has no hold on it.</param>
public sealed partial record Damage(string Name, Func<JsonNode, string?> Spoil)
{
    public static IReadOnlyList<Damage> All { get; } =
    [
        new("garbage", _ => Quoted("_<b>{0}\0\n𐍈<color=#zz>_-_")),
        new("a long text", value => IsText(value) ? Quoted(new string('W', 100_000)) : null),
        new("half a character", value => IsText(value) ? "\"\\ud800\"" : null),
        new("another type", value => IsText(value) ? "7" : "[null, {}]"),
        Extreme("2147483647"),
        Extreme("-2147483648"),
        Extreme("3e38"),
        Extreme("-3e38"),
    ];

    [GeneratedRegex(@"-?\d+(\.\d+)?(E-?\d+)?")]
    private static partial Regex Number { get; }

    /// <summary>The measures in a document, but not the whole numbers, which would only make it unreadable.</summary>
    [GeneratedRegex(@"(?<=""[XYZ]"":)[^,}]+")]
    private static partial Regex Measure { get; }

    public override string ToString() => Name;

    /// <summary>A number in place of a number, or of every number inside a text.</summary>
    private static Damage Extreme(string number) => new(number, value =>
        {
            if (!IsText(value))
                return number;
            string text = value.GetValue<string>();
            var parts = Measure.IsMatch(text) ? Measure : Number;
            return parts.IsMatch(text) ? Quoted(parts.Replace(text, number)) : null;
        });

    private static bool IsText(JsonNode value) => value.GetValueKind() == JsonValueKind.String;

    private static string Quoted(string text) => JsonSerializer.Serialize(text);
}
