/*
 * Builds acts for several families, pairing the state name that a family passes in with a motion.
 * The motion is made from the cues of that state, so its bites, cries and steps fall on the frames
 * where the species' rules place their sounds. A state used here must therefore have the sounds
 * that its motion reads.
 */
using Fernwild.Content.Animals.Motions;
using Fernwild.Content.Animals.Motions.Attacks;
using Fernwild.Content.Animals.Motions.Feeding;
using Fernwild.Content.Animals.Motions.Gaits;
using Fernwild.Content.Animals.Motions.Idles;

namespace Fernwild.Content.Animals.Graphs.Families;

/// <summary>The acts that several families have, each under a state name of its own.</summary>
internal static class CommonActs
{
    public static readonly Act[] Grazing =
    [
        new("EatA", cues => new Graze(cues.Frames("Chew"))),
        new("EatB", cues => new Chew(cues.Frames("Chew"))),
    ];

    public static Act Roaring(string state) => new(state, cues => new Roar(cues.Cry));

    public static Act Bellowing(string state) =>
        new(state, cues => new Roar(cues.Cry) { Skywards = true, Strength = 0.75f });

    /// <summary>
    /// Takes the frames of all the voice's sounds, whereas a roar is timed by the first alone and
    /// fails on a state without any.
    /// </summary>
    public static Act Calling(string state) => new(state, cues => new Call(cues.Cries));

    public static Act Sniffing(string state) => new(state, cues => new Sniff(cues.Frames("Sniff")));

    public static Act Scenting(string state) =>
        new(state, cues => new Sniff(cues.Frames("Sniff")) { InTheWind = true });

    public static Act Snapping(string state) => new(state, cues => new Snap(cues.Frames("Bite")));

    public static Act Scratching(string state) => new(state, cues => new Scratch(cues.Steps));

    public static Act Shaking(string state) => new(state, _ => new Shake());

    /// <summary>
    /// Needs a "Bite" sound in the state, or Cues.Frame throws; Snapping reads the list instead,
    /// which may be empty.
    /// </summary>
    public static Act Biting(string state, Side side) => new(state, cues => new Bite(cues.Frame("Bite"), side));

    public static Act BitingOnTheRun(string state, Side side) =>
        new(state, cues => cues.Run.With(new Bite(cues.Frame("Bite"), side) { HeldLow = 0.75f }));

    /// <summary>A bite behind a rush that lasts until a point of the act.</summary>
    public static Act Lunging(string state, Side side, float until) =>
        new(state, cues => new Step(cues.Run, Until: until).With(new Bite(cues.Frame("Bite"), side)));

    /// <summary>
    /// Timed by the state's first footfall rather than a bite, so the state needs at least one
    /// "Step" sound.
    /// </summary>
    public static Act Butting(string state, Side side) => new(state, cues => new HeadButt(cues.Steps[0], side));
}
