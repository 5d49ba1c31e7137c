using Fernwild.Game.Species.Sounds;

namespace Fernwild.Game.Species.Actions;

/// <summary>
/// Plays one of the species' sounds as the state reaches each of some frames, 0 to 15; given none, on every frame.
/// </summary>
public sealed record SoundCue(string Sound, int[] Frames) : StepAction
{
    private SoundRow? Row { get; init; }

    public override void Run(SpeciesCreature creature)
    {
        var row = Row ?? throw new InvalidOperationException($"The sound \"{Sound}\" has not been looked up.");
        if (Frames.Length == 0)
            creature.Voice.PlaySound(row, (int)creature.currframe);
        foreach (var frame in Frames)
            creature.Voice.PlaySound(row, frame);
    }

    public override StepAction Resolve(SpeciesRules rules, SpeciesForm form) =>
        this with
        {
            Row = rules.Sound(Sound, form),
        };
}
