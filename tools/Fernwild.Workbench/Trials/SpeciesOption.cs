/*
 * Defines the --species option, which accepts only the editions' species and the word for all of
 * them, and turns what was given into the list to play.
 */
using System.CommandLine;
using Fernwild.Content;

namespace Fernwild.Workbench.Trials;

/// <summary>The choice of the editions that a command plays.</summary>
internal sealed class SpeciesOption : Option<string[]>
{
    private const string Every = "all";

    public SpeciesOption(params string[] usual)
        : base("--species")
    {
        Description = "The species to play, or all of them in turn.";
        DefaultValueFactory = _ => usual;
        AllowMultipleArgumentsPerToken = true;
        AcceptOnlyFromAmong([Every, .. All]);
    }

    private static string[] All => [.. Edition.All.Select(edition => edition.Species)];

    /// <summary>
    /// The word for all wins over names beside it: "Rex all" gives every edition.
    /// </summary>
    public string[] Chosen(ParseResult given) =>
        given.GetRequiredValue(this) is var named && named.Contains(Every) ? All : named;
}
