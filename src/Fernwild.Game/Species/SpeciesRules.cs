using Fernwild.Game.Creatures;
using Fernwild.Game.Species.Actions;
using Fernwild.Game.Species.Bends;
using Fernwild.Game.Species.Control;
using Fernwild.Game.Species.Sounds;
using Fernwild.Game.Species.States;

namespace Fernwild.Game.Species;

/// <summary>
/// Everything that sets one species' behaviour apart, as tables for <see cref="SpeciesCreature"/> to run. A relative
/// copies its family's rules and replaces what differs.
/// </summary>
public sealed record SpeciesRules
{
    public required string Name { get; init; }

    /// <summary>
    /// The word before the bar in its state names; a species that borrows another's states shares it.
    /// </summary>
    public required string Prefix { get; init; }

    public required IkType BodyPlan { get; init; }

    public required SpineBending Bending { get; init; }

    /// <summary>The values of "Idle" that stand for its idles, eating, drinking, sleeping and rearing up.</summary>
    public required IdleIds Idles { get; init; }

    /// <summary>The idle that the player's roar button asks for.</summary>
    public int RoarId { get; init; } = 2;

    /// <summary>Runs in each step before the animal decides what to do.</summary>
    public StepAction? BeforeBrain { get; init; }

    /// <summary>How ground, water and air act on the body.</summary>
    public required StepAction Medium { get; init; }

    /// <summary>The line along which a swimmer or a flyer thrusts.</summary>
    public BoneAxis? Axis { get; init; }

    /// <summary>What each animation state does. Of a state's rows, the first whose window holds acts.</summary>
    public required IReadOnlyList<StateRow> States { get; init; }

    /// <summary>Runs last in each step, when the angles of spine and head have been eased.</summary>
    public StepAction? AfterStep { get; init; }

    /// <summary>Runs after each frame's animation, before the bones are bent.</summary>
    public StepAction? BeforeBends { get; init; }

    public required BendTable Bends { get; init; }

    public required FootRules Feet { get; init; }

    /// <summary>Runs in each frame once ground and water have been felt for.</summary>
    public StepAction? AfterFeet { get; init; }

    public required IReadOnlyList<SoundRow> Sounds { get; init; }

    /// <summary>
    /// The rows that take the place of their namesakes in <see cref="Sounds"/> for the player's twin.
    /// </summary>
    public IReadOnlyList<SoundRow> MoveSounds { get; init; } = [];

    /// <summary>The cries from which one is drawn whenever it is hurt.</summary>
    public required IReadOnlyList<string> PainClips { get; init; }

    /// <summary>The loop that plays while its wings carry it.</summary>
    public string? WindClip { get; init; }

    /// <summary>Whether the wild animal notices others that come into its triggers.</summary>
    public bool HeedsTriggers { get; init; } = true;

    /// <summary>How the player steers it; none for a species that only lives wild.</summary>
    public ControlRules? Control { get; init; }

    public bool IsPlayable => Control is not null;

    /// <summary>The force of its wild run, for the player's speed to match.</summary>
    public float RunForce => ForceOf("Run");

    /// <summary>The short name of every state that has a row.</summary>
    public IEnumerable<string> StateNames => States.SelectMany(row => row.States).Distinct();

    /// <summary>Every clip that it can play.</summary>
    public IEnumerable<string> ClipNames =>
        Sounds
            .Concat(MoveSounds)
            .SelectMany(row => row.Clips.Names)
            .Concat(PainClips)
            .Concat(WindClip is null ? [] : [WindClip])
            .Concat(CreatureVoice.ImpactClips)
            .Distinct();

    /// <summary>Every bone that its skeleton must have.</summary>
    public IEnumerable<string> BoneNames =>
        Bends.Rows.SelectMany(row => row.Bones).Concat(Feet.Bones).Concat(Axis is null ? [] : [Axis.Bone]).Distinct();

    /// <summary>The full name of one of its states, such as "Rex|Walk".</summary>
    public string FullName(string state) => $"{Prefix}|{state}";

    /// <summary>The rows of one of its states, in the order in which they are tested.</summary>
    public IEnumerable<StateRow> RowsOf(string state) => States.Where(row => row.States.Contains(state));

    /// <summary>Everything that the wild animal does in one of its states, at any point of it.</summary>
    public IEnumerable<StepAction> ActionsOf(string state) =>
        RowsOf(state).SelectMany(row => row.Action.Resolve(this, SpeciesForm.Wild)?.Unfold() ?? []);

    /// <summary>The force with which a state drives the wild animal; 0 for one that does not.</summary>
    public float ForceOf(string state) =>
        ActionsOf(state).OfType<Push>().Select(push => push.Force).DefaultIfEmpty().Max();

    /// <summary>The sound of a name, as a form plays it.</summary>
    public SoundRow Sound(string name, SpeciesForm form) =>
        (form == SpeciesForm.Move ? MoveSounds.Concat(Sounds) : Sounds).FirstOrDefault(row => row.Name == name)
        ?? throw new InvalidOperationException(
            $"A state of {Name} asks for \"{name}\", which is not among its sounds."
        );

    /// <summary>A copy in which the states that these rows name have only these rows.</summary>
    public SpeciesRules WithRows(params StateRow[] rows) =>
        this with
        {
            States = [.. RowsExcept([.. rows.SelectMany(row => row.States)]), .. rows],
        };

    public SpeciesRules WithoutState(string state) => this with { States = [.. RowsExcept([state])] };

    /// <summary>A copy in which these sounds are added, or take the place of their namesakes.</summary>
    public SpeciesRules WithSounds(params SoundRow[] rows) =>
        this with
        {
            Sounds = [.. rows.UnionBy(Sounds, row => row.Name)],
        };

    public SpeciesRules WithoutSound(string name) => this with { Sounds = [.. Sounds.Where(row => row.Name != name)] };

    private IEnumerable<StateRow> RowsExcept(string[] states) =>
        States.Select(row => row with { States = [.. row.States.Except(states)] }).Where(row => row.States.Count > 0);
}
