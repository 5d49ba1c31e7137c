/*
 * Turns the arguments into an edition and a data folder, hands both to the play callback and gives
 * back an exit code. Syntax errors end the run before the command's action starts; the action then
 * finds the edition by name and plays it. A StartupException or UnsavedException thrown there
 * comes out through Invoke and is printed as its bare message, while other exceptions go on to the
 * caller.
 */
using System.CommandLine;
using Fernwild.Content;
using Fernwild.Engine.Core;

namespace Fernwild.Hosting;

/// <summary>The program's command line.</summary>
internal static class GameCommand
{
    private const int Failure = 1;

    /// <param name="play">Plays an edition out of a data folder until the player closes it.</param>
    /// <returns>The exit code.</returns>
    public static int Run(string[] arguments, Action<Edition, string> play, TextWriter output, TextWriter errors)
    {
        var species = new Option<string>("--species")
        {
            Description = $"The animal to play: {KnownSpecies}.",
            HelpName = "name",
            DefaultValueFactory = _ => Edition.Default.Species,
        };
        // No default is set here because it depends on the species; the action fills it in once
        // the edition is known.
        var dataFolder = new Option<string>("--data-dir")
        {
            Description = "Where progress and the log are kept. By default each species has a folder of its own.",
            HelpName = "folder",
        };
        var command = new RootCommand("Fernwild: live as a dinosaur in a wild valley.") { species, dataFolder };
        command.SetAction(given =>
        {
            var name = given.GetRequiredValue(species);
            var edition = Edition.Find(name)
                ?? throw new StartupException(
                    $"There is no playable species called \"{name}\". Choose from: {KnownSpecies}."
                );
            play(edition, given.GetValue(dataFolder) ?? DefaultDataFolder(edition));
        });

        var parsed = command.Parse(arguments);
        if (parsed.Errors is [var first, ..])
        {
            errors.WriteLine($"{first.Message} See --help.");
            return Failure;
        }
        try
        {
            // The library's own handler would take exceptions before the catch below could see
            // them, so it is off.
            return parsed.Invoke(
                new()
                {
                    Output = output,
                    Error = errors,
                    EnableDefaultExceptionHandler = false,
                }
            );
        }
        catch (Exception failure) when (failure is StartupException or UnsavedException)
        {
            errors.WriteLine(failure.Message);
            return Failure;
        }
    }

    private static string KnownSpecies => string.Join(", ", Edition.All.Select(edition => edition.Species));

    /// <summary>
    /// DoNotVerify gives the path even if the folder does not exist yet; without it an empty string
    /// would come back and the combined path would be relative.
    /// </summary>
    private static string DefaultDataFolder(Edition edition) =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Fernwild",
            edition.Species
        );
}
