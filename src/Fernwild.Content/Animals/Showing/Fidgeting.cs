/*
 * Each enabling starts a coroutine that waits, plays the species' first cry as the animator is
 * asked for the roar, and from then on asks for idles picked at random, with rests between.
 */
using Fernwild.Content.Sound;
using Fernwild.Engine.Audio;
using Fernwild.Engine.Core;
using Fernwild.Engine.Scenes;
using Fernwild.Game.Creatures;

namespace Fernwild.Content.Animals.Showing;

/// <summary>Keeps a display model alive: it greets the player with its call, and then does something now and again.</summary>
public sealed class Fidgeting(DisplayModel animal) : Component
{
    private const float GreetAfterSeconds = 1.2f;
    private const float AskingSeconds = 0.5f;
    private const float ShortestRest = 6;
    private const float LongestRest = 11;

    protected override void OnEnable() => Run(Live());

    private IEnumerable<Wait> Live()
    {
        var idles = animal.Rules.Idles;
        // Ids of 0 or less drop out: 3, 0, 5, 0 leaves 3 and 5. If none remain, a lone 0 keeps the
        // pick below from an empty list.
        int[] gestures =
        [
            .. new[] { idles.Idle1, idles.Idle2, idles.Idle3, idles.Idle4 }.Where(id => id > 0).DefaultIfEmpty(),
        ];
        yield return Wait.Seconds(GreetAfterSeconds);
        Node.Get<AudioSource>()?.PlayOnce(Sounds.Get($"{animal.Rules.Name}1"));
        for (var next = animal.Rules.RoarId; ; next = Rng.Pick(gestures))
        {
            animal.Animator[AnimatorParameters.Idle] = next;
            yield return Wait.Seconds(AskingSeconds);
            animal.Animator[AnimatorParameters.Idle] = 0;
            // With the half second of asking, requests start 6.5 to 11.5 seconds apart.
            yield return Wait.Seconds(Rng.Float(ShortestRest, LongestRest));
        }
    }
}
