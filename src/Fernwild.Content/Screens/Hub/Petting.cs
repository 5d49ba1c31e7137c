/*
 * Gives a displayed animal the component that turns it and plays its gestures, filled from the
 * animal's own rules and animation graph.
 */
using System.Text.RegularExpressions;
using Fernwild.Content.Animals.Showing;
using Fernwild.Content.Sound;
using Fernwild.Engine.Audio;
using Fernwild.Game.Screens.Viewers;

namespace Fernwild.Content.Screens.Hub;

/// <summary>Lets the player turn their animal on the lookout, and tap it for a roar or a smaller gesture.</summary>
internal static class Petting
{
    /// <summary>
    /// Matches names that end in "|IdleA" or, with a single digit, "|Idle1A", but not "|Idle12A" or
    /// "|Idle1B".
    /// </summary>
    private static readonly Regex Standing = new(@"\|Idle\d?A$");

    public static void AllowFor(DisplayModel animal)
    {
        var (rules, states) = (animal.Rules, animal.Animator.Graph.States);
        // Keeps the smaller gesture apart from the roar: where Idle1 is the roar itself, Idle2 is
        // taken.
        var gesture = rules.Idles.Idle1 == rules.RoarId ? rules.Idles.Idle2 : rules.Idles.Idle1;
        animal.Node.Add(
            new RotatePlayer
            {
                anm = animal.Animator,
                IdleNames = states.Select(state => state.Name).Where(name => Standing.IsMatch(name)).ToHashSet(),
                AudioSet = animal.Node.Get<AudioSource>() ?? animal.Node.Add(new AudioSource()),
                ActionIndex = [rules.RoarId, gesture],
                Clips = [Sounds.Get($"{rules.Name}1"), Sounds.Get($"{rules.Name}3")],
            }
        );
    }
}
